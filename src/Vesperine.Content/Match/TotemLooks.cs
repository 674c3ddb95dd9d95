namespace Vesperine.Content;

/// <summary>How the totems look when that monster hunts.</summary>
internal sealed record TotemLook(string Monster, Mesh Model, Color Glow);

/// <summary>One look for each monster.</summary>
internal static class TotemLooks
{
    public static readonly TotemLook[] All =
    [
        new("Butcher", Props.Totem(4), Props.TotemGlow(4)),
        new("Hag", Props.Totem(5), Props.TotemGlow(5)),
        new("Plague", Props.Totem(6), Props.TotemGlow(6)),
        new("Clown", Props.Totem(8), Props.TotemGlow(8)),
    ];
}
