namespace Vesperine.Engine;

// Trigger calls reach every component of an active entity, enabled or not.
public abstract partial class Component
{
    /// <summary>A trigger and a solid collider, one of them on this entity, have begun to overlap.</summary>
    protected virtual void OnTriggerEnter(Collider other) { }

    /// <summary>At every physics step of an overlap, the first included.</summary>
    protected virtual void OnTriggerStay(Collider other) { }

    /// <summary>The two have moved apart. Switching either off, or destroying it, ends the overlap in silence.</summary>
    protected virtual void OnTriggerExit(Collider other) { }

    internal void Call(TriggerCall call, Collider other)
    {
        try
        {
            if (call == TriggerCall.Stay) OnTriggerStay(other);
            else if (call == TriggerCall.Enter) OnTriggerEnter(other);
            else OnTriggerExit(other);
        }
        catch (Exception exception)
        {
            Log.Exception(exception, this);
        }
    }
}
