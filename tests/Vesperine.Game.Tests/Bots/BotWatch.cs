/*
 * Turns a client into a bot-only player and watches the bots for BotMatchTests. Start removes the
 * player's own brain, gives the body to a bot and adds the watching component. From then on each
 * frame records what the bots are doing in Seen and checks that those on their way make headway.
 */
namespace Vesperine.Game.Tests;

using static Vesperine.Harness.RunningMatch;

/// <summary>Inside a client: hands its own body to a bot as well, and notes what all five get up to.</summary>
public sealed class BotWatch : Component
{
    private const float StuckSeconds = 10f;

    /// <summary>
    /// Where each body last made headway, and when.
    /// </summary>
    private readonly Dictionary<PlayerController, (Vector3 Place, float Since)> _headway = [];

    /// <summary>The tactics that were taken up, and "Caged".</summary>
    public static HashSet<string> Seen { get; } = [];

    public static void Start()
    {
        Me.GetInChildren<PlayerBrain>()!.Entity.DestroyNow();
        Game.SwitchPlayerToBot(Me);
        Entity.Create(nameof(BotWatch)).Add<BotWatch>();
    }

    protected override void OnFrame()
    {
        foreach (var body in Game.botList)
        {
            var bot = body.GetInChildren<Bot>(includeInactive: true)!;
            // A bot without a tactic adds an empty name.
            Seen.Add(body.inCage ? "Caged" : bot.RequireAbility<StrategyAbility>().CurrentTactics?.GetType().Name ?? "");

            bool walking = !body.inCage && !Game.getGameResult && !body.character.RequireAbility<AttackAbility>().isAttack()
                && bot.RequireAbility<NavigationAbility>().SelectedRequest is { IsComplete: false };
            // The place is renewed only when a body stops walking or gets more than 3 from it, so
            // one that circles within 3 units for over 10 seconds counts as stuck.
            if (!walking || !_headway.TryGetValue(body, out var last) || Vector3.Distance(last.Place, body.Entity.Position) > 3f)
                _headway[body] = (body.Entity.Position, Clock.Time);
            else if (Clock.Time - last.Since > StuckSeconds)
                Log.Error($"{body.characterName} is stuck at {last.Place}");
        }
    }
}
