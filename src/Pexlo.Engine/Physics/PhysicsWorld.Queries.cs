using AABB = nkast.Aether.Physics2D.Collision.AABB;
using AVector2 = nkast.Aether.Physics2D.Common.Vector2;
using Narrow = nkast.Aether.Physics2D.Collision;
using PolygonTools = nkast.Aether.Physics2D.Common.PolygonTools;
using Shapes = nkast.Aether.Physics2D.Collision.Shapes;
using Solver = nkast.Aether.Physics2D.Dynamics;
using SolverSweep = nkast.Aether.Physics2D.Common.Sweep;
using SolverTransform = nkast.Aether.Physics2D.Common.Transform;

namespace Pexlo.Engine;

/// <summary>
/// Questions about the world: what is at a point, in an area, along a ray, or in the way of a moving shape.
/// Layers filter what is found (all of them unless a mask is given), and triggers are found unless told otherwise.
/// </summary>
/// <remarks>
/// Queries see the world as the last step left it, with the colliders made since: a transform that a script moved is
/// taken up by the next step. A ray does not find a collider that holds its origin; a ray with no direction finds
/// exactly those.
/// </remarks>
public sealed partial class PhysicsWorld
{
    /// <summary>How far a ray with no stated length reaches.</summary>
    public const float FarAway = 1000;

    readonly Solver.RayCastReportFixtureDelegate onRayHit;
    readonly Solver.QueryReportFixtureDelegate onOverlapCandidate;
    readonly Narrow.BroadPhaseQueryCallback onTriggerCandidate;
    readonly Narrow.BroadPhaseRayCastCallback onTriggerRay;
    readonly List<(Collider collider, Shapes.Shape shape)> candidates = [];
    Narrow.DynamicTree<Collider>? queriedTree;
    readonly List<RaycastHit> hitScratch = [];
    readonly List<Collider> colliderScratch = [];
    readonly Shapes.CircleShape circleProbe = new(1, 0);
    readonly Shapes.PolygonShape boxProbe = new(PolygonTools.CreateRectangle(0.5f, 0.5f), 0);
    readonly Narrow.TOIInput castInput = new();
    Vector2 boxProbeSize = Vector2.One;
    LayerMask queryMask;
    bool queryTriggers;
    float rayLength;
    RaycastHit? nearest;
    List<RaycastHit>? rayHits;

    // Points

    /// <summary>The first collider that holds the point.</summary>
    public Collider? OverlapPoint(Vector2 point, LayerMask? mask = null, bool hitTriggers = true)
    {
        OverlapPointAll(point, colliderScratch, mask, hitTriggers);
        return colliderScratch.Count > 0 ? colliderScratch[0] : null;
    }

    /// <summary>Every collider that holds the point, into <paramref name="results"/>; answers how many.</summary>
    public int OverlapPointAll(Vector2 point, List<Collider> results, LayerMask? mask = null, bool hitTriggers = true)
    {
        results.Clear();
        Gather(new AABB(point.ToSolver(), 0.001f, 0.001f), mask, hitTriggers);
        var p = point.ToSolver();
        foreach (var (c, shape) in candidates)
        {
            c.handle!.Native.GetTransform(out var xf);
            if (shape.TestPoint(ref xf, ref p)) AddOnce(results, c);
        }
        return results.Count;
    }

    public Collider[] OverlapPointAll(Vector2 point, LayerMask? mask = null, bool hitTriggers = true)
    {
        var found = new List<Collider>();
        OverlapPointAll(point, found, mask, hitTriggers);
        return [.. found];
    }

    // Areas

    public Collider? OverlapCircle(Vector2 centre, float radius, LayerMask? mask = null, bool hitTriggers = true)
    {
        OverlapCircleAll(centre, radius, colliderScratch, mask, hitTriggers);
        return colliderScratch.Count > 0 ? colliderScratch[0] : null;
    }

