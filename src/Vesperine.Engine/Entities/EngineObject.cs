using System.Diagnostics.CodeAnalysis;

namespace Vesperine.Engine;

/// <summary>An entity or a component: something with an identity that can be destroyed while references to it remain.</summary>
public abstract class EngineObject
{
    private static int _lastId;

    public int InstanceId { get; } = Interlocked.Increment(ref _lastId);

    /// <summary>False once the object has been destroyed.</summary>
    public bool Exists { get; private protected set; } = true;

    /// <summary>Destroys the object at the end of this frame, or of the first frame after the scaled delay.</summary>
    public void Destroy(float delay = 0f) => Destruction.Schedule(this, delay);

    /// <summary>Destroys the object before returning.</summary>
    public abstract void DestroyNow();
}

/// <summary>The test for a reference that may be missing or destroyed.</summary>
public static class EngineObjectExtensions
{
    public static bool IsAlive([NotNullWhen(true)] this EngineObject? target) => target is { Exists: true };

    /// <summary>The object itself, or null once it is destroyed; for use with <c>?.</c> and <c>??</c>.</summary>
    public static T? OrNull<T>(this T? target) where T : EngineObject => target.IsAlive() ? target : null;
}
