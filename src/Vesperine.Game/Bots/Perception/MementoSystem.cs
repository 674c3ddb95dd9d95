/*
 * Holds the list of bots that the abilities walk by index, and passes the events of each bot's
 * memory on as its own, so an ability subscribes once instead of once per bot. A bot's handlers
 * are attached and detached together with its place in the list. When a character is disposed, its
 * memento is removed from each bot's memory.
 */
namespace GameWorld.Bots;

/// <summary>Sees for every bot of the match: its abilities write into the bots' memories.</summary>
public sealed class MementoSystem : Unit<MementoSystem>, ILifetimePerceiver<Bot>, ILifetimePerceiver<Character>
{
    private readonly List<Bot> bots = [];

    public event Action<MemoryAbility, BotMemento>? MementoAdded;

    public event Action<MemoryAbility, BotMemento>? MementoRemoved;

    public int BotsCount => bots.Count;

    public Bot GetBot(int index) => bots[index];

    public void OnInitialized(Bot bot)
    {
        bots.Add(bot);
        bot.Memory.MementoAdded += OnMementoAdded;
        bot.Memory.MementoRemoved += OnMementoRemoved;
    }

    public void OnDisposed(Bot bot)
    {
        bots.Remove(bot);
        bot.Memory.MementoAdded -= OnMementoAdded;
        bot.Memory.MementoRemoved -= OnMementoRemoved;
    }

    public void OnInitialized(Character character) { }

    public void OnDisposed(Character character)
    {
        foreach (var bot in bots) bot.Memory.RemoveMemento(character.Entity);
    }

    private void OnMementoAdded(MemoryAbility memory, BotMemento memento) => MementoAdded?.Invoke(memory, memento);

    private void OnMementoRemoved(MemoryAbility memory, BotMemento memento) => MementoRemoved?.Invoke(memory, memento);
}
