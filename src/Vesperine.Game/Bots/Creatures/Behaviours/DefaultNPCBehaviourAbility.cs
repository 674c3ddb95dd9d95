/*
 * Chooses among three abilities on each PassiveAct, using whichever is active as its state. An
 * enemy in AgroTarget is weighed first; without one, the monster's distance decides between flight
 * and home. SwitchTo is the one place that moves this ability's activator, so new transitions
 * should go through it.
 */
namespace GameWorld.NPCs;

/// <summary>Decides for an ordinary creature: wait, attack an intruder, flee the monster, or go home.</summary>
public sealed class DefaultNPCBehaviourAbility : Ability<NPC>, IPassiveAbility
{
    private AgressiveNPCAbility agressive = null!;
    private ReturnToBaseAbility returnToBase = null!;
    private RunAwayAbility runAway = null!;
    private Vector3 spawnPoint;

    public void PassiveAct()
    {
        var monster = GameController.Current?.monsterPlayer.OrNull()?.Entity;
        if (agressive.AgroTarget is { } target)
        {
            FaceTarget(target);
        }
        else if (monster is null || agressive.IsActive)
        {
            // If agressive is still active here, its enemy has just gone; the creature turns home
            // first, and fleeing is considered on a later call.
            SwitchTo(returnToBase);
        }
        else if (runAway.IsActive)
        {
            // Flight ends by the monster's distance from the spawn point, not from the creature:
            // with the default of 45, a monster 40 from the spawn point keeps it running.
            if (Vector3.Distance(spawnPoint, monster.Position) > returnToBase.maxDistanceFromSpawn) SwitchTo(returnToBase);
        }
        else if (Vector3.Distance(Unit.Body.PivotPosition, monster.Position) < agressive.agroRadius)
        {
            runAway.runAwaySource = monster;
            SwitchTo(runAway);
        }
    }

    protected override void Construct()
    {
        agressive = Unit.RequireAbility<AgressiveNPCAbility>();
        returnToBase = Unit.RequireAbility<ReturnToBaseAbility>();
        runAway = Unit.RequireAbility<RunAwayAbility>();
    }

    protected override void Initialize() => spawnPoint = Unit.Body.FootPosition;

    private void FaceTarget(Character target)
    {
        // Measured from the spawn point, so an enemy who leaves the home ground is dropped even
        // with the creature right beside them.
        if ((target.PivotPosition - spawnPoint).XZMagnitude() > returnToBase.maxDistanceFromSpawn
            || !AgressiveNPCAbility.IsFairGame(target))
        {
            agressive.AgroTarget = null;
            SwitchTo(returnToBase);
        }
        else if (!runAway.IsActive)
        {
            // A creature already in flight does not turn to fight; it keeps running while it has
            // this target.
            SwitchTo(agressive);
        }
    }

    /// <summary>Holds one behaviour and releases the others, so that two never fight over the move input.</summary>
    private void SwitchTo(IActiveAbility behaviour)
    {
        // Without this test, each call would release and retake the activator of a behaviour
        // already running.
        if (behaviour.IsActive) return;
        agressive.RemoveActivator(this);
        returnToBase.RemoveActivator(this);
        runAway.RemoveActivator(this);
        behaviour.AddActivator(this);
    }
}
