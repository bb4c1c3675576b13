using AABB = nkast.Aether.Physics2D.Collision.AABB;
using Solver = nkast.Aether.Physics2D.Dynamics;

namespace Pexlo.Engine;

/// <summary>The physics of all loaded scenes: bodies, joints, contacts, triggers and queries.</summary>
/// <remarks>
/// Bodies and colliders join as their components are enabled, and are built in the solver just before the next step
/// or query, so that the order in which an object's components wake does not matter.
/// </remarks>
public sealed partial class PhysicsWorld : IDisposable
{
    readonly Game game;
    readonly List<BodyHandle> handles = [];
    readonly List<Collider> colliders = [];
    readonly List<Body> waitingBodies = [];
    readonly List<Collider> waitingColliders = [];
    readonly List<Joint> waitingJoints = [];
    readonly List<Joint> joints = [];
    readonly List<Collider> regrouped = [];
    readonly HashSet<Vector2> spawnPoints = [];
    readonly ShapeSink sink = new();
    readonly Solver.QueryReportFixtureDelegate onSpawnNeighbour;
    Vector2 spawnProbe;
    bool spawnTaken;
    int nextColliderId = 1;
    int colliderVersion;

    public PhysicsWorld(Game game)
    {
        this.game = game;
        Native = new Solver.World(new Vector2(0, -9.81f).ToSolver());
        Ground = Native.CreateBody(default, 0, Solver.BodyType.Static);
        Contacts = new ContactTracker(this);
        Triggers = new TriggerTree(this);
        Native.ContactManager.BeginContact = Contacts.Begin;
        Native.ContactManager.EndContact = Contacts.End;
        Native.ContactManager.ContactFilter = (a, b) => !IsIgnored((Collider)a.Tag, (Collider)b.Tag);
        onSpawnNeighbour = SpawnNeighbour;
        onRayHit = RayHit;
        onOverlapCandidate = OverlapCandidate;
        onTriggerCandidate = TriggerCandidate;
        onTriggerRay = TriggerRay;
    }

    /// <summary>Units per second squared; (0, -9.81) unless the project says otherwise.</summary>
    public Vector2 Gravity
    {
        get => Native.Gravity.ToEngine();
        set => Native.Gravity = value.ToSolver();
    }

    /// <summary>Off, steps do nothing: bodies hold still and no contacts are reported. Queries still answer.</summary>
    public bool Simulation { get; set; } = true;

    /// <summary>The steps solved so far.</summary>
    public int StepCount { get; private set; }

    internal Solver.World Native { get; }

    /// <summary>A static body at the origin, for joints held to the world.</summary>
    internal Solver.Body Ground { get; }

    internal ContactTracker Contacts { get; }

    /// <summary>The triggers, for queries, which the solver's own tree does not hold.</summary>
    internal TriggerTree Triggers { get; }

    /// <summary>Changes whenever a collider's shapes are made or taken away.</summary>
    internal int ColliderVersion => colliderVersion;

    internal IReadOnlyList<Collider> Colliders => colliders;

    internal Game Game => game;

    /// <summary>One fixed step: solve, then deliver the step's contacts and trigger changes.</summary>
    internal void Step(float seconds)
    {
        Flush();
        if (!Simulation)
        {
            // Exits of colliders that left meanwhile are still owed.
            Contacts.Deliver();
            return;
        }
        StepCount++;
        spawnPoints.Clear();

        foreach (var h in handles) Prepare(h, seconds);
        foreach (var c in colliders) FollowCollider(c);
        if (regrouped.Count > 0) Regroup();

        Native.Step(seconds);

        foreach (var h in handles) h.WasWritten = h.FinishStep();
        foreach (var h in handles)
        {
            if (!h.WasWritten) continue;
            h.SyncedMoves = h.DrawnMoves = h.Object.MoveCount;
            foreach (var c in h.Colliders) c.syncedMoves = c.Object.MoveCount;
        }

        Contacts.FindOverlaps();
        Contacts.Evaluate();
        Contacts.Deliver();
    }

    void Prepare(BodyHandle h, float seconds)
    {
        var owner = h.Owner;
        h.PrepareStep(seconds, owner?.movePosition, owner?.moveAngle);
        if (owner is null) return;
        owner.movePosition = null;
        owner.moveAngle = null;

        // The solver knows only full gravity or none; any other share is a force of our own.
        float scale = owner.GravityScale;
        if (scale is not (1 or 0) && h.IsDynamic && h.Native.Awake && h.Native.Enabled)
            h.Native.ApplyForce((Gravity * (scale * h.Native.Mass)).ToSolver());
    }

