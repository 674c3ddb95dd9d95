/*
 * Fills a level with creatures and keeps their brains on the right client. When a level appears,
 * the master draws spawn points and has each spawn a pack. Every creature body that appears gets a
 * brain if it is owned here; otherwise its abilities are held off with this manager as the
 * deactivator. When a player leaves or the master changes, TakeOverCreatures gives brains to
 * bodies that have become this client's and lifts that hold.
 */
namespace Gameplay;

/// <summary>Spawns a match's creatures, and sees that each has one brain: on the client that owns its body.</summary>
public sealed class NPCManager : LifetimeBrommel, INetworkHold, ILifetimePerceiver<LifetimedLevel>, ILifetimePerceiver<NPCAbility>
{
    private const int SmallestPack = 2;
    private const int LargestPack = 4;

    public int minSpawnPoints = 5;
    public int maxSpawnPoints = 6;
    public List<Character> creatures = [];
    public CharactersGroup npcGroup = null!;

    private GameController? game;

    /// <summary>Spawns a pack of one random kind.</summary>
    public void SpawnNPC(int count, NPCSpawn spawnPoint) => spawnPoint.Spawn(Chance.Pick(creatures), count);

    public void OnInitialized(LifetimedLevel level)
    {
        // Only the master spawns, or each client would add its own packs; tutorials and matches
        // flagged PlacedByAnother get none from here.
        if (!RoomClient.IsMaster || GameController.Current is { tutorial: true } or { PlacedByAnother: true }) return;

        var points = level.Entity.GetAllInChildren<NPCSpawn>();
        // The upper bound is exclusive, hence the added one: the defaults give 5 or 6. With nine
        // points and a draw of 6, three random points are dropped; with four points, all four are
        // used.
        int count = Chance.Range(minSpawnPoints, maxSpawnPoints + 1);
        while (points.Count > count) points.RemoveAtSwapBack(Chance.Range(0, points.Count));
        foreach (var point in points) SpawnNPC(Chance.Range(SmallestPack, LargestPack + 1), point);
    }

    public void OnDisposed(LifetimedLevel level) { }

    public void OnInitialized(NPCAbility creature)
    {
        if (creature.Unit.QuorvoView.IsMine)
            AddBrain(creature);
        else
            foreach (var ability in creature.Unit.GetAbilities<IAbility<Character>>()) ability.AddDeactivator(this);
    }

    public void OnDisposed(NPCAbility creature) { }

    protected override void Initialize()
    {
        // Kept so that Dispose unsubscribes from the same controller, even if Current has changed
        // by then.
        game = GameController.Current;
        game?.MasterClientSwitched += TakeOverCreatures;
        RoomClient.PlayerLeft += OnPlayerLeft;
    }

    protected override void Dispose()
    {
        game?.MasterClientSwitched -= TakeOverCreatures;
        RoomClient.PlayerLeft -= OnPlayerLeft;
    }

    private static void AddBrain(NPCAbility creature)
    {
        if (creature.brainPrefab is { } brain) Entity.Spawn(brain, creature.Unit.Entity);
    }

    private void OnPlayerLeft(RoomPlayer player) => TakeOverCreatures();

    /// <summary>Adopts the bodies that a departed player left to this client; those of players still in the room stay theirs.</summary>
    private void TakeOverCreatures()
    {
        if (!RoomClient.IsMaster) return;
        foreach (var creature in Lifetime.GetList<NPCAbility>())
        {
            var body = creature.Unit;
            // The search for an existing brain makes repeated calls harmless, as one departure may
            // raise both events. Inactive brains count too, or a switched-off one would gain a
            // twin.
            if (!body.groups.Contains(npcGroup) || !body.QuorvoView.IsMine || body.GetInChildren<NPC>(includeInactive: true) is not null)
                continue;

            // A body that is already dead is removed from the room rather than given a brain.
            if (body.GetAbility<HealthAbility>() is { IsAlive: false })
            {
                RoomClient.Destroy(body.Entity);
                continue;
            }
            AddBrain(creature);
            foreach (var ability in body.GetAbilities<IAbility<Character>>()) ability.RemoveDeactivator(this);
        }
    }
}
