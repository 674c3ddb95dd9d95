/*
 * Who was caged makes no difference: the argument goes unused and the reveal covers the whole
 * Hunters list.
 */
namespace GameWorld.Characters;

/// <summary>Any caging reveals all hunters.</summary>
public sealed class SmellOfBloodPerk : EventPerk
{
    protected override void OnHunterCaged(PlayerController hunter)
    {
        foreach (var each in Hunters) each.character.Effects.ViewThroughtWall(Value, local: true);
    }
}
