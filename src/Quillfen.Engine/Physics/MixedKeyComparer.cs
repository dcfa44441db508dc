namespace Quillfen.Engine.Physics;

/// <summary>
/// Hashes keys made of two ints packed in a long. The default hash xors the halves, which folds nearby cells and
/// neighbouring collider ids onto a handful of buckets; this one spreads them.
/// </summary>
internal sealed class MixedKeyComparer : IEqualityComparer<long>
{
    public static readonly MixedKeyComparer Instance = new();

    public bool Equals(long x, long y) => x == y;

    public int GetHashCode(long key) => (int)((ulong)(key * unchecked((long)0x9E3779B97F4A7C15)) >> 32);
}