    public int OverlapCircleAll(Vector2 centre, float radius, List<Collider> results, LayerMask? mask = null, bool hitTriggers = true)
    {
        circleProbe.Radius = Math.Max(radius, 1e-4f);
        return OverlapShape(circleProbe, new SolverTransform(centre.ToSolver(), 0), results, mask, hitTriggers);
    }

    /// <summary>The first collider that overlaps a box of <paramref name="size"/> about <paramref name="centre"/>, turned by <paramref name="angle"/> degrees.</summary>
    public Collider? OverlapBox(Vector2 centre, Vector2 size, float angle = 0, LayerMask? mask = null, bool hitTriggers = true)
    {
        OverlapBoxAll(centre, size, angle, colliderScratch, mask, hitTriggers);
        return colliderScratch.Count > 0 ? colliderScratch[0] : null;
    }

    public int OverlapBoxAll(Vector2 centre, Vector2 size, float angle, List<Collider> results, LayerMask? mask = null, bool hitTriggers = true) =>
        OverlapShape(BoxProbe(size), new SolverTransform(centre.ToSolver(), Angles.ToRadians(angle)), results, mask, hitTriggers);

    int OverlapShape(Shapes.Shape shape, SolverTransform at, List<Collider> results, LayerMask? mask, bool hitTriggers)
    {
        results.Clear();
        shape.ComputeAABB(out var box, ref at, 0);
        Gather(box, mask, hitTriggers);
        foreach (var (c, other) in candidates)
        {
            c.handle!.Native.GetTransform(out var xf);
            if (Narrow.Collision.TestOverlap(shape, 0, other, 0, ref at, ref xf)) AddOnce(results, c);
        }
        return results.Count;
    }

    // Rays

    /// <summary>The nearest collider along the ray; with no direction, the first that holds the origin.</summary>
    public RaycastHit? Raycast(Vector2 origin, Vector2 direction, float distance = FarAway, LayerMask? mask = null, bool hitTriggers = true)
    {
        if (direction.LengthSquared() < 1e-12f)
            return OverlapPoint(origin, mask, hitTriggers) is { } holder ? new RaycastHit(holder, origin, default, 0) : null;
        nearest = null;
        rayHits = null;
        CastRay(origin, direction, distance, mask, hitTriggers);
        return nearest;
    }

    /// <summary>Every collider along the ray, nearest first, into <paramref name="results"/>; answers how many.</summary>
    public int RaycastAll(Vector2 origin, Vector2 direction, float distance, List<RaycastHit> results, LayerMask? mask = null, bool hitTriggers = true)
    {
        results.Clear();
        if (direction.LengthSquared() < 1e-12f)
        {
            OverlapPointAll(origin, colliderScratch, mask, hitTriggers);
            foreach (var c in colliderScratch) results.Add(new RaycastHit(c, origin, default, 0));
            return results.Count;
        }
        rayHits = results;
        CastRay(origin, direction, distance, mask, hitTriggers);
        rayHits = null;
        NearestFirst(results);
        return results.Count;
    }

    public RaycastHit[] RaycastAll(Vector2 origin, Vector2 direction, float distance = FarAway, LayerMask? mask = null, bool hitTriggers = true)
    {
        var found = new List<RaycastHit>();
        RaycastAll(origin, direction, distance, found, mask, hitTriggers);
        return [.. found];
    }

    void CastRay(Vector2 origin, Vector2 direction, float distance, LayerMask? mask, bool hitTriggers)
    {
        Flush();
        if (!(distance > 0)) return;
        queryMask = mask ?? LayerMask.All;
        queryTriggers = hitTriggers;
        rayLength = Math.Min(distance, FarAway);
        var end = origin + Vector2.Normalize(direction) * rayLength;
        Native.RayCast(onRayHit, origin.ToSolver(), end.ToSolver());
        if (!hitTriggers || Triggers.IsEmpty) return;
        var input = new Narrow.RayCastInput { Point1 = origin.ToSolver(), Point2 = end.ToSolver(), MaxFraction = 1 };
        queriedTree = Triggers.Fresh();
        queriedTree.RayCast(onTriggerRay, ref input);
    }

