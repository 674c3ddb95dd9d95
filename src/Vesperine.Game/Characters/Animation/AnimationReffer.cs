namespace GameWorld.Characters;

/// <summary>Relays the clip events of a turret's model to the turret above it.</summary>
public sealed class AnimationReffer : Component
{
    public bool dontWorking;

    private TurrelController? Turret => dontWorking ? null : GetInParent<TurrelController>();

    public void Open() => Turret?.Open();

    public void Attack() => Turret?.Attack();
}
