/*
 * Turns deeds into experience, in amounts that depend on whether the body carries MonsterAbility
 * or HunterAbility. The deed methods end in Award, which drops whatever is not the local player's.
 * PassiveAct adds rewards for sightings: living totems near a hunter, or hunters seen by a
 * monster.
 */
namespace GameWorld.Characters;

/// <summary>Awards match experience for the deeds of the local player; on any other body it does nothing.</summary>
public sealed class AddExpAbility : Ability<Character>, IPassiveAbility
{
    private const float NearSight = 10f;
    private const float FarSight = 40f;
    private const float SightAngle = 20f;

    private static readonly RayHit[] SightHits = new RayHit[4];

    /// <summary>
    /// Bodies already rewarded for being seen. Entries are not removed, so losing sight of one and
    /// finding it again earns nothing.
    /// </summary>
    private readonly HashSet<Character> _visubleCharacters = [];

    public bool isMe => Unit.PlayerController is { IsLocal: true };

    private bool IsMonster => GetAbility<MonsterAbility>() != null;

    private bool IsHunter => GetAbility<HunterAbility>() != null;

    public void OnAbility() => Award(monster: 20, hunter: 10);

    public void SelfCare() => Award(hunter: 50);

    public void OtherCare() => Award(hunter: 50);

    public void CreateCage() => Award(monster: 50);

    public void BreakCage() => Award(hunter: 50);

    public void BreakCageForMonster() => Award(monster: 15);

    public void DestroyTotem() => Award(monster: 50, hunter: 50);

    public void HunterKillNPC() => Award(monster: 15, hunter: 20);

    public void MonsterKillNPC() => Award(monster: 25);

    public void UseItemInventory() => Award(monster: 25, hunter: 25);

    public void StunMonster() => Award(monster: 50, hunter: 50);

    public void DamagePlayer(HealthAbility victim, Damage damage)
    {
        // A hunter earns the share of starting health taken, with 200 for the whole: 150 damage to
        // a victim of 1000 gives 30. The result is rounded down, so a very small hit earns
        // nothing.
        if (damage.source == Unit)
            Award(monster: 10, hunter: Maths.FloorToInt(damage.damage * 200f / victim.StartHealth));
    }

    public void DamageTotem(HealthAbility totem, Damage damage)
    {
        if (!IsHunter || damage.source != Unit)
            return;

        Award(hunter: Maths.FloorToInt(damage.damage * 100f / totem.StartHealth));
        // A hit also counts as finding the totem: the first one, for a tenth of its health, earns
        // 10 and then 25, the next like it only 10.
        ExpForVisubleTotems(totem.Unit);
    }

    public void ExpForVisubleTotems(Character totem)
    {
        // Testing isMe first keeps other bodies from filling the set.
        if (isMe && _visubleCharacters.Add(totem))
            Award(monster: 25, hunter: 25);
    }

    public void PassiveAct()
    {
        if (Unit.PlayerController is not { started: true, IsLocal: true } player)
            return;

        if (IsHunter)
            SightTotems(player.gameController);
        else if (IsMonster)
            SightHunters(player);
    }

    protected override void OnActivated() => GetAbility<InputBase>()?.OnAbility += OnAbility;

    protected override void OnDeactivated() => GetAbility<InputBase>()?.OnAbility -= OnAbility;

    private void Award(int monster = 0, int hunter = 0)
    {
        // The monster marker takes precedence, and a body with neither marker gets 0. An amount
        // left out by the caller is 0 and awards nothing.
        int experience = IsMonster ? monster : IsHunter ? hunter : 0;
        if (isMe && experience > 0)
            LevelCharacterController.Instance.AddExp(experience);
    }

    private void SightTotems(GameController match)
    {
        foreach (var entry in match.currentTotems)
        {
            // Entries that are gone and dead totems are passed over; distance alone decides, with
            // no test for a clear line.
            if (entry.OrNull()?.Get<Character>() is { } totem && totem.GetAbility<HealthAbility>() is { IsAlive: true }
                && Vector3.Distance(Unit.FootPosition, totem.FootPosition) < NearSight)
                ExpForVisubleTotems(totem);
        }
    }

    private void SightHunters(PlayerController monster)
    {
        foreach (var hunter in monster.gameController.hunterPlayers)
        {
            // The sight test comes last because it may cast a ray, which is needless for hunters
            // already rewarded.
            if (!hunter.Exists || _visubleCharacters.Contains(hunter.character) || !Sees(hunter.character, monster.mainCamera))
                continue;

            _visubleCharacters.Add(hunter.character);
            Award(monster: 50);
        }
    }

    private bool Sees(Character hunter, Camera camera)
    {
        var offset = hunter.FootPosition - Unit.FootPosition;
        // Nearness is enough by itself: a hunter 9 units away counts even behind the camera or a
        // wall.
        if (offset.Length() < NearSight)
            return true;
        // From 10 to 40 units the hunter must be less than 20 degrees off the camera's heading,
        // with height left out of the angle.
        if (offset.Length() > FarSight || Vector3.Angle(offset.Flat, camera.Entity.Forward.Flat) >= SightAngle)
            return false;

        var line = hunter.CenterPosition - Unit.CenterPosition;
        int count = Physics.RaycastAll(Unit.CenterPosition, line, SightHits, line.Length(), Layers.SightMask, Triggers.Ignore);
        foreach (var hit in SightHits.AsSpan(0, count))
        {
            // The ray runs between the two bodies' centres, so their own colliders must not count
            // as cover; anything else it hits does.
            if (!hit.Entity.IsWithin(hunter.Entity) && !hit.Entity.IsWithin(Unit.Entity))
                return false;
        }

        return true;
    }
}