    float TriggerRay(ref Narrow.RayCastInput input, int proxy)
    {
        var c = queriedTree!.GetUserData(proxy);
        if (!Accepts(c) || !c.handle!.Native.Enabled) return input.MaxFraction;
        c.handle.Native.GetTransform(out var xf);
        float reach = rayHits is null && nearest is { } best ? best.Distance / rayLength : input.MaxFraction;
        RaycastHit? found = null;
        foreach (var shape in c.shapes)
            if (shape.RayCast(out var output, ref input, ref xf, 0) && output.Fraction <= reach)
            {
                reach = output.Fraction;
                var point = input.Point1.ToEngine() + (input.Point2 - input.Point1).ToEngine() * output.Fraction;
                found = new RaycastHit(c, point, output.Normal.ToEngine(), output.Fraction * rayLength);
            }
        if (found is not { } hit) return input.MaxFraction;
        if (rayHits is not null)
        {
            rayHits.Add(hit);
            return input.MaxFraction;
        }
        nearest = hit;
        return reach;
    }

    float RayHit(Solver.Fixture f, AVector2 point, AVector2 normal, float fraction)
    {
        var c = (Collider)f.Tag;
        if (!Accepts(c)) return -1;
        var hit = new RaycastHit(c, point.ToEngine(), normal.ToEngine(), fraction * rayLength);
        if (rayHits is not null)
        {
            rayHits.Add(hit);
            return 1;
        }
        nearest = hit;
        return fraction;
    }

    // Casts

    /// <summary>The first collider a circle meets, moved from <paramref name="origin"/> along the direction.</summary>
    public RaycastHit? CircleCast(Vector2 origin, float radius, Vector2 direction, float distance = FarAway, LayerMask? mask = null, bool hitTriggers = true)
    {
        circleProbe.Radius = Math.Max(radius, 1e-4f);
        Cast(circleProbe, origin, 0, direction, distance, hitScratch, mask, hitTriggers);
        return hitScratch.Count > 0 ? hitScratch[0] : null;
    }

    public int CircleCastAll(Vector2 origin, float radius, Vector2 direction, float distance, List<RaycastHit> results, LayerMask? mask = null, bool hitTriggers = true)
    {
        circleProbe.Radius = Math.Max(radius, 1e-4f);
        return Cast(circleProbe, origin, 0, direction, distance, results, mask, hitTriggers);
    }

    /// <summary>The first collider a box (turned by <paramref name="angle"/> degrees) meets, moved along the direction.</summary>
    public RaycastHit? BoxCast(Vector2 origin, Vector2 size, float angle, Vector2 direction, float distance = FarAway, LayerMask? mask = null, bool hitTriggers = true)
    {
        Cast(BoxProbe(size), origin, Angles.ToRadians(angle), direction, distance, hitScratch, mask, hitTriggers);
        return hitScratch.Count > 0 ? hitScratch[0] : null;
    }

    public int BoxCastAll(Vector2 origin, Vector2 size, float angle, Vector2 direction, float distance, List<RaycastHit> results, LayerMask? mask = null, bool hitTriggers = true) =>
        Cast(BoxProbe(size), origin, Angles.ToRadians(angle), direction, distance, results, mask, hitTriggers);

