using System.Buffers;

namespace Engine.Scene;

/// <summary>
/// A copy of a list in a rented array, to walk while callbacks change the list, given back when disposed: a
/// copy that costs no garbage where an object tree is turned on or off every frame.
/// </summary>
internal readonly struct PooledCopy<T> : IDisposable
{
    private readonly T[] _items;

    private PooledCopy(List<T> list)
    {
        _items = ArrayPool<T>.Shared.Rent(list.Count);
        list.CopyTo(_items);
        Count = list.Count;
    }

    public static PooledCopy<T> Of(List<T> list) => new(list);

    public int Count { get; }

    public T this[int index] => _items[index];

    public void Dispose() => ArrayPool<T>.Shared.Return(_items, clearArray: true);
}
