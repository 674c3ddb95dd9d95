/*
 * Adds itself as a deactivator to the bot's tactics, BreakCageTactic excepted, and on deactivation
 * withdraws from them all, which lifts only its own hold.
 */
namespace GameWorld.Bots;

/// <summary>Narrows a bot to freeing caged team-mates.</summary>
public sealed class TutorialBotSaverAbility : Ability<Bot>, ITutorialBotAbility
{
    protected override void OnActivated()
    {
        foreach (var tactic in Unit.GetAbilities<TacticsAbility>().Where(tactic => tactic is not BreakCageTactic))
            tactic.AddDeactivator(this);
    }

    protected override void OnDeactivated()
    {
        foreach (var tactic in Unit.GetAbilities<TacticsAbility>()) tactic.RemoveDeactivator(this);
    }
}
