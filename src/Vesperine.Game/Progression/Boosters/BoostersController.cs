namespace GameWorld.Progression;

/// <summary>Holds the menu's pair of booster widgets.</summary>
public sealed class BoostersController : Component
{
    public BoosterInfo xpBooster = null!;
    public BoosterInfo hpBooster = null!;
}
