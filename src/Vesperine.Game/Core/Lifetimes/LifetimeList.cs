/*
 * Gives typed access to the combined list and lets it be walked while instances come and go. Each
 * walk works on its own snapshot, held by an enumerator taken from the idle stack or newly made.
 * While registered in enumerators, it receives additions and removals from the base class; Dispose
 * unregisters it and returns it for reuse.
 */
using System.Collections;

namespace Varnholt.LifetimeManagement;

/// <summary>Every live instance of a type, sub-types included; it may change while it is walked.</summary>
public sealed class LifetimeList<T> : LifetimeListBase, IReadOnlyList<T> where T : class, ILifetime
{
    private readonly List<LifetimeListEnumerator> enumerators = [];
    private readonly Stack<LifetimeListEnumerator> idleEnumerators = [];

    public T this[int index] =>
        (T)(ItemAt(index) ?? throw new IndexOutOfRangeException($"There is no live {typeof(T).Name} at index {index}"));

    public List<T> ToList()
    {
        var list = new List<T>(Count);
        CopyTo(list);
        return list;
    }

    public LifetimeListEnumerator GetEnumerator()
    {
        // Nested walks get separate enumerators, since only disposed ones are on the idle stack.
        var walker = idleEnumerators.Count > 0 ? idleEnumerators.Pop() : new LifetimeListEnumerator(this);
        walker.Reset();
        enumerators.Add(walker);
        return walker;
    }

    IEnumerator<T> IEnumerable<T>.GetEnumerator() => GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    private protected override void TellWalkersAdded(ILifetime item)
    {
        foreach (var walker in enumerators)
            walker.Include((T)item);
    }

    private protected override void TellWalkersRemoved(ILifetime item)
    {
        foreach (var walker in enumerators)
            walker.Exclude((T)item);
    }

    /// <summary>Returns each instance that is alive when its turn comes exactly once, newcomers included.</summary>
    public sealed class LifetimeListEnumerator : IEnumerator<T>
    {
        private readonly LifetimeList<T> list;
        private readonly List<T> items = [];
        private int currentIndex = -1;

        internal LifetimeListEnumerator(LifetimeList<T> list) => this.list = list;

        public T Current => items[currentIndex];

        object IEnumerator.Current => Current;

        public bool MoveNext()
        {
            // The index stays on the last item at the end, so an item included later can still be
            // reached by another call.
            if (currentIndex + 1 >= items.Count)
                return false;

            currentIndex++;
            return true;
        }

        public void Reset()
        {
            items.Clear();
            list.CopyTo(items);
            currentIndex = -1;
        }

        public void Dispose()
        {
            // A second Dispose finds nothing to remove, so the same enumerator is never pushed
            // twice.
            if (!list.enumerators.Remove(this))
                return;

            items.Clear();
            list.idleEnumerators.Push(this);
        }

        /// <summary>
        /// A walk begun inside an ItemAdded handler has already copied the new item; uniqueness
        /// stops it from being returned twice.
        /// </summary>
        internal void Include(T item) => items.AddUnique(item);

        internal void Exclude(T item)
        {
            int index = items.IndexOf(item);
            // Only items still to come are removed. With A, B, C and the index at 1, losing C
            // removes it, while losing A changes nothing and keeps the index on B. A missing item
            // gives -1, which is never greater than the index.
            if (index > currentIndex)
                items.RemoveAt(index);
        }
    }
}