    /// <summary>
    /// A collider whose object was scaled or moved under its body is built again in its new place; one moved under
    /// another body goes over to it.
    /// </summary>
    void FollowCollider(Collider c)
    {
        if (c.Object.Layer != c.builtLayer) Filter(c);
        if (c.Object.MoveCount == c.syncedMoves) return;
        c.syncedMoves = c.Object.MoveCount;
        if (OwnerOf(c) != c.handle!.Owner) regrouped.Add(c);
        else if (!NearlyEqual(ObjectToBody(c, c.handle), c.builtMatrix)) Rebuild(c);
    }

    void Regroup()
    {
        foreach (var c in regrouped)
        {
            Detach(c);
            Wait(c);
        }
        regrouped.Clear();
        Flush();
    }

    /// <summary>Builds what joined since the last step: bodies first, then colliders, then the joints between them.</summary>
    internal void Flush()
    {
        if (waitingBodies.Count == 0 && waitingColliders.Count == 0 && waitingJoints.Count == 0) return;
        for (int i = 0; i < waitingBodies.Count; i++) Build(waitingBodies[i]);
        waitingBodies.Clear();
        for (int i = 0; i < waitingColliders.Count; i++)
        {
            var c = waitingColliders[i];
            c.isWaiting = false;
            Attach(c);
        }
        waitingColliders.Clear();
        for (int i = waitingJoints.Count - 1; i >= 0; i--)
            if (waitingJoints[i].TryBuild(this))
            {
                joints.Add(waitingJoints[i]);
                waitingJoints.RemoveAt(i);
            }
    }

    // Bodies

    internal void Add(Body body)
    {
        if (!waitingBodies.Contains(body)) waitingBodies.Add(body);
    }

    internal void Remove(Body body)
    {
        waitingBodies.Remove(body);
        if (body.handle is not { } h) return;
        foreach (var j in joints.ToArray())
            if (j.Uses(h)) Unbuild(j, wait: true);
        foreach (var c in h.Colliders.ToArray())
        {
            Detach(c);
            // A collider that stays on finds its place again: under a body further up, or on its own.
            if (c.IsActiveAndEnabled) Wait(c);
        }
        // The body's own joints go first: the solver drops them with the body, and would not hear of them again.
        body.ForgetSolver();
        Native.Remove(h.Native);
        handles.Remove(h);
        if (body.Object.carriedBy == h) body.Object.carriedBy = null;
    }

    void Build(Body body)
    {
        if (body.handle is not null || !body.IsActiveAndEnabled) return;
        var h = new BodyHandle(Native, body.Object, body, body.SolverType);
        body.handle = h;
        handles.Add(h);
        body.Object.carriedBy = h;
        if (h.IsDynamic) Nudge(h);
        body.Apply();
        body.TakeStartingMotion();
        if (!body.Simulated) SetSimulated(h, false);

        // Colliders below that had found another place belong to this body now.
        foreach (var c in body.Object.GetComponentsInChildren<Collider>())
            if (c.handle is not null && c.handle != h && OwnerOf(c) == body)
            {
                Detach(c);
                Wait(c);
            }
    }

    internal void SetSimulated(BodyHandle h, bool on)
    {
        if (!on)
            foreach (var c in h.Colliders) Contacts.Drop(c);
        h.Native.Enabled = on;
    }

    /// <summary>Two bodies made at exactly one point would push each other apart in no particular direction.</summary>
    void Nudge(BodyHandle h)
    {
        var at = h.Object.Position;
        for (int tries = 0; IsTaken(at) && tries < 64; tries++)
        {
            float angle = tries * 2.3999632f;
            at += new Vector2(MathF.Cos(angle), MathF.Sin(angle)) * 0.002f;
        }
        spawnPoints.Add(at);
        if (at == h.Object.Position) return;
        h.Object.Position = at;
        h.Teleport(at, h.Native.Rotation);
    }

    bool IsTaken(Vector2 at)
    {
        if (spawnPoints.Contains(at)) return true;
        spawnProbe = at;
        spawnTaken = false;
        var box = new AABB(at.ToSolver(), 0.001f, 0.001f);
        Native.QueryAABB(onSpawnNeighbour, ref box);
        return spawnTaken;
    }

    bool SpawnNeighbour(Solver.Fixture f)
    {
        if (f.Body.BodyType == Solver.BodyType.Dynamic && f.Body.Position.ToEngine() == spawnProbe) spawnTaken = true;
        return !spawnTaken;
    }

    // Colliders

    internal void Add(Collider c)
    {
        if (c.id == 0) c.id = nextColliderId++;
        Wait(c);
    }

    internal void Remove(Collider c)
    {
        if (c.isWaiting)
        {
            waitingColliders.Remove(c);
            c.isWaiting = false;
        }
        if (c.handle is not null) Detach(c);
    }

    internal void Reshape(Collider c)
    {
        if (c.handle is not null) Wait(c);
    }

    void Wait(Collider c)
    {
        if (c.isWaiting) return;
        c.isWaiting = true;
        waitingColliders.Add(c);
    }

