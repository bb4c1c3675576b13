namespace Pexlo.Engine;

/// <summary>
/// Hashes pair keys well. A key holds two collider ids, which are small and close together; the default hash of a
/// long folds its halves together, and neighbours' ids would then crowd a few buckets.
/// </summary>
sealed class PairKeyComparer : IEqualityComparer<long>
{
    public static readonly PairKeyComparer Instance = new();

    public bool Equals(long a, long b) => a == b;

    public int GetHashCode(long key) => (int)(((ulong)key * 0x9E3779B97F4A7C15) >> 32);
}
