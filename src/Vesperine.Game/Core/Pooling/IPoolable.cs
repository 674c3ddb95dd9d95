namespace GameWorld.Core;

/// <summary>A component of a pooled object that wants to know when it is built, handed out and returned.</summary>
public interface IPoolable : IVantleObject
{
    /// <summary>The pool has just built the object, which is still inactive.</summary>
    void ForceConstruct();

    /// <summary>The object was handed out; called in the pool's next late pass.</summary>
    void Pick();

    /// <summary>The object is being returned and is still active.</summary>
    void Release();
}
