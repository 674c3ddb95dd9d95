/*
 * The act begins with the pickup itself, and each update gathers time that is paid out in
 * one-second heals until the duration is over.
 */
namespace GameWorld.NeutralItems;

/// <summary>Heals its holder once a second from the moment it is picked up.</summary>
public sealed class RegenerationRuneNeutralItem : TimedNeutralItem
{
    public float duration = 10f;

    private float secondsInProgress;

    public override float NormalizedTime => IsActing ? Elapsed / duration : 0f;

    public override void Act() { }

    public override void Interrupt() => Abandon();

    public override void OnUpdate(float deltaTime)
    {
        secondsInProgress += deltaTime;
        if (secondsInProgress <= 1f) return;
        secondsInProgress -= 1f;
        // With a duration of 10 each tick restores a tenth of full health; a dead holder gets
        // nothing, but the clock runs on.
        if (User.GetAbility<HealthAbility>() is { IsAlive: true } health) health.HealShare(1f / duration, User);
        if (Elapsed > duration) Finish();
    }

    protected override void OnHolderChanged(Character? previous)
    {
        base.OnHolderChanged(previous);
        if (IsHeldHere) Begin();
    }
}
