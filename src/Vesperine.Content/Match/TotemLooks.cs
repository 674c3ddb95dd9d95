namespace Vesperine.Content;

/// <summary>How the totems look when that monster hunts.</summary>
internal sealed record TotemLook(string Monster, Mesh Model, Color Glow);

/// <summary>One look for each monster.</summary>
internal static class TotemLooks
{
    public static readonly TotemLook[] All =
    [
        new("Butcher", PendingProps.Totem, Color.Hex(0xFF4A30)),
        new("Hag", PendingProps.Totem, Color.Hex(0xB070FF)),
        new("Plague", PendingProps.Totem, Color.Hex(0x9AE040)),
        new("Clown", PendingProps.Totem, Color.Hex(0xFF5AC8)),
    ];
}
