namespace GameWorld.NPCs;

/// <summary>Lets every copy of a creature be heard when it attacks, is hurt or dies, and shows its wounds.</summary>
public sealed class CreatureCries : Ability<Character>
{
    private const float Pause = 0.5f;

    public Sound? attack;
    public Sound? hurt;
    public Sound? death;

    /// <summary>Heard only where the creature's brain runs, which is the client that sets it on an enemy.</summary>
    public Sound? notice;
    public Entity? wound;

    private float quietUntil;

    protected override void Initialize()
    {
        Unit.RequireAbility<HealthAbility>().Damaged += OnDamaged;
        Unit.Require<Animator>().ParameterChanged += OnParameterChanged;
    }

    /// <summary>The creature has set on an enemy.</summary>
    public void Notice()
    {
        if (notice is not null) Cry(notice);
    }

    private void OnDamaged(HealthAbility health, Damage damage)
    {
        if (wound is not null) PrefabsPool.GetInstance(wound, null, Unit.CenterPosition, Quaternion.Identity);
        if (!health.IsAlive) quietUntil = 0f;
        Cry(health.IsAlive ? hurt : death);
    }

    private void OnParameterChanged(AnimatorParameter parameter, float value)
    {
        if (parameter.Name == AnimatorParameters.Shot && value != 0f) Cry(attack);
    }

    private void Cry(Sound? sound)
    {
        if (Clock.Time < quietUntil) return;
        quietUntil = Clock.Time + Pause;
        Unit.Require<SoundSource>().PlayOneShot(sound);
    }
}