    /// <summary>The nearest enabled body up the tree, which the collider belongs to.</summary>
    static Body? OwnerOf(Collider c)
    {
        for (var o = c.Object; o is not null; o = o.Parent)
            foreach (var component in o.Components)
                if (component is Body { IsActiveAndEnabled: true } body) return body;
        return null;
    }

    void Attach(Collider c)
    {
        if (!c.IsActiveAndEnabled) return;
        var owner = OwnerOf(c);
        if (owner is not null) Build(owner);
        if (c.handle is { } current && current.Owner == owner)
        {
            Rebuild(c);
            return;
        }
        if (c.handle is not null) Detach(c);

        var h = owner?.handle;
        if (h is null)
        {
            h = new BodyHandle(Native, c.Object, null, Solver.BodyType.Static);
            handles.Add(h);
        }
        c.handle = h;
        c.lastBody = owner;
        c.lastBodyObject = owner?.Object;
        h.Colliders.Add(c);
        colliders.Add(c);
        MakeFixtures(c);
        owner?.ApplyMass();
    }

    void Detach(Collider c)
    {
        if (c.handle is not { } h) return;
        Contacts.Drop(c);
        RemoveFixtures(c);
        h.Colliders.Remove(c);
        colliders.Remove(c);
        c.handle = null;
        if (h.Owner is null)
        {
            Native.Remove(h.Native);
            handles.Remove(h);
        }
        else h.Owner.ApplyMass();
    }

    /// <summary>Builds the shapes again in place; contacts carry on, as the pairs outlive their fixtures.</summary>
    void Rebuild(Collider c)
    {
        RemoveFixtures(c);
        MakeFixtures(c);
        c.handle!.Owner?.ApplyMass();
    }

    void MakeFixtures(Collider c)
    {
        var h = c.handle!;
        var toBody = ObjectToBody(c, h);
        sink.Begin(toBody, c.IsTrigger ? 0 : c.Density);
        c.Outline(sink);
        if (sink.Problem is { } problem) Log.Warning($"{c}: {problem}.");
        c.shapes.AddRange(sink.Shapes);
        c.builtMatrix = toBody;
        c.syncedMoves = c.Object.MoveCount;
        c.builtLayer = c.Object.Layer;
        colliderVersion++;

        // The solver never sees a trigger: the engine finds its overlaps, and answers queries about it.
        if (c.IsTrigger)
        {
            if (c.shapes.Count > 0) Triggers.Add(c);
            return;
        }
        foreach (var shape in sink.Shapes)
        {
            var f = h.Native.CreateFixture(shape);
            f.Tag = c;
            f.Friction = c.Friction;
            f.Restitution = c.Bounciness;
            c.fixtures.Add(f);
        }
        Filter(c);
    }

    void RemoveFixtures(Collider c)
    {
        foreach (var f in c.fixtures) c.handle!.Native.Remove(f);
        c.fixtures.Clear();
        c.shapes.Clear();
        Triggers.Remove(c);
        colliderVersion++;
    }

    /// <summary>From the collider's object space into its body's, as the objects stand now.</summary>
    static Matrix3x2 ObjectToBody(Collider c, BodyHandle h)
    {
        var (position, angle) = h.ObjectPose();
        return c.Object.WorldMatrix * Numerics.Inverse(Numerics.Pose(position, angle));
    }

    static bool NearlyEqual(Matrix3x2 a, Matrix3x2 b)
    {
        const float e = 1e-4f;
        return MathF.Abs(a.M11 - b.M11) < e && MathF.Abs(a.M12 - b.M12) < e && MathF.Abs(a.M21 - b.M21) < e &&
               MathF.Abs(a.M22 - b.M22) < e && MathF.Abs(a.M31 - b.M31) < e && MathF.Abs(a.M32 - b.M32) < e;
    }

    /// <summary>
    /// The box around the collider's shapes where its body stands now. Worked out here, as the boxes that the solver's
    /// fixtures keep are not brought up to date when their bodies move.
    /// </summary>
    internal static AABB BoundsOf(Collider c)
    {
        c.handle!.Native.GetTransform(out var xf);
        c.shapes[0].ComputeAABB(out var box, ref xf, 0);
        for (int i = 1; i < c.shapes.Count; i++)
        {
            c.shapes[i].ComputeAABB(out var more, ref xf, 0);
            box.Combine(ref more);
        }
        return box;
    }

    // Joints

    internal void Add(Joint joint)
    {
        if (!waitingJoints.Contains(joint)) waitingJoints.Add(joint);
    }

    internal void Remove(Joint joint)
    {
        waitingJoints.Remove(joint);
        if (joints.Contains(joint)) Unbuild(joint, wait: false);
    }

    void Unbuild(Joint joint, bool wait)
    {
        joints.Remove(joint);
        joint.Unbuild(this);
        if (wait && joint.IsActiveAndEnabled) waitingJoints.Add(joint);
    }

    public void Dispose()
    {
        Native.Clear();
    }
}
