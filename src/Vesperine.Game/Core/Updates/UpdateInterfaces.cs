namespace GameWorld.Core;

/// <summary>Called once a frame by the <see cref="UpdatesManager"/>.</summary>
public interface IUpdatable : IVantleObject
{
    void OnUpdate(float deltaTime);
}

/// <summary>Called once a frame by the <see cref="UpdatesManager"/>, after the physics step.</summary>
public interface ILateUpdatable : IVantleObject
{
    void OnLateUpdate(float deltaTime);
}

/// <summary>Called at each physics step by the <see cref="UpdatesManager"/>.</summary>
public interface IFixedUpdatable : IVantleObject
{
    void OnFixedUpdate(float deltaTime);
}
