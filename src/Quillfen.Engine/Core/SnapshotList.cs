using System.Buffers;

namespace Quillfen.Engine;

/// <summary>
/// A pooled copy of a list to walk while callbacks may change the original (objects moved, created or destroyed
/// during Awake, OnEnable and the like). Dispose returns the buffer.
/// </summary>
internal readonly struct SnapshotList<T> : IDisposable where T : class
{
    private readonly T[] _buffer;
    private readonly int _count;

    private SnapshotList(T[] buffer, int count)
    {
        _buffer = buffer;
        _count = count;
    }

    public static SnapshotList<T> Of(List<T> source)
    {
        T[] buffer = ArrayPool<T>.Shared.Rent(Math.Max(1, source.Count));
        source.CopyTo(buffer);
        return new SnapshotList<T>(buffer, source.Count);
    }

    public ReadOnlySpan<T> Items => new(_buffer, 0, _count);

    public void Dispose()
    {
        Array.Clear(_buffer, 0, _count);
        ArrayPool<T>.Shared.Return(_buffer);
    }
}
