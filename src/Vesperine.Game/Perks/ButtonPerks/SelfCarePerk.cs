/*
 * Lifts the holder's health along a straight line from its starting value to full over Value
 * seconds. Act records the start and holds the body still, OnUpdate heals up to the line, and End
 * undoes the hold on completion or death.
 */
namespace GameWorld.Characters;

/// <summary>The holder stands still and climbs back to full health.</summary>
public sealed class SelfCarePerk : ButtonPerk
{
    public const float BandageAction = 1f;

    private float _progress;
    private float startCurrentHp;

    private HealthAbility Health => Unit.RequireAbility<HealthAbility>();

    public override void OnUpdate(float deltaTime)
    {
        // Death goes straight to End, so SelfCare is not reported for it.
        if (!Health.IsAlive)
        {
            End();
            return;
        }
        _progress += deltaTime / Value;
        // From 40 towards 100, the line is at 70 when progress is 0.5: a holder at 65 is healed by
        // 5, one above 70 by nothing.
        float missing = Maths.Lerp(startCurrentHp, Health.StartHealth, _progress) - Health.Health;
        if (missing > 0f) Health.Heal(new Heal { source = Unit, heal = missing });
        base.OnUpdate(deltaTime);
    }

    public override void StopUseAbility()
    {
        GetAbility<AddExpAbility>()?.SelfCare();
        End();
    }

    protected override void OnActivated()
    {
        base.OnActivated();
        timeOfAction = Value;
    }

    protected override void Act()
    {
        Unit.SetStill(this, true);
        startCurrentHp = Health.Health;
        _progress = 0f;
        Holder.anim.SetBool(AnimatorParameters.InAction, true);
        Holder.anim.SetFloat(AnimatorParameters.ActionType, BandageAction);
    }

    private void End()
    {
        Unit.SetStill(this, false);
        Holder.anim.SetBool(AnimatorParameters.InAction, false);
        // Calls the base version, since the override calls End and would recurse without end.
        base.StopUseAbility();
    }
}
