namespace GameWorld.Progression;

/// <summary>The icon shown beside a price of one kind.</summary>
public sealed record CostTypeSprite(CostType CostType, Sprite Sprite)
{
    /// <exception cref="ArgumentException">The list has no icon for that kind.</exception>
    public static Sprite Find(List<CostTypeSprite> sprites, CostType type) =>
        sprites.Find(entry => entry.CostType == type)?.Sprite ?? throw new ArgumentException($"Cant find sprite for CostType '{type}'");
}
