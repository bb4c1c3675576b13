namespace Pexlo.Engine;

/// <summary>
/// Every collider's box, sorted along x. Bodies move little from one step to the next, so the order is kept and
/// mended by an insertion sort, which then has almost nothing to do.
/// </summary>
sealed class OverlapSweep(PhysicsWorld world)
{
    public struct Entry
    {
        public float MinX, MaxX, MinY, MaxY;
        public Collider Collider;

        /// <summary>A trigger or a pin: the kinds whose overlaps the engine finds itself.</summary>
        public bool Seeks;
    }

    Entry[] entries = new Entry[64];
    int count;
    int version = -1;

    public ReadOnlySpan<Entry> Entries => entries.AsSpan(0, count);

    public static bool IsPin(BodyHandle h) => h.Native.BodyType == nkast.Aether.Physics2D.Dynamics.BodyType.Kinematic;

    public void Refresh()
    {
        if (version != world.ColliderVersion) Mend();
        for (int i = 0; i < count; i++) Bound(ref entries[i]);
        Sort();
    }

    /// <summary>Drops colliders that left and adds those that joined, keeping the order of the rest.</summary>
    void Mend()
    {
        version = world.ColliderVersion;
        int kept = 0;
        for (int i = 0; i < count; i++)
        {
            var c = entries[i].Collider;
            if (c.handle is null) c.isSwept = false;
            else entries[kept++] = entries[i];
        }
        for (int i = kept; i < count; i++) entries[i] = default;
        count = kept;
        foreach (var c in world.Colliders)
        {
            if (c.isSwept) continue;
            if (count == entries.Length) Array.Resize(ref entries, count * 2);
            c.isSwept = true;
            entries[count++] = new Entry { Collider = c };
        }
    }

    static void Bound(ref Entry e)
    {
        var c = e.Collider;
        var h = c.handle!;
        if (c.shapes.Count == 0 || !h.Native.Enabled)
        {
            // Out of play: sorted to the end, where the sweep stops.
            e.MinX = e.MaxX = float.PositiveInfinity;
            e.Seeks = false;
            return;
        }
        var box = PhysicsWorld.BoundsOf(c);
        e.MinX = box.LowerBound.X;
        e.MinY = box.LowerBound.Y;
        e.MaxX = box.UpperBound.X;
        e.MaxY = box.UpperBound.Y;
        e.Seeks = c.IsTrigger || IsPin(h);
    }

    void Sort()
    {
        for (int i = 1; i < count; i++)
        {
            var e = entries[i];
            int j = i - 1;
            while (j >= 0 && entries[j].MinX > e.MinX)
            {
                entries[j + 1] = entries[j];
                j--;
            }
            entries[j + 1] = e;
        }
    }
}
