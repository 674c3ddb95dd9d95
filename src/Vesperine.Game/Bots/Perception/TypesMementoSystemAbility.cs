/*
 * Listens for added mementos and checks the character of each against five marker abilities,
 * adding a default-valued component for each one found.
 */
namespace GameWorld.Bots;

/// <summary>Tags each new memento with the kind of character that it is about.</summary>
public sealed class TypesMementoSystemAbility : Ability<MementoSystem>
{
    protected override void Initialize() => Unit.MementoAdded += OnMementoAdded;

    protected override void Dispose() => Unit.MementoAdded -= OnMementoAdded;

    private static void OnMementoAdded(MemoryAbility memory, BotMemento memento)
    {
        Tag<HunterAbility, HunterMemento>(memento);
        Tag<MonsterAbility, MonsterMemento>(memento);
        Tag<TotemAbility, TotemMemento>(memento);
        Tag<CageAbility, CageMemento>(memento);
        Tag<NPCAbility, NPCMemento>(memento);
    }

    private static void Tag<TMarker, TKind>(BotMemento memento) where TMarker : class where TKind : struct, IMementoComponent
    {
        // The checks are independent, so a character with two markers gets two tags, and a memento
        // without a character gets none.
        if (memento.character?.GetAbility<TMarker>() is not null) memento.AddOrSetComponent(default(TKind), BotMemento.Never);
    }
}
