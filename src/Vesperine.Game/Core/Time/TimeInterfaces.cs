namespace Varnholt.TimeManagement;

/// <summary>Something that the time manager tells apart by its engine instance identifier.</summary>
public interface IVantleComponent
{
    int GetInstanceID() => ((Component)this).InstanceId;
}

/// <summary>Called once a frame by the <see cref="TimeManager"/>.</summary>
public interface IUpdatable : IVantleComponent
{
    void OnUpdate();
}

/// <summary>Called in the late stage of each frame by the <see cref="TimeManager"/>.</summary>
public interface ILateUpdatable : IVantleComponent
{
    void OnLateUpdate();
}

/// <summary>Called at each physics step by the <see cref="TimeManager"/>.</summary>
public interface IFixedUpdatable : IVantleComponent
{
    void OnFixedUpdate();
}

/// <summary>A factor of the time scale.</summary>
public interface ITimeScaleModifier
{
    float TimeScale { get; }
}
