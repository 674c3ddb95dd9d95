/*
 * Flies along a set direction while a routine probes a small sphere around it every 0.025 seconds.
 * Touch ignores the monster, bursts on other colliders and, for a hunter, rolls and deals the
 * damage. If nothing is met, the timer from the first frame bursts it after four seconds.
 */
namespace GameWorld.Perks;

/// <summary>A thrown chainsaw that bursts on whatever it touches; only the monster's own client deals its damage.</summary>
public sealed class ThrowChainsawController : NetworkComponent
{
    private const float DamageFactor = 2.5f;
    private const int DamageColor = 2;

    public Entity explosion = null!;
    public Vector3 forward;
    public float speed;

    private readonly Collider[] _touched = new Collider[16];

    protected override void OnFirstFrame()
    {
        StartRoutine(CheckCollisions());
        After(4f, Burst);
    }

    /// <summary>
    /// The target moves along with the saw, so a step is Clock.Delta * speed but never longer than
    /// forward itself.
    /// </summary>
    protected override void OnFrame() => Entity.Position = Vector3.MoveTowards(Entity.Position, Entity.Position + forward, Clock.Delta * speed);

    private IEnumerator<Wait> CheckCollisions()
    {
        while (true)
        {
            int count = Physics.OverlapSphere(Entity.Position, 0.35f, _touched, LayerMask.Except(Layers.ChargeIgnored));
            for (int i = 0; i < count; i++) Touch(_touched[i]);
            yield return Wait.Seconds(0.025f);
        }
    }

    private void Touch(Collider collider)
    {
        var player = collider.Entity.Tag == Tags.Player ? collider.Get<PlayerController>() : null;
        // The saw passes through the monster, so it does not burst on its thrower.
        if (player is { monster: true }) return;
        Burst();
        if (player is null || GameController.Instance.myPlayer is not { monster: true } monster) return;

        var attack = monster.character.RequireAbility<AttackAbility>();
        // With attack damage from 20 to 30 the roll lies between 50 and 75. The number shown is
        // this roll, before the victim's own multiplier.
        float damage = Chance.Range(DamageFactor * attack.minDamage, DamageFactor * attack.maxDamage);
        monster.character.ShowNumber(damage, collider.Bounds.Center, DamageColor);
        player.character.RequireAbility<HealthAbility>().Damage(monster.character.Dealing(damage * player.getDmgMultiplicator));
    }

    private void Burst()
    {
        Entity.Spawn(explosion, Entity.Position, explosion.Rotation);
        Entity.Destroy();
    }
}
