using System.Runtime.InteropServices;
using Manifold = nkast.Aether.Physics2D.Collision.Manifold;
using Narrow = nkast.Aether.Physics2D.Collision.Collision;
using Shapes = nkast.Aether.Physics2D.Collision.Shapes;
using Solver = nkast.Aether.Physics2D.Dynamics;
using SolverTransform = nkast.Aether.Physics2D.Common.Transform;
using WorldManifold = nkast.Aether.Physics2D.Dynamics.Contacts.ContactSolver.WorldManifold;

namespace Pexlo.Engine;

/// <summary>
/// Keeps every pair of colliders that touch or overlap, and turns their comings and goings into the contact steps of
/// components. Nothing reaches game code while the solver runs: changes are queued during the step and delivered after
/// it, since the solver cannot bear its world changing under it.
/// </summary>
/// <remarks>
/// Solid contacts come from the solver. Triggers, and pins against what the solver never pairs them with (walls and
/// other pins), are found here: layers first, then the solver's broad phase, then a test of the shapes, with a fast
/// path for two circles. A trigger sees every pair, whether its bodies sleep, are static or kinematic.
/// </remarks>
sealed class ContactTracker
{
    readonly PhysicsWorld world;
    readonly Dictionary<long, ContactPair> pairs = new(PairKeyComparer.Instance);
    readonly Stack<ContactPair> pool = [];
    readonly List<ContactPair> released = [];
    readonly List<(ContactPair pair, ContactSteps step)> events = [];
    readonly ContactStepTable table = new();
    readonly OverlapSweep sweep;
    readonly ContactPoint[] scratch = new ContactPoint[16];
    int step;
    int listenerStamp;

    public ContactTracker(PhysicsWorld world)
    {
        this.world = world;
        sweep = new OverlapSweep(world);
    }

    // From the solver, during its step

    public bool Begin(Solver.Contacts.Contact contact)
    {
        var pair = GetOrAdd((Collider)contact.FixtureA.Tag, (Collider)contact.FixtureB.Tag, trigger: false);
        if (pair.Touches++ == 0 && !pair.IsReported) pair.ImpactVelocity = VelocityOf(pair.B) - VelocityOf(pair.A);
        return true;
    }

    public void End(Solver.Contacts.Contact contact)
    {
        long key = PhysicsWorld.PairKey((Collider)contact.FixtureA.Tag, (Collider)contact.FixtureB.Tag);
        if (pairs.TryGetValue(key, out var pair) && pair.Touches > 0) pair.Touches--;
    }

    // After the step

    /// <summary>
    /// Finds what overlaps every trigger, and every pin, now: the colliders' boxes, kept sorted along x from step to step
    /// (so the sort has little to do), are swept for neighbours; layers are asked before shapes are tested.
    /// </summary>
    public void FindOverlaps()
    {
        step = world.StepCount;
        sweep.Refresh();
        var entries = sweep.Entries;
        for (int i = 0; i < entries.Length; i++)
        {
            ref readonly var a = ref entries[i];
            if (a.MinX == float.PositiveInfinity) break;
            for (int j = i + 1; j < entries.Length; j++)
            {
                ref readonly var b = ref entries[j];
                if (b.MinX > a.MaxX) break;
                if ((a.Seeks || b.Seeks) && b.MinY <= a.MaxY && b.MaxY >= a.MinY) Consider(a.Collider, b.Collider);
            }
        }
    }

    void Consider(Collider a, Collider b)
    {
        var ha = a.handle!;
        var hb = b.handle!;
        if (ha == hb) return;
        bool trigger = a.IsTrigger || b.IsTrigger;
        // Solid pairs are the solver's, except pins against what it never pairs them with: walls, and other pins.
        if (!trigger && (ha.IsDynamic || hb.IsDynamic || !(OverlapSweep.IsPin(ha) || OverlapSweep.IsPin(hb)))) return;
        if (!world.MayMeet(a, b) || !Overlaps(a, b)) return;
        var pair = GetOrAdd(a, b, trigger);
        if (pair.Seen < 0) pair.ImpactVelocity = VelocityOf(pair.B) - VelocityOf(pair.A);
        pair.Seen = step;
    }

    /// <summary>Turns this step's state of every pair into enters, stays and exits.</summary>
    public void Evaluate()
    {
        listenerStamp++;
        foreach (var pair in pairs.Values)
        {
            bool touching = pair.IsTrigger ? pair.Seen == step : pair.IsTouching(step);
            if (touching)
            {
                if (pair.IsReported) Queue(pair, pair.IsTrigger ? ContactSteps.TriggerStay : ContactSteps.CollisionStay);
                else
                {
                    pair.IsReported = true;
                    Queue(pair, pair.IsTrigger ? ContactSteps.TriggerEnter : ContactSteps.CollisionEnter);
                }
            }
            else
            {
                if (pair.IsReported) Queue(pair, pair.IsTrigger ? ContactSteps.TriggerExit : ContactSteps.CollisionExit);
                Forget(pair);
            }
        }
    }

