namespace GameWorld.NPCs;

/// <summary>Replaces a creature's own mind in the tutorial: it goes for the learner, and home while the learner is caged.</summary>
public sealed class TutorialNPCAbility : Ability<NPC>, IPassiveAbility
{
    private Character player = null!;
    private AgressiveNPCAbility agressive = null!;
    private ReturnToBaseAbility returnToBase = null!;

    public void PassiveAct()
    {
        if (player.PlayerController!.inCage)
        {
            agressive.RemoveActivator(this);
            returnToBase.AddActivator(this);
            return;
        }

        agressive.AgroTarget = player;
        returnToBase.RemoveActivator(this);
        agressive.AddActivator(this);
    }

    protected override void Initialize()
    {
        player = GameController.Instance.myPlayer!.character;
        agressive = Unit.RequireAbility<AgressiveNPCAbility>();
        returnToBase = Unit.RequireAbility<ReturnToBaseAbility>();
    }

    protected override void OnActivated()
    {
        // Holding the default behaviour off also holds off whatever sits below it.
        var defaultBehaviour = Unit.RequireAbility<DefaultNPCBehaviourAbility>();
        defaultBehaviour.AddDeactivator(this);
        agressive.RemoveDeactivator(defaultBehaviour.Entity);
        returnToBase.RemoveDeactivator(defaultBehaviour.Entity);
        PassiveAct();
    }
}
