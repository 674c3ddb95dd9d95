/*
 * Provides the tutorial's two bots and its creatures. SetUpBots and SetUpCreatures spawn them, let
 * one frame pass and switch them off, and the steps bring them on later. OnInitialized adapts each
 * new creature, and WatchCreatures then follows who still lives, so that the last one drops a
 * healing item. DropHealItem supplies that item when none was left behind.
 */
namespace GameWorld.Match;

public sealed partial class TutorialController
{
    private const int WrenId = 2;
    private const int ButcherId = 4;
    private const float StagedButcherHealth = 300f;
    private const float FinalButcherHealth = 760f;
    private const int CreatureCount = 3;
    private const float CreatureHealth = 100f;

    private readonly List<Character> creatures = [];
    private readonly List<DropNeutralItemOnDeathAbility> drops = [];
    private Character botWren = null!;
    private Character botButcher = null!;
    private TutorialBotWrenAbility tutorialWrenAbility = null!;
    private Vector3 lastCreaturePlace;
    private Entity? healItem;

    /// <summary>
    /// Inactive children are searched as well, because the butcher is offstage when EndBotScripts
    /// asks for its brain.
    /// </summary>
    private static Bot BrainOf(Character body) => body.GetInChildren<Bot>(includeInactive: true)!;

    private IEnumerator<Wait> SetUpBots()
    {
        botWren = AddBot(WrenId, TutorialParts.WrenMark);
        tutorialWrenAbility = BrainOf(botWren).RequireAbility<TutorialBotWrenAbility>();
        // The controller itself is the key of the activator; EndBotScripts must pass the same one
        // to take it back.
        tutorialWrenAbility.AddActivator(this);

        botButcher = AddBot(ButcherId, TutorialParts.ButcherMark);
        botButcher.RequireAbility<HealthAbility>().StartHealth = StagedButcherHealth;
        var script = BrainOf(botButcher).RequireAbility<TutorialBotButcherAbility>();
        script.wren = botWren;
        script.AddActivator(this);

        // Their first frame enters them in the match; then they wait offstage.
        yield return Wait.Frame;
        botWren.Entity.SetActive(false);
        botButcher.Entity.SetActive(false);
    }

    private Character AddBot(int characterId, int markIndex)
    {
        var body = gameController.AddBot(characterId)!;
        var mark = Level.tutorialWalls[markIndex];
        // Lifts the body by half its height over the mark, so a body 2 units high is placed 1 unit
        // above it.
        body.Entity.SetPose(mark.Position + Vector3.Up * (body.Physics.height / 2f), mark.Rotation);
        return body;
    }

    private void EndBotScripts()
    {
        foreach (var script in new[] { botWren, botButcher }.SelectMany(body => BrainOf(body).GetAbilities<ITutorialBotAbility>()))
            script.RemoveActivator(this);
    }

    /// <summary>The last fight is the learner's to win: neither bot can hurt anyone with its weapon.</summary>
    private void ReleaseTheButcher()
    {
        // The butcher is still offstage here, so its greater health is set before it reappears.
        botButcher.RequireAbility<HealthAbility>().StartHealth = FinalButcherHealth;
        botButcher.Entity.SetActive(true);
        foreach (var attack in (AttackAbility[])[botWren.RequireAbility<AttackAbility>(), botButcher.RequireAbility<AttackAbility>()])
            attack.minDamage = attack.maxDamage = 0f;
    }

    private IEnumerator<Wait> SetUpCreatures()
    {
        // Registered before the spawn so that the new creatures pass through OnInitialized. It
        // stays in force until the KillNPC step ends.
        Lifetime.AddCallbacks<NPC>(OnInitialized, null, useCached: true);
        Lifetime.GetCached<NPCManager>()!.SpawnNPC(CreatureCount, npcSpawn);
        creatures.AddRange(Scenes.FindAll<NPCAbility>().Select(creature => creature.Unit));
        // A first value, so that DropHealItem has a place to use even if no living creature has
        // been watched yet.
        lastCreaturePlace = npcSpawn.Entity.Position;
        yield return Wait.Frame;
        creatures.ForEach(body => body.Entity.SetActive(false));
    }

    private void OnInitialized(NPC npc)
    {
        npc.AddAbility<TutorialNPCAbility>();
        foreach (var drop in npc.GetAbilities<DropNeutralItemOnDeathAbility>())
        {
            // No creature may drop anything until WatchCreatures raises the chance, and what then
            // falls can only be a healing item.
            drop.dropChance = 0f;
            drop.items.RemoveAll(item => item is not HealNeutralItem);
            drops.Add(drop);
        }

        npc.Body.RequireAbility<HealthAbility>().StartHealth = CreatureHealth;
        Point(npc.Body.Entity, true);
    }

    private int LivingCreatures() => creatures.Count(IsLiving);

    /// <summary>
    /// Existence is tested first, so a destroyed body is not asked for its health.
    /// </summary>
    private static bool IsLiving(Character body) => body.Exists && body.RequireAbility<HealthAbility>().IsAlive;

    private void WatchCreatures()
    {
        foreach (var body in creatures)
        {
            if (IsLiving(body))
                lastCreaturePlace = body.FootPosition;
            else
                Point(body.Entity, false);
        }

        // With three creatures the chance stays 0 while two or three live and becomes 1 when a
        // single one is left, so its death leaves the item. This must be seen before that creature
        // dies.
        if (LivingCreatures() == 1)
            drops.ForEach(static drop => drop.dropChance = 1f);
    }

    /// <summary>
    /// When the last two creatures die together neither was the last one, and a pack of a kind that drops for the monster leaves
    /// nothing for the learner; the next step needs the item all the same, so it is taken from whichever kind carries one.
    /// </summary>
    private Entity DropHealItem()
    {
        // Searches the brain prefabs of the manager's creatures. First throws if none of them
        // carries a healing item.
        var heal = Lifetime.GetCached<NPCManager>()!.creatures
            .Select(body => body.GetInChildren<NPCAbility>(includeInactive: true)?.brainPrefab)
            .SelectMany(brain => brain?.Entity.GetAllInChildren<DropNeutralItemOnDeathAbility>(includeInactive: true) ?? [])
            .SelectMany(drop => drop.items)
            .First(item => item is HealNeutralItem);
        return RoomClient.Instantiate(heal.Entity.Name, lastCreaturePlace, Quaternion.Identity);
    }
}
