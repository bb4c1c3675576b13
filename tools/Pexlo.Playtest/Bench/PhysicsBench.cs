using System.Diagnostics;
using Pexlo.Engine;
using Solver = nkast.Aether.Physics2D.Dynamics;

namespace Pexlo.Playtest.Bench;

/// <summary>
/// A pile of 400 awake circles in a box, each carrying a trigger, stepped through the engine; and the same pile,
/// without triggers, stepped by the bare solver. The ratio is what the engine's bookkeeping costs on top of solving:
/// transforms kept in step, triggers found, contacts tracked. Also: what a step allocates, and whether two processes
/// given the same seed end with the same pile.
/// </summary>
public sealed class PhysicsBench : IBench
{
    const int Settle = 150;
    const int Steps = 100;
    const int Rounds = 5;

    public IEnumerable<Figure> Run()
    {
        using var game = new Game(new GameOptions { Seed = 7 });
        using var entered = game.Enter();
        Pile.Build(game, triggers: true);
        var bare = Pile.Bare(seed: 7);
        for (int i = 0; i < Settle; i++)
        {
            game.Frame(GameTime.FixedStep);
            bare.Step(GameTime.FixedStep);
        }

        // Rounds alternate so that both see the same state of the machine; the best round of each is compared.
        double engine = double.MaxValue, solver = double.MaxValue;
        for (int round = 0; round < Rounds; round++)
        {
            engine = Math.Min(engine, Time(() => game.Frame(GameTime.FixedStep)));
            solver = Math.Min(solver, Time(() => bare.Step(GameTime.FixedStep)));
        }

        long before = GC.GetAllocatedBytesForCurrentThread();
        for (int i = 0; i < Steps; i++) game.Frame(GameTime.FixedStep);
        double kilobytes = (GC.GetAllocatedBytesForCurrentThread() - before) / 1024.0 / Steps;

        return
        [
            new Figure("physics-ratio", engine / solver, "x"),
            new Figure("physics-step", engine, "ms"),
            new Figure("physics-bare", solver, "ms"),
            new Figure("physics-alloc", kilobytes, "KB"),
            new Figure("physics-determinism", SameInTwoProcesses() ? 1 : 0, ""),
        ];
    }

    static double Time(Action step)
    {
        var watch = Stopwatch.StartNew();
        for (int i = 0; i < Steps; i++) step();
        return watch.Elapsed.TotalMilliseconds / Steps;
    }

    static bool SameInTwoProcesses()
    {
        string[] args = ["11", "300"];
        var first = PhysicsWorker.InChildProcess(args);
        var second = PhysicsWorker.InChildProcess(args);
        return first.Length > 0 && first == second;
    }
}

/// <summary>The pile both sides of the benchmark step: circles dropped in rows, with a little jitter, into a box.</summary>
static class Pile
{
    public const int Count = 400;
    public const float Radius = 0.12f;
    const float HalfWidth = 3;
    const float Floor = -4;

    static IEnumerable<Vector2> Drops(int seed)
    {
        var random = new Random(seed);
        for (int i = 0; i < Count; i++)
        {
            float x = -HalfWidth + 0.2f + i % 20 * 0.28f + random.NextSingle() * 0.04f;
            float y = Floor + 0.2f + i / 20 * 0.28f + random.NextSingle() * 0.04f;
            yield return new Vector2(x, y);
        }
    }

    static IEnumerable<(Vector2 at, Vector2 size)> Walls()
    {
        yield return (new Vector2(0, Floor - 0.5f), new Vector2(2 * HalfWidth + 2, 1));
        yield return (new Vector2(-HalfWidth - 0.5f, 2), new Vector2(1, 12));
        yield return (new Vector2(HalfWidth + 0.5f, 2), new Vector2(1, 12));
    }

    /// <summary>The pile as a game builds it: objects with a body, a circle, and a slightly larger trigger circle.</summary>
    public static List<SceneObject> Build(Game game, bool triggers)
    {
        var scene = game.ActiveScene;
        foreach (var (at, size) in Walls())
        {
            var wall = scene.Add("wall");
            wall.LocalPosition = at;
            wall.AddComponent<BoxCollider>().Size = size;
        }
        var pieces = new List<SceneObject>();
        foreach (var at in Drops(game.Options.Seed))
        {
            var piece = new SceneObject("piece") { LocalPosition = at };
            piece.AddComponent<Body>().CanSleep = false;
            piece.AddComponent<CircleCollider>().Radius = Radius;
            if (triggers)
            {
                var sense = piece.AddComponent<CircleCollider>();
                sense.Radius = Radius * 1.25f;
                sense.IsTrigger = true;
            }
            pieces.Add(scene.Add(piece));
        }
        return pieces;
    }

    /// <summary>The same pile made straight in the solver, with the engine's defaults, and no triggers.</summary>
    public static Solver.World Bare(int seed)
    {
        var world = new Solver.World(new Vector2(0, -9.81f).ToSolver());
        foreach (var (at, size) in Walls())
        {
            var wall = world.CreateBody(at.ToSolver(), 0, Solver.BodyType.Static);
            wall.CreateRectangle(size.X, size.Y, 1, default).Friction = 0.4f;
        }
        foreach (var at in Drops(seed))
        {
            var piece = world.CreateBody(at.ToSolver(), 0, Solver.BodyType.Dynamic);
            piece.SleepingAllowed = false;
            piece.AngularDamping = 0.05f;
            piece.CreateCircle(Radius, 1).Friction = 0.4f;
        }
        return world;
    }

    static nkast.Aether.Physics2D.Common.Vector2 ToSolver(this Vector2 v) => new(v.X, v.Y);
}
