/*
 * Copies the health value once, as a memento is added, so later changes do not reach the
 * HealthMemento from here; mementos without a player character that has a HealthAbility are left
 * alone.
 */
namespace GameWorld.Bots;

/// <summary>Notes a player's health when a bot first remembers that player.</summary>
public sealed class HealthMementoSystemAbility : Ability<MementoSystem>
{
    protected override void OnActivated() => Unit.MementoAdded += OnMementoAdded;

    protected override void OnDeactivated() => Unit.MementoAdded -= OnMementoAdded;

    private static void OnMementoAdded(MemoryAbility memory, BotMemento memento)
    {
        if (memento.character is { PlayerController: not null } player && player.TryGetAbility(out HealthAbility? health))
            memento.AddOrSetComponent(new HealthMemento(health.Health), BotMemento.Never);
    }
}
