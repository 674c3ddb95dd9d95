/*
 * Stores a bot's mementos, one per instance identifier, and drops them when they go stale.
 * Mementos and stale times lie in two parallel lists, and a dictionary maps each identifier to its
 * position, so the three must change together; Add and RemoveMementoAt are where entries come and
 * go. Callers get or create a memento, then write facts into it. Facts expire on their own clock
 * inside the memento, while PassiveAct removes whole mementos.
 */
using System.Diagnostics.CodeAnalysis;

namespace GameWorld.Bots;

/// <summary>Everything that one bot knows of the match: perception writes it, tactics read it, and it fades.</summary>
public sealed class MemoryAbility : Ability<Bot>, IPassiveAbility
{
    private readonly Dictionary<int, int> mementosIndexes = [];
    private readonly List<BotMemento> mementos = [];
    private readonly List<float> staleTimes = [];

    public event Action<MemoryAbility, BotMemento>? MementoAdded;

    public event Action<MemoryAbility, BotMemento>? MementoRemoved;

    /// <summary>True when the memento is new; a known one takes the new stale time.</summary>
    public bool GetOrCreateMemento(Entity entity, out BotMemento memento, float staleTime) =>
        !Renew(entity.InstanceId, out memento, staleTime) && Add(memento = new BotMemento(entity), staleTime);

    /// <summary>
    /// Renew returns true for a known identifier, which makes the result false and skips Add; only
    /// an unknown one builds a new memento.
    /// </summary>
    public bool GetOrCreateMemento(int instanceID, out BotMemento memento, float staleTime) =>
        !Renew(instanceID, out memento, staleTime) && Add(memento = new BotMemento(instanceID), staleTime);

    /// <summary>Notes where a character is now, and keeps its memento for good.</summary>
    public BotMemento Locate(Character character)
    {
        // The negative stale time replaces any earlier one, so the memento stays until it is
        // removed explicitly, while the position in it still expires after five seconds.
        GetOrCreateMemento(character.Entity, out var memento, BotMemento.Never);
        memento.AddOrSetComponent(PositionMemento.Of(character), Clock.Time + PositionMemento.Lifespan);
        return memento;
    }

    public bool TryGetMemento(Entity entity, [NotNullWhen(true)] out BotMemento? memento) =>
        (memento = mementosIndexes.TryGetValue(entity.InstanceId, out int index) ? mementos[index] : null) is not null;

    public bool TryGetMemento(Component component, [NotNullWhen(true)] out BotMemento? memento) =>
        TryGetMemento(component.Entity, out memento);

    public bool TryGetMemento<TFact>(Entity entity, out TFact fact) where TFact : struct, IMementoComponent
    {
        // Set first because the out value must be assigned even when there is no memento to ask.
        fact = default;
        return TryGetMemento(entity, out var memento) && memento.TryGetComponent(out fact);
    }

    public bool TryGetMemento<TFact>(Component component, out TFact fact) where TFact : struct, IMementoComponent =>
        TryGetMemento<TFact>(component.Entity, out fact);

    public bool RemoveMemento(Entity entity) => RemoveMemento(entity.InstanceId);

    public bool RemoveMemento(BotMemento memento) => RemoveMemento(memento.instanceID);

    public bool RemoveMemento(int instanceID) => mementosIndexes.TryGetValue(instanceID, out int index) && RemoveMementoAt(index);

    public bool RemoveMementoAt(int index)
    {
        var memento = mementos[index];
        mementosIndexes.Remove(memento.instanceID);
        mementos.RemoveAtSwapBack(index);
        staleTimes.RemoveAtSwapBack(index);
        // The last entry has moved into the gap, so its index must follow. Removing 1 of four
        // moves entry 3 to 1; removing 3 moves nothing, and index then equals Count.
        if (index < mementos.Count) mementosIndexes[mementos[index].instanceID] = index;

        // Unsubscribed before the event fires, or the memento would call back into removal. The
        // lists are already consistent here, so handlers can query this memory and will no longer
        // find the memento.
        memento.Disposed -= OnMementoDisposed;
        memento.FireDisposed();
        MementoRemoved?.Invoke(this, memento);
        return true;
    }

    /// <summary>
    /// Appends without clearing, so the caller empties the list. Expired facts are dropped as they
    /// are read, but their memento stays.
    /// </summary>
    public void GetMementos<TFact>(List<TFact> facts) where TFact : struct, IMementoComponent
    {
        foreach (var memento in mementos)
            if (memento.TryGetComponent(out TFact fact)) facts.Add(fact);
    }

    public void GetMementosWith<T>(List<BotMemento> results) where T : struct, IMementoComponent
    {
        foreach (var memento in mementos)
            if (memento.Has<T>()) results.Add(memento);
    }

    public void GetMementosWith<T1, T2>(List<BotMemento> results)
        where T1 : struct, IMementoComponent
        where T2 : struct, IMementoComponent
    {
        // Both facts must be present and unexpired in the same memento.
        foreach (var memento in mementos)
            if (memento.TryGetComponents<T1, T2>(out _, out _)) results.Add(memento);
    }

    public void GetMementosWith<T1, T2, T3>(List<BotMemento> results)
        where T1 : struct, IMementoComponent
        where T2 : struct, IMementoComponent
        where T3 : struct, IMementoComponent
    {
        foreach (var memento in mementos)
            if (memento.TryGetComponents<T1, T2, T3>(out _, out _, out _)) results.Add(memento);
    }

    public bool HasMementosWith<T>() where T : struct, IMementoComponent
    {
        foreach (var memento in mementos)
            if (memento.Has<T>()) return true;
        return false;
    }

    public void PassiveAct()
    {
        // Runs backwards because removal fills the gap with the last entry, which has then been
        // checked already. Negative stale times are kept for good, and a time equal to the clock
        // survives this pass.
        for (int i = mementos.Count - 1; i >= 0; i--)
            if (staleTimes[i] >= 0f && staleTimes[i] < Clock.Time) RemoveMementoAt(i);
    }

    private bool Renew(int instanceID, out BotMemento memento, float staleTime)
    {
        bool known = mementosIndexes.TryGetValue(instanceID, out int index);
        // An unknown identifier leaves index at 0, which may be another memento's place, so known
        // must be tested before it is used.
        memento = known ? mementos[index] : null!;
        if (known) staleTimes[index] = staleTime;
        return known;
    }

    private bool Add(BotMemento memento, float staleTime)
    {
        memento.Disposed += OnMementoDisposed;
        // Count is read before the memento is appended, which makes it the new entry's index.
        mementosIndexes[memento.instanceID] = mementos.Count;
        mementos.Add(memento);
        staleTimes.Add(staleTime);
        // Raised once the entry can be found, but before the caller has written any facts, so a
        // handler sees an empty memento.
        MementoAdded?.Invoke(this, memento);
        return true;
    }

    /// <summary>
    /// Reached when a memento is disposed from elsewhere; it then leaves this memory too.
    /// </summary>
    private void OnMementoDisposed(BotMemento memento) => RemoveMemento(memento);
}
