namespace GameWorld.Characters;

/// <summary>Receives the effects that are sent to a body by name. A second call for a running effect rewrites its values, not its age.</summary>
public sealed class EffectController : Component
{
    public List<EffectAbility> effectsPrefabs = [];

    public Character Unit => field ??= Require<Character>();

    [RemoteCall]
    public void AdrenalineEffect(float lifeTime, float speed) => Add<AdrenalineEffect>(lifeTime)?.speedUp = speed;

    [RemoteCall]
    public void ViewThroughtWall(float lifeTime, bool local)
    {
        if (float.IsFinite(lifeTime) && IsRevealedForGood()) return;
        // A mark from another client must not put out an outline that this one draws.
        if (Add<ViewThroughtWallEffect>(lifeTime) is { } effect && local) effect.Local = true;
    }

    [RemoteCall]
    public void ViewThroughtWallWithId(float lifeTime, bool local, int[] ids)
    {
        if (GameController.Instance.myPlayer is { } me && ids.Contains(me.character.QuorvoView.ViewId)) ViewThroughtWall(lifeTime, local);
    }

    [RemoteCall]
    public void ViewThroughtWallRemove()
    {
        if (!IsRevealedForGood()) Remove<ViewThroughtWallEffect>();
    }

    [RemoteCall]
    public void RootsEffect(float lifeTime) => Add<RootsEffect>(lifeTime);

    [RemoteCall]
    public void DeepWoundsEffect(float lifeTime) => Add<DeepWoundsEffect>(lifeTime);

    [RemoteCall]
    public void DoctorEffect(float lifeTime) => Add<DoctorEffect>(float.PositiveInfinity);

    [RemoteCall]
    public void FatigueEffect(float lifeTime) => Add<FatigueEffect>(lifeTime);

    [RemoteCall]
    public void LeadershipEffect(float modificator) => Add<LeadershipEffect>(float.PositiveInfinity)?.modificator = modificator;

    [RemoteCall]
    public void LeadershipEffectRemove() => Remove<LeadershipEffect>();

    [RemoteCall]
    public void TotemRegenerationEffect(float healPercent) => Add<TotemRegenerationEffect>(float.PositiveInfinity)?.healPercent = healPercent;

    [RemoteCall]
    public void RegenerationEffect(float lifeTime, float healSpeed) => Add<RegenerationEffect>(lifeTime)?.healPercent = healSpeed;

    [RemoteCall]
    public void RegenerationEffectRemove() => Remove<RegenerationEffect>();

    [RemoteCall]
    public void StopMoveEffect(float lifeTime) => Add<StopMoveEffect>(lifeTime);

    [RemoteCall]
    public void TrapEffect(float lifeTime) => Add<TrapEffect>(lifeTime);

    [RemoteCall]
    public void BlessingEffect(float lifeTime) => Add<BlessingEffect>(lifeTime);

    /// <summary>Marks the body as revealed on every client, and draws its outline on this one if asked to.</summary>
    public void Reveal(float lifeTime, bool drawHere = true)
    {
        Unit.CallAll(RemoteCalls.ViewThroughtWall, lifeTime, false);
        if (drawHere) ViewThroughtWall(lifeTime, local: true);
    }

    /// <summary>Once the match clock has run out, a hunter's outline stays whatever the perks say.</summary>
    private bool IsRevealedForGood() =>
        Unit.PlayerController is { monster: false } && Scenes.Find<MatchTimer>() is { IsTimedOut: true }
        && Unit.GetAbility<ViewThroughtWallEffect>() is not null;

    private TEffect? Add<TEffect>(float lifeTime) where TEffect : EffectAbility
    {
        if (!Entity.ActiveInHierarchy) return null;
        foreach (var template in effectsPrefabs)
        {
            if (template is not TEffect match) continue;
            var effect = Unit.AddAbility(match);
            effect.lifeTime = lifeTime;
            return effect;
        }
        return null;
    }

    private void Remove<TEffect>() where TEffect : EffectAbility
    {
        if (Unit.GetAbility<TEffect>() is { } effect) Unit.RemoveAbility(effect);
    }
}
