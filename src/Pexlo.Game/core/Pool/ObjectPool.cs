namespace Zelvo.Quon.Pattern;

/// <summary>
/// Copies made by a factory and lent out again and again. It only grows: when every copy is out, the next take makes
/// one more, and nothing it made is ever dropped.
/// </summary>
public sealed class ObjectPool<T> where T : class
{
    readonly Func<T> factory;
    readonly Stack<T> free = new();
    readonly HashSet<T> inUse = new(ReferenceEqualityComparer.Instance);

    /// <summary>Makes <paramref name="size"/> copies at once, all free.</summary>
    public ObjectPool(Func<T> factory, int size)
    {
        this.factory = factory;
        for (int i = 0; i < size; i++) free.Push(factory());
    }

    /// <summary>How many copies it holds.</summary>
    public int Count => free.Count + inUse.Count;

    /// <summary>How many copies are out.</summary>
    public int CountUsedItems => inUse.Count;

    /// <summary>A free copy, marked as out; a new one when none is free.</summary>
    public T GetItem()
    {
        var item = free.Count > 0 ? free.Pop() : factory();
        inUse.Add(item);
        return item;
    }

    /// <summary>Takes a copy back; one that is not out is refused.</summary>
    public bool ReleaseItem(T item)
    {
        if (!inUse.Remove(item)) return false;
        free.Push(item);
        return true;
    }
}
