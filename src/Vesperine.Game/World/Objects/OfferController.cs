/*
 * Offers two ways to spend the altar: GetOffer puts the buff on the monster, while GetDamage wears
 * hp down and ends in DeactivateOffer, which leaves the buff above the altar. Both pass through
 * Disarm, which puts the flames out and schedules Rearm.
 */
namespace GameWorld.World;

/// <summary>An offering altar, which the monster takes from and the hunters can break; either way it rests for three minutes.</summary>
public sealed class OfferController : Component
{
    private const float FullHealth = 650f;
    private const float RestSeconds = 180f;
    private const int CurseLiftingTalent = 2;

    public int offerId;
    public Entity? aimSphere;
    public ParticleSystem[] fires = [];

    /// <summary>The light and the crackle of the flames.</summary>
    public Entity? glow;
    public Entity buff = null!;
    public Entity poof = null!;

    /// <summary>The monster may take the offering.</summary>
    public bool can = true;
    public float hp = FullHealth;

    private static GameController Game => GameController.Instance;

    public void GetOffer()
    {
        Disarm();
        if (Game.monsterPlayer.IsAlive()) Entity.Spawn(buff, Game.monsterPlayer.Entity).LocalPosition = Vector3.Zero;
    }

    public void GetDamage(float damage, int _from)
    {
        // A broken altar takes no more hits until Rearm restores hp.
        if (hp <= 0f) return;
        hp -= damage;
        Entity.Spawn(poof, Entity.Position, Entity.Rotation);
        // Damage adds up between hits: two of 400 take 650 to 250 and then to -150, which breaks
        // it.
        if (hp > 0f) return;

        DeactivateOffer();
        // When the id finds no hunter, the first living one stands in as the breaker.
        var breaker = Game.FindHunter(_from) ?? Game.hunterPlayers.Find(hunter => hunter.IsAlive());
        // Stays null without a monster or its AttackAbility, and null never equals the talent, so
        // no curse is lifted then.
        int? talent = Game.monsterPlayer.OrNull()?.character.GetAbility<AttackAbility>()?.abilityType;
        if (breaker is { curseLevel: > 0 } && talent == CurseLiftingTalent) breaker.HagCurseDisable();
        // Counted only on the client of the hunter who broke it.
        if (Game.LocalPlayerIsHunter && Game.IsLocalPlayer(_from)) Game.countForOffering++;
    }

    public void DeactivateOffer()
    {
        Disarm();
        Entity.Spawn(buff, Entity.Position + Vector3.Up, buff.Rotation);
    }

    protected override void OnFirstFrame()
    {
        if (Game.LocalPlayerIsMonster) aimSphere?.Destroy();
    }

    private void Disarm()
    {
        can = false;
        foreach (var fire in fires) fire.Stop();
        glow?.SetActive(false);
        After(RestSeconds, Rearm);
    }

    private void Rearm()
    {
        foreach (var fire in fires) fire.Play();
        glow?.SetActive(true);
        // Resets partial damage as well, which matters when the monster took the offering from a
        // damaged altar.
        hp = FullHealth;
        can = true;
    }
}
