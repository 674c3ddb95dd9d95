namespace GameWorld.Characters;

/// <summary>Whites out the screen of the person who plays this body.</summary>
public sealed class GetBlindAbility : Ability<Character>, IActiveAbility, IPassiveAbility
{
    private float endTime;

    private static BlindAbilityView? View => Lifetime.GetCached<BlindAbilityView>();

    /// <summary>Blinds every body nearer than the radius that carries <typeparamref name="TSide"/>.</summary>
    public static void BlindAround<TSide>(Vector3 point, float radius, float duration) where TSide : class
    {
        foreach (var victim in Lifetime.GetList<GetBlindAbility>())
            if (victim.GetAbility<TSide>() is not null && Vector3.Distance(victim.Unit.PivotPosition, point) < radius)
                victim.SetBlind(duration);
    }

    /// <summary>A second blinding adds to the first. Bots cannot be blinded.</summary>
    public void SetBlind(float duration)
    {
        if (Unit.PlayerController == GameController.Instance.myPlayer)
        {
            endTime = MathF.Max(endTime, Clock.Time) + duration;
            this.AddActivator(this);
            View?.SetBlind(true);
        }
        else if (Unit.QuorvoView is { IsMine: false, Owner: { } owner } view)
        {
            view.Call(RemoteCalls.SetBlind, owner, duration);
        }
    }

    public void PassiveAct()
    {
        if (endTime >= Clock.Time) return;
        View?.SetBlind(false);
        this.RemoveActivator(this);
    }
}
