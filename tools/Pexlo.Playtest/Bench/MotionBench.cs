/*
 * Run hands three builders in turn to Measure, which gives each a Game of its own so that the
 * loads never mix. Measure lets the built scene run for a while, then steps it at a fixed 60th of
 * a second and averages time and allocation over the same frames. The builders only set up looping
 * motion; the work measured happens inside Game.Frame.
 */
using System.Diagnostics;
using Pexlo.Engine;

namespace Pexlo.Playtest.Bench;

/// <summary>
/// 1,000 looping tweens (moves, turns, fades, paths and sequences) on 250 objects, then 250 animators playing a
/// clip of five tracks and an event: the time of a frame of each, and the bytes a frame allocates once warm. A
/// thousand tweens of values that move nothing show what the tweens cost apart from the tree they move.
/// </summary>
public sealed class MotionBench : IBench
{
    /// <summary>
    /// Both tween builders start three tweens and one sequence on each object, hence 250 * 4 =
    /// 1,000.
    /// </summary>
    const int Objects = 250;
    const int Frames = 300;

    /// <summary>
    /// The arm track and the Tick event need their counterparts in BuildClips: a child named "arm"
    /// and the Ticker's Tick method. Rename them together.
    /// </summary>
    const string Clip = """
        length: 1
        loop: true
        tracks:
          "":
            position: [[0, [0, 0], in-out-sine], [0.5, [1, 0.5], in-out-sine], [1, [0, 0]]]
            rotation: [[0, 0], [1, 360]]
            scale: [[0, 1, out-back], [0.5, 1.2], [1, 1]]
            opacity: [[0, 1], [0.5, 0.5], [1, 1]]
          arm:
            rotation: [[0, 0, stepped], [0.5, 45]]
        events: [[0.5, Tick]]
        """;

    public IEnumerable<Figure> Run()
    {
        var (tweenMs, tweenBytes) = Measure(BuildTweens);
        var (valueMs, valueBytes) = Measure(BuildValueTweens);
        var (clipMs, clipBytes) = Measure(BuildClips);
        return
        [
            new Figure("tweens-frame", tweenMs, "ms"), new Figure("tweens-alloc", tweenBytes, "B/frame"),
            new Figure("tween-values-frame", valueMs, "ms"), new Figure("tween-values-alloc", valueBytes, "B/frame"),
            new Figure("clips-frame", clipMs, "ms"), new Figure("clips-alloc", clipBytes, "B/frame"),
        ];
    }

    static (double Ms, double Bytes) Measure(Action<Game> build)
    {
        using var game = new Game();
        using var entered = game.Enter();
        build(game);
        // One second of game time passes before the counters start, which keeps building and
        // first-frame costs out of the figures.
        for (int i = 0; i < 60; i++) game.Frame(1 / 60f);

        // This counts the current thread only, so anything allocated on another thread stays out
        // of the figure.
        long before = GC.GetAllocatedBytesForCurrentThread();
        var watch = Stopwatch.StartNew();
        for (int i = 0; i < Frames; i++) game.Frame(1 / 60f);
        double ms = watch.Elapsed.TotalMilliseconds / Frames;
        // The cast keeps fractions: 100 bytes over 300 frames reads as 0.33, not 0.
        return (ms, (GC.GetAllocatedBytesForCurrentThread() - before) / (double)Frames);
    }

    static void BuildTweens(Game game)
    {
        Vector2[] path = [new(1, 1), new(2, 0), new(3, 1)];
        for (int i = 0; i < Objects; i++)
        {
            var obj = game.ActiveScene.Add($"o{i}");
            // Targets form a grid ten wide and durations run from 1 to 1.6 seconds, so the moves
            // drift out of step. Object 123 goes to (3, 12) in 1.4 seconds.
            obj.MoveTo(new Vector2(i % 10, i / 10), 1 + i % 7 * 0.1f).Loop(-1, LoopMode.Yoyo);
            obj.RotateBy(360, 2).Ease(Ease.Linear).Loop(-1, LoopMode.Incremental);
            obj.FadeTo(0, 0.7f).Ease(Ease.InOutSine).Loop(-1, LoopMode.Yoyo);
            var child = obj.AddChild("c");
            obj.Sequence()
                .Append(child.MoveLocalAlong(path, 1, PathKind.Smooth))
                .Join(child.ScaleTo(1.5f, 0.5f).Ease(Ease.OutBack))
                .AppendInterval(0.2f)
                .Loop(-1);
        }
    }

    static void BuildValueTweens(Game game)
    {
        // The callbacks share this one captured variable, so every tween has somewhere to write
        // without touching an object in the scene.
        float sink = 0;
        for (int i = 0; i < Objects; i++)
        {
            var obj = game.ActiveScene.Add($"o{i}");
            obj.TweenValue(0f, 1f, 1, v => sink = v).Loop(-1, LoopMode.Yoyo);
            obj.TweenValue(0, 100, 2, v => sink = v).Ease(Ease.Linear).Loop(-1);
            obj.TweenValue(Color.Black, Color.White, 0.5f, c => sink = c.R).Loop(-1, LoopMode.Yoyo);
            obj.Sequence()
                .Append(obj.TweenValue(Vector2.Zero, Vector2.One, 0.5f, v => sink = v.X))
                .AppendInterval(0.2f)
                .Loop(-1);
        }
    }

    static void BuildClips(Game game)
    {
        // Parsed once and shared by all the animators. The type is qualified because the Clip
        // constant hides its name in this class.
        var clip = Engine.Clip.Parse(Clip, "bench/wave");
        for (int i = 0; i < Objects; i++)
        {
            // The child, the ticker and the animator with its clip are in place before the object
            // joins the scene, and Play comes after that.
            var obj = new SceneObject($"o{i}");
            obj.AddChild("arm");
            obj.AddComponent<Ticker>();
            var animator = obj.AddComponent<Animator>();
            animator.Add(clip);
            game.ActiveScene.Add(obj);
            // The second argument spreads the animators from 0 to 0.996, with 0.5 for object 125.
            // Without the cast, integer division would make it 0 for all of them.
            animator.Play("wave", i / (float)Objects);
        }
    }

    sealed class Ticker : Component
    {
        public int Ticks;

        public void Tick() => Ticks++;
    }
}
