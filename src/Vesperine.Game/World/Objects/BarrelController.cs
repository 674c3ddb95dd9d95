/*
 * Counts damage down to zero, then shakes the local player's camera if it is near, tries to stun
 * the monster and blows up. Both distance tests measure from this entity, so they run before
 * BlowUp destroys it.
 */
namespace GameWorld.World;

/// <summary>An explosive barrel, which stuns a monster beside it for as long as totems stand.</summary>
public sealed class BarrelController : Component
{
    private const float ShakeRange = 22f;
    private const float StunRange = 6f;
    private const float StunSeconds = 3f;

    public int barrelId;
    public Entity? aimSphere;
    public Entity explosion = null!;
    public float hp = 1f;

    // The camera shake of the blast.
    public float duration;
    public float amount;

    private static GameController Game => GameController.Instance;

    public void GetDamage(float damage, int idHunter)
    {
        // Ignores hits on a barrel that is already spent, so one barrel cannot stun or explode
        // twice through damage.
        if (hp <= 0f) return;
        hp -= damage;
        if (hp > 0f) return;

        if (Game.myPlayer.IsAlive() && DistanceTo(Game.myPlayer) < ShakeRange)
            Game.myPlayer.character.GetAbility<CameraAbility>()?.PlayerHead.Get<CameraShake>()?.Shake(duration, amount);
        if (Game.countOfTotems > 0 && !Game.tutorial) StunMonster(idHunter);
        BlowUp();
    }

    /// <summary>
    /// Called directly, this gives the blast alone, with no shake, stun or look at hp.
    /// </summary>
    public void BlowUp()
    {
        PrefabsPool.GetInstance(explosion, null, Entity.Position + Vector3.Down * 0.5f, explosion.Rotation);
        Entity.Destroy();
    }

    protected override void OnFirstFrame()
    {
        aimSphere?.Destroy();
        // Fills the pool ahead of time, for BlowUp to draw from.
        PrefabsPool.AddPool(explosion, 6, false);
    }

    private float DistanceTo(PlayerController body) => Vector3.Distance(body.Entity.Position, Entity.Position);

    // Every client sees the blast; only the monster's owner sends the stun.
    private void StunMonster(int idHunter)
    {
        // The range is exclusive: a monster at exactly 6 metres is not stunned.
        if (Game.monsterPlayer.OrNull() is not { View.IsMine: true } monster || DistanceTo(monster) >= StunRange) return;
        monster.View.Call(RemoteCalls.GetStun, CallTarget.All, StunSeconds);
        // Runs only on the client that owns the monster, and credits that client's own player.
        if (monster == Game.myPlayer || Game.IsLocalPlayer(idHunter)) Game.myPlayer.character.GetAbility<AddExpAbility>()?.StunMonster();
    }
}
