namespace Tesserine.Desktop.Rendering;

/// <summary>Keeps things on the graphics card while they are drawn, and some that lately were.</summary>
/// <param name="spareBytes">How much that is not being drawn may stay, in case it comes back.</param>
internal sealed class ResourceCache<TKey, TResource>(Func<TKey, TResource> create, long spareBytes)
    where TKey : notnull where TResource : IGpuResource
{
    /// <summary>Small things are counted as this big, so that their number is bounded too.</summary>
    const long LeastBytes = 16 << 10;

    readonly Dictionary<TKey, Entry> entries = [];
    readonly LinkedList<TKey> oldestFirst = [];
    long pass, totalBytes, usedBytes;

    public TResource this[TKey key]
    {
        get
        {
            if (!entries.TryGetValue(key, out var entry))
            {
                entries[key] = entry = new Entry(create(key), oldestFirst.AddLast(key));
                totalBytes += entry.Bytes;
            }

            if (entry.LastPass == pass) return entry.Resource;
            entry.LastPass = pass;
            usedBytes += entry.Bytes;
            oldestFirst.Remove(entry.Place);
            oldestFirst.AddLast(entry.Place);
            return entry.Resource;
        }
    }

    public bool Contains(TKey key) => entries.ContainsKey(key);

    /// <summary>Ends a pass: of what it did not use, frees the oldest until the rest fits the allowance.</summary>
    public void Trim()
    {
        while (totalBytes - usedBytes > spareBytes)
        {
            entries.Remove(oldestFirst.First!.Value, out var entry);
            oldestFirst.RemoveFirst();
            totalBytes -= entry!.Bytes;
            entry.Resource.Dispose();
        }

        usedBytes = 0;
        pass++;
    }

    sealed record Entry(TResource Resource, LinkedListNode<TKey> Place)
    {
        public long Bytes { get; } = Math.Max(Resource.Bytes, LeastBytes);
        public long LastPass { get; set; } = -1;
    }
}