    /// <summary>Calls the queued steps, in the order they happened, on the components that listen for them.</summary>
    public void Deliver()
    {
        try
        {
            // A step may disable colliders, which queues their exits behind it: they go out in this same pass.
            for (int i = 0; i < events.Count; i++)
            {
                var (pair, kind) = events[i];
                Send(pair, pair.A, kind);
                Send(pair, pair.B, kind);
            }
        }
        finally
        {
            events.Clear();
            foreach (var pair in released)
            {
                pair.Reset();
                pool.Push(pair);
            }
            released.Clear();
        }
    }

    /// <summary>A collider leaves physics: what it touched hears it go, at the next delivery.</summary>
    public void Drop(Collider c)
    {
        listenerStamp++;
        for (int i = c.pairs.Count - 1; i >= 0; i--)
        {
            var pair = c.pairs[i];
            if (pair.IsReported) Queue(pair, pair.IsTrigger ? ContactSteps.TriggerExit : ContactSteps.CollisionExit);
            Forget(pair);
        }
    }

    // Questions

    public bool AreTouching(Collider a, Collider b) =>
        pairs.TryGetValue(PhysicsWorld.PairKey(a, b), out var pair) && pair.IsReported &&
        (pair.IsTrigger ? pair.Seen == step : pair.IsTouching(step));

    public int Gather(Collider c, Span<ContactPoint> into)
    {
        int n = 0;
        foreach (var pair in c.pairs)
        {
            if (n == into.Length) break;
            if (pair.IsReported && (pair.IsTrigger ? pair.Seen == step : pair.IsTouching(step))) n += PointsOf(pair, c, into[n..]);
        }
        return n;
    }

    // Pairs

    ContactPair GetOrAdd(Collider a, Collider b, bool trigger)
    {
        ref var slot = ref CollectionsMarshal.GetValueRefOrAddDefault(pairs, PhysicsWorld.PairKey(a, b), out bool exists);
        if (exists) return slot!;
        var pair = pool.Count > 0 ? pool.Pop() : new ContactPair();
        pair.A = a;
        pair.B = b;
        pair.Key = PhysicsWorld.PairKey(a, b);
        pair.IsTrigger = trigger;
        a.pairs.Add(pair);
        b.pairs.Add(pair);
        slot = pair;
        return pair;
    }

    void Forget(ContactPair pair)
    {
        pairs.Remove(pair.Key);
        pair.A.pairs.Remove(pair);
        pair.B.pairs.Remove(pair);
        released.Add(pair);
    }

    static Vector2 VelocityOf(Collider c) => c.handle is { } h ? h.Native.LinearVelocity.ToEngine() : default;

    // Delivery

    void Queue(ContactPair pair, ContactSteps kind)
    {
        // Both sides are asked, not just the first that answers: delivery reads what each listens to.
        if (Listens(pair.A, kind) | Listens(pair.B, kind)) events.Add((pair, kind));
    }

    bool Listens(Collider c, ContactSteps kind)
    {
        if (c.listenersStep != listenerStamp)
        {
            c.listeners = table.Of(c.Object);
            if (c.lastBodyObject != c.Object) c.listeners |= table.Of(c.lastBodyObject);
            c.listenersStep = listenerStamp;
        }
        return (c.listeners & kind) != 0;
    }

    void Send(ContactPair pair, Collider self, ContactSteps kind)
    {
        if ((self.listeners & kind) == 0) return;
        Collision? record = null;
        SendTo(self.Object, pair, self, kind, ref record);
        if (self.lastBodyObject is { } carrier && carrier != self.Object) SendTo(carrier, pair, self, kind, ref record);
    }

    void SendTo(SceneObject obj, ContactPair pair, Collider self, ContactSteps kind, ref Collision? record)
    {
        var other = pair.Other(self);
        var components = obj.components;
        for (int i = 0; i < components.Count; i++)
        {
            var c = components[i];
            if (!c.isEnabledNow || (table.Of(c) & kind) == 0) continue;
            try
            {
                switch (kind)
                {
                    case ContactSteps.TriggerEnter: c.TriggerEnter(other); break;
                    case ContactSteps.TriggerStay: c.TriggerStay(other); break;
                    case ContactSteps.TriggerExit: c.TriggerExit(other); break;
                    case ContactSteps.CollisionEnter: c.CollisionEnter(record ??= Record(pair, self, kind)); break;
                    case ContactSteps.CollisionStay: c.CollisionStay(record ??= Record(pair, self, kind)); break;
                    case ContactSteps.CollisionExit: c.CollisionExit(record ??= Record(pair, self, kind)); break;
                }
            }
            catch (Exception e)
            {
                Log.Exception(e, $"{c}: {kind}");
            }
        }
    }

