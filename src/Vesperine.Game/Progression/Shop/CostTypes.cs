namespace GameWorld.Progression;

/// <summary>Reads price kinds from the sheets.</summary>
public static class CostTypes
{
    /// <summary>Accepts a kind's exact name or its number.</summary>
    public static bool TryParse(string? text, out CostType type) =>
        Enum.TryParse(text, out type) && Enum.IsDefined(type) && !text.Contains(',');
}
