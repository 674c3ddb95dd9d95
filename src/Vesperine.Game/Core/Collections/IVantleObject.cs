namespace GameWorld.Core;

/// <summary>Something that lists tell apart by its engine instance identifier; components need not implement anything.</summary>
public interface IVantleObject
{
    int GetInstanceID() => ((Component)this).InstanceId;
}