    /// <summary>
    /// Sweeps the shape along the path against everything its swept box touches, and keeps when each one is first met.
    /// What the shape overlaps at its start is met at distance zero.
    /// </summary>
    int Cast(Shapes.Shape shape, Vector2 origin, float angle, Vector2 direction, float distance, List<RaycastHit> results, LayerMask? mask, bool hitTriggers)
    {
        results.Clear();
        var dir = direction.LengthSquared() < 1e-12f ? Vector2.Zero : Vector2.Normalize(direction);
        distance = Math.Clamp(distance, 0, FarAway);
        var end = origin + dir * distance;
        var from = new SolverTransform(origin.ToSolver(), angle);
        var to = new SolverTransform(end.ToSolver(), angle);
        shape.ComputeAABB(out var box, ref from, 0);
        shape.ComputeAABB(out var last, ref to, 0);
        box.Combine(ref last);
        Gather(box, mask, hitTriggers);

        var proxy = new Narrow.DistanceProxy(shape, 0);
        foreach (var (c, other) in candidates)
        {
            var body = c.handle!.Native;
            body.GetTransform(out var xf);
            castInput.ProxyA = proxy;
            castInput.ProxyB = new Narrow.DistanceProxy(other, 0);
            castInput.SweepA = new SolverSweep { C0 = origin.ToSolver(), C = end.ToSolver(), A0 = angle, A = angle };
            castInput.SweepB = new SolverSweep { C0 = xf.p, C = xf.p, A0 = body.Rotation, A = body.Rotation };
            castInput.TMax = 1;
            var castInputRef = castInput;
            Narrow.TimeOfImpact.CalculateTimeOfImpact(out var output, ref castInputRef);
            if (output.State is not (Narrow.TOIOutputState.Touching or Narrow.TOIOutputState.Overlapped)) continue;

            var at = new SolverTransform((origin + dir * distance * output.T).ToSolver(), angle);
            var between = new Narrow.DistanceInput { ProxyA = proxy, ProxyB = castInput.ProxyB, TransformA = at, TransformB = xf, UseRadii = true };
            Narrow.Distance.ComputeDistance(out var gap, out _, between);
            var normal = (gap.PointA - gap.PointB).ToEngine();
            normal = normal.LengthSquared() > 1e-10f ? Vector2.Normalize(normal) : -dir;
            results.Add(new RaycastHit(c, gap.PointB.ToEngine(), normal, distance * output.T));
        }
        NearestFirst(results);
        return results.Count;
    }

    // Shared

    /// <summary>
    /// The shapes whose boxes overlap <paramref name="box"/> and that the mask and trigger flag let through: solid ones
    /// from the solver's tree, triggers from the engine's.
    /// </summary>
    void Gather(AABB box, LayerMask? mask, bool hitTriggers)
    {
        Flush();
        queryMask = mask ?? LayerMask.All;
        queryTriggers = hitTriggers;
        candidates.Clear();
        Native.QueryAABB(onOverlapCandidate, ref box);
        if (!hitTriggers || Triggers.IsEmpty) return;
        queriedTree = Triggers.Fresh();
        queriedTree.Query(onTriggerCandidate, ref box);
    }

    bool OverlapCandidate(Solver.Fixture f)
    {
        var c = (Collider)f.Tag;
        if (Accepts(c)) candidates.Add((c, f.Shape));
        return true;
    }

    bool TriggerCandidate(int proxy)
    {
        var c = queriedTree!.GetUserData(proxy);
        if (Accepts(c) && c.handle!.Native.Enabled)
            foreach (var shape in c.shapes) candidates.Add((c, shape));
        return true;
    }

    bool Accepts(Collider c) => queryMask.Contains(c.Object.Layer) && (queryTriggers || !c.IsTrigger);

    Shapes.PolygonShape BoxProbe(Vector2 size)
    {
        size = Vector2.Max(size, new Vector2(1e-3f));
        if (size != boxProbeSize)
        {
            boxProbe.Vertices = PolygonTools.CreateRectangle(size.X / 2, size.Y / 2);
            boxProbeSize = size;
        }
        return boxProbe;
    }

    static void AddOnce(List<Collider> results, Collider c)
    {
        if (!results.Contains(c)) results.Add(c);
    }

    /// <summary>Sorts hits by distance and keeps the nearest of each collider, whose shape may be in several pieces.</summary>
    static void NearestFirst(List<RaycastHit> hits)
    {
        hits.Sort(static (a, b) => a.Distance.CompareTo(b.Distance));
        for (int i = hits.Count - 1; i > 0; i--)
            for (int j = 0; j < i; j++)
                if (hits[j].Collider == hits[i].Collider)
                {
                    hits.RemoveAt(i);
                    break;
                }
    }
}
