namespace GameWorld.Characters;

/// <summary>Ends a killed body for good: stops it, lets it lie, dissolves it and removes it from the match.</summary>
public sealed class DeathAbility : Ability<Character>
{
    private const float LyingSeconds = 3f;
    private const float DissolveSeconds = 1f;

    public List<Collider> collidersToDisable = [];
    public List<Renderer> dissolveRenderers = [];

    /// <summary>Without one the body vanishes at once after lying.</summary>
    public Material? dissolveMaterial;

    /// <summary>Heard from the body as it starts to dissolve.</summary>
    public Sound? dissolveSound;

    private HealthAbility health = null!;

    protected override void Construct() => health = Unit.RequireAbility<HealthAbility>();

    // Held-off copies listen too: otherwise the corpse would stay solid there, and vanish without dissolving.
    protected override void Initialize() => health.Killed += OnKilled;

    protected override void Dispose() => health.Killed -= OnKilled;

    private void OnKilled(HealthAbility _, Damage damage)
    {
        foreach (var ability in Unit.GetAbilities<IAbilityBase>())
        {
            if (ability != this)
                ability.AddDeactivator(this);
        }

        foreach (var collider in collidersToDisable)
            collider.Enabled = false;
        Unit.mainCollider?.Enabled = false;
        Unit.Get<Animator>()?.SetBool(AnimatorParameters.Dead, true);
        StartRoutine(Dissolve());
    }

    private IEnumerator<Wait> Dissolve()
    {
        yield return Wait.Seconds(LyingSeconds);
        if (dissolveMaterial?.Copy() is { } material)
        {
            Unit.Get<SoundSource>()?.PlayOneShot(dissolveSound);
            foreach (var renderer in dissolveRenderers)
                renderer.Material = material;

            for (float start = Clock.Time; Clock.Time < start + DissolveSeconds;)
            {
                material.Dissolve = (Clock.Time - start) / DissolveSeconds;
                yield return Wait.Frame;
            }
        }

        if (Unit is { HasView: true, QuorvoView.IsMine: true })
            RoomClient.Destroy(Unit.Entity);
    }
}
