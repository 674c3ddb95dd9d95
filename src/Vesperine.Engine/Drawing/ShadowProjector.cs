namespace Vesperine.Engine;

/// <summary>A scene's switch for the shadows of moving things: they are drawn unless one of these is switched off.</summary>
public sealed class ShadowProjector : Component
{
    private static readonly List<ShadowProjector> Present = [];

    public static bool AllEnabled => Present.TrueForAll(static projector => projector.Enabled);

    protected override void OnCreated() => Present.Add(this);

    protected override void OnDestroyed() => Present.Remove(this);
}
