using static Vesperine.Harness.RunningMatch;

namespace Vesperine.Tools;

/// <summary>Inside a client: notes what the bots it drives get up to, and which of them stand still while they mean to walk.</summary>
internal static class BotLog
{
    private const float StuckSeconds = 10f;
    private const float Headway = 3f;

    // A hunter pressed against the monster is in a fight, which the match settles, not caught by the ground; so is one that creatures
    // hem in while they strike it, which it may ignore once it knows the monster.
    private const float HeldInAFight = 2.5f;

    private static readonly Dictionary<PlayerController, (Vector3 Place, float Since)> Progress = [];
    private static readonly HashSet<PlayerController> Caged = [];

    /// <summary>The tactics taken up, and "Caged" and "Freed".</summary>
    public static HashSet<string> Seen { get; } = [];

    /// <summary>One line for each time a bot went 10 s with a path before it and no headway, out of a fight.</summary>
    public static List<string> Stuck { get; } = [];

    public static void Clear()
    {
        Progress.Clear();
        Caged.Clear();
        Seen.Clear();
        Stuck.Clear();
    }

    /// <summary>The bodies that this client drives, by view id, once for each brain in them.</summary>
    public static List<int> Brains()
    {
        List<int> ids = [];
        if (GameController.Current is not { HasStarted: true, IsOver: false } game) return ids;
        foreach (var body in game.botList.Where(body => body.IsAlive()))
            ids.AddRange(Enumerable.Repeat(body.View.ViewId, body.Entity.GetAllInChildren<Bot>(includeInactive: true).Count));
        foreach (var creature in Lifetime.GetList<NPCAbility>())
            ids.AddRange(Enumerable.Repeat(creature.Unit.QuorvoView.ViewId, creature.Unit.Entity.GetAllInChildren<NPC>(includeInactive: true).Count));
        return ids;
    }

    private static bool IsHuntedByACreature(Character body, Vector3 here)
    {
        foreach (var creature in Lifetime.GetList<NPCAbility>())
        {
            if (Vector3.Distance(creature.Unit.Entity.Position.Flat, here.Flat) >= HeldInAFight) continue;
            if (creature.Unit.Entity.GetInChildren<NPC>(includeInactive: true)?.GetAbility<HuntTargetAbility>() is { IsActive: true } hunt
                && hunt.AgroTarget == body)
                return true;
        }
        return false;
    }

    public static void Watch()
    {
        if (GameController.Current is not { HasStarted: true, IsOver: false } game) return;
        foreach (var body in game.botList)
        {
            if (!body.IsAlive() || body.GetInChildren<Bot>(includeInactive: true) is not { } bot) continue;
            if (body.inCage) Seen.Add("Caged");
            else if (Caged.Contains(body) && body.health.IsAlive) Seen.Add("Freed");
            if (body.inCage) Caged.Add(body);
            else Caged.Remove(body);
            if (!body.inCage && bot.GetAbility<StrategyAbility>()?.CurrentTactics is { } tactic) Seen.Add(tactic.GetType().Name);

            bool walking = !body.inCage && body.health.IsAlive && body.character.GetAbility<AttackAbility>()?.isAttack() != true
                && bot.GetAbility<NavigationAbility>()?.SelectedRequest is { IsComplete: false };
            var here = body.Entity.Position;
            if (body != game.monsterPlayer && game.monsterPlayer.IsAlive()
                && Vector3.Distance(game.monsterPlayer.Entity.Position.Flat, here.Flat) < HeldInAFight)
                walking = false;
            if (IsHuntedByACreature(body.character, here)) walking = false;
            if (!walking || !Progress.TryGetValue(body, out var last) || Vector3.Distance(last.Place, here) > Headway)
            {
                Progress[body] = (here, Clock.Time);
            }
            else if (Clock.Time - last.Since > StuckSeconds)
            {
                string doing = bot.GetAbility<StrategyAbility>()?.CurrentTactics?.GetType().Name ?? "no tactic";
                Stuck.Add($"{body.characterName} stuck at {last.Place:F0} in {LevelIds.SceneOf(game.levelId)} with {doing}");
                Progress[body] = (here, Clock.Time);
            }
        }
    }
}
