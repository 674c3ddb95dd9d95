namespace GameWorld.World;

/// <summary>A component that the update dispatcher calls for as long as it is enabled.</summary>
public abstract class Updated : Component, IUpdatable
{
    public abstract void OnUpdate(float deltaTime);

    protected override void OnEnabled() => UpdatesManager.AddUpdatable(this);

    protected override void OnDisabled() => UpdatesManager.RemoveUpdatable(this);
}
