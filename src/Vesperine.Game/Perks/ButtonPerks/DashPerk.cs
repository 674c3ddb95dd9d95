/*
 * Adds a speed factor to the holder's movement on use and removes it when the action stops, with
 * Value as the action's length.
 */
namespace GameWorld.Characters;

/// <summary>A burst of speed.</summary>
public sealed class DashPerk : ButtonPerk
{
    public float speedUp = 1.4f;

    public override void StopUseAbility()
    {
        // Removal is by value, so speedUp must stay unchanged during a dash.
        Unit.RequireAbility<MoveAbility>().speedModificator.Remove(speedUp);
        base.StopUseAbility();
    }

    protected override void OnActivated()
    {
        base.OnActivated();
        timeOfAction = Value;
    }

    protected override void Act()
    {
        Unit.RequireAbility<MoveAbility>().speedModificator.Add(speedUp);
        CreateFX();
    }
}
