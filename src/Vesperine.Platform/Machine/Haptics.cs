namespace Vesperine.Platform;

/// <summary>Touch feedback, for hosts that have a motor; a desktop has none.</summary>
public static class Haptics
{
    public static Action? Motor { get; set; }

    public static void MediumImpulse() => Motor?.Invoke();
}