    Collision Record(ContactPair pair, Collider self, ContactSteps kind)
    {
        var other = pair.Other(self);
        var points = kind == ContactSteps.CollisionExit || self.handle is null || other.handle is null
            ? []
            : scratch.AsSpan(0, PointsOf(pair, self, scratch)).ToArray();
        var relative = kind == ContactSteps.CollisionEnter
            ? (self == pair.A ? pair.ImpactVelocity : -pair.ImpactVelocity)
            : VelocityOf(other) - VelocityOf(self);
        return new Collision(self, other, other.handle?.Owner ?? other.lastBody, points, relative);
    }

    // Points of contact

    /// <summary>Where the pair touches, seen from <paramref name="self"/>: normals point away from the other.</summary>
    int PointsOf(ContactPair pair, Collider self, Span<ContactPoint> into)
    {
        var other = pair.Other(self);
        if (self.handle is not { } mine || other.handle is not { } theirs) return 0;
        int n = 0;
        if (!pair.IsTrigger && pair.Touches > 0)
        {
            for (var edge = mine.Native.ContactList; edge is not null && n < into.Length; edge = edge.Next)
            {
                var contact = edge.Contact;
                if (!contact.IsTouching) continue;
                bool selfFirst = contact.FixtureA.Tag == self && contact.FixtureB.Tag == other;
                if (!selfFirst && !(contact.FixtureB.Tag == self && contact.FixtureA.Tag == other)) continue;
                contact.GetWorldManifold(out var normal, out var points);
                var away = (selfFirst ? -normal.ToEngine() : normal.ToEngine());
                for (int k = 0; k < contact.Manifold.PointCount && n < into.Length; k++)
                    into[n++] = new ContactPoint(points[k].ToEngine(), away, self, other);
            }
            return n;
        }

        // What the engine found itself is worked out from the shapes as they stand.
        mine.Native.GetTransform(out var xa);
        theirs.Native.GetTransform(out var xb);
        foreach (var sa in self.shapes)
            foreach (var sb in other.shapes)
                n += ShapePoints(sa, ref xa, sb, ref xb, self, other, into[n..]);
        return n;
    }

    static int ShapePoints(Shapes.Shape a, ref SolverTransform xa, Shapes.Shape b, ref SolverTransform xb, Collider self, Collider other, Span<ContactPoint> into)
    {
        if (into.Length == 0) return 0;
        var m = new Manifold();
        bool flipped = false;
        switch (a, b)
        {
            case (Shapes.CircleShape ca, Shapes.CircleShape cb): Narrow.CollideCircles(ref m, ca, ref xa, cb, ref xb); break;
            case (Shapes.PolygonShape pa, Shapes.CircleShape cb): Narrow.CollidePolygonAndCircle(ref m, pa, ref xa, cb, ref xb); break;
            case (Shapes.CircleShape ca, Shapes.PolygonShape pb):
                Narrow.CollidePolygonAndCircle(ref m, pb, ref xb, ca, ref xa);
                flipped = true;
                break;
            case (Shapes.PolygonShape pa, Shapes.PolygonShape pb): Narrow.CollidePolygons(ref m, pa, ref xa, pb, ref xb); break;
        }
        if (m.PointCount == 0) return 0;
        nkast.Aether.Physics2D.Common.Vector2 normal;
        nkast.Aether.Physics2D.Common.FixedArray2<nkast.Aether.Physics2D.Common.Vector2> points;
        if (flipped) WorldManifold.Initialize(ref m, ref xb, b.Radius, ref xa, a.Radius, out normal, out points);
        else WorldManifold.Initialize(ref m, ref xa, a.Radius, ref xb, b.Radius, out normal, out points);
        var away = flipped ? normal.ToEngine() : -normal.ToEngine();
        int n = Math.Min(m.PointCount, into.Length);
        for (int k = 0; k < n; k++) into[k] = new ContactPoint(points[k].ToEngine(), away, self, other);
        return n;
    }

    /// <summary>Whether any shape of one overlaps any shape of the other; two circles need no more than a distance.</summary>
    static bool Overlaps(Collider a, Collider b)
    {
        a.handle!.Native.GetTransform(out var xa);
        b.handle!.Native.GetTransform(out var xb);
        foreach (var sa in a.shapes)
            foreach (var sb in b.shapes)
            {
                if (sa is Shapes.CircleShape ca && sb is Shapes.CircleShape cb)
                {
                    var pa = ca.Position;
                    var pb = cb.Position;
                    var d = SolverTransform.Multiply(ref pb, ref xb) - SolverTransform.Multiply(ref pa, ref xa);
                    float r = ca.Radius + cb.Radius;
                    if (d.LengthSquared() < r * r) return true;
                }
                else if (Narrow.TestOverlap(sa, 0, sb, 0, ref xa, ref xb)) return true;
            }
        return false;
    }
}
