namespace Lifepath.Engine.Physics;

/// <summary>
/// The ongoing contacts keyed by collider pair, looked up several hundred times a step once a
/// tower of blocks lies in a heap. It is walked in slot order, and a freed slot is the first taken
/// again (the last freed first), as the runtime's dictionary does: that order is the order ends
/// are told in, so it must not change. Sized up front; it grows (allocating) only past its room.
/// </summary>
internal sealed class ContactTable
{
    private int[] buckets;
    private Entry[] entries;
    private int[] free;
    private int freeCount;
    private int used;
    private int mask;

    public ContactTable(int room)
    {
        var size = 1;
        while (size < room * 2)
        {
            size <<= 1;
        }

        buckets = new int[size];
        mask = size - 1;
        entries = new Entry[room];
        free = new int[room];
    }

    /// <summary>Number of contacts held.</summary>
    public int Count => used - freeCount;

    /// <summary>Slots taken so far; a slot below it holds a contact when <see cref="IsHeld"/> says so.</summary>
    public int SlotCount => used;

    /// <summary>True when the slot holds a contact.</summary>
    public bool IsHeld(int slot) => entries[slot].Held;

    /// <summary>The contact in a held slot.</summary>
    public ref ContactPair At(int slot) => ref entries[slot].Pair;

    /// <summary>The contact under the key, added empty (exists false) when there was none.</summary>
    public ref ContactPair GetOrAdd(long key, out bool exists)
    {
        var bucket = Bucket(key);
        for (var slot = buckets[bucket] - 1; slot >= 0; slot = entries[slot].Next)
        {
            if (entries[slot].Key == key)
            {
                exists = true;
                return ref entries[slot].Pair;
            }
        }

        int taken;
        if (freeCount > 0)
        {
            taken = free[--freeCount];
        }
        else
        {
            if (used == entries.Length)
            {
                Grow();
                bucket = Bucket(key);
            }

            taken = used++;
        }

        ref var entry = ref entries[taken];
        entry.Key = key;
        entry.Held = true;
        entry.Pair = default;
        entry.Next = buckets[bucket] - 1;
        buckets[bucket] = taken + 1;
        exists = false;
        return ref entry.Pair;
    }

    /// <summary>Takes the contact out of a held slot; the walk over slots may go on past it.</summary>
    public void RemoveAt(int slot)
    {
        ref var entry = ref entries[slot];
        var bucket = Bucket(entry.Key);
        if (buckets[bucket] - 1 == slot)
        {
            buckets[bucket] = entry.Next + 1;
        }
        else
        {
            var before = buckets[bucket] - 1;
            while (entries[before].Next != slot)
            {
                before = entries[before].Next;
            }

            entries[before].Next = entry.Next;
        }

        entry.Held = false;
        entry.Pair = default;
        free[freeCount++] = slot;
    }

    private int Bucket(long key) => (int)(((ulong)key * 0x9E3779B97F4A7C15UL) >> 32) & mask;

    private void Grow()
    {
        Array.Resize(ref entries, entries.Length * 2);
        Array.Resize(ref free, entries.Length);
        buckets = new int[buckets.Length * 2];
        mask = buckets.Length - 1;
        for (var slot = 0; slot < used; slot++)
        {
            if (entries[slot].Held)
            {
                var bucket = Bucket(entries[slot].Key);
                entries[slot].Next = buckets[bucket] - 1;
                buckets[bucket] = slot + 1;
            }
        }
    }

    private struct Entry
    {
        public long Key;
        public int Next;
        public bool Held;
        public ContactPair Pair;
    }
}
