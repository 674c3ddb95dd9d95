/*
 * Raises the body's movement speed by speedUp through the base class, which later removes the very
 * value it added.
 */
namespace GameWorld.Characters;

/// <summary>The body runs faster.</summary>
public sealed class AdrenalineEffect : FactorEffect
{
    public float speedUp = 1.4f;

    protected override float Factor => speedUp;

    /// <summary>
    /// Without a MoveAbility this is null and no factor is applied.
    /// </summary>
    protected override FloatModificator? Stack => GetAbility<MoveAbility>()?.speedModificator;

    protected override void SetApplied(bool applied)
    {
        base.SetApplied(applied);
        Log.Info(applied ? "Add Speed" : "Remove Speed");
    }
}
