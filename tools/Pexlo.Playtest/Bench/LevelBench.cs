using System.Diagnostics;
using Pexlo.Engine;
using Pexlo.Playtest.Levels;

namespace Pexlo.Playtest.Bench;

/// <summary>
/// The game's own levels in the gameplay scene. <c>update-p99</c>: the 99th percentile of a frame's work, all of it
/// but drawing, while each level is played through its winning proof; the heaviest level's figure. <c>level-switch</c>:
/// from asking for the next level after a win to the frame that shows it drawn, the slowest switch; the window paces
/// frames at 60 a second, so every frame before the one that shows costs at least a 60th of a second there. Drawing
/// that frame is measured apart, as <c>level-switch-raster-draw</c>: headless it is drawn in memory, which costs many
/// times what the window's OpenGL does.
/// </summary>
public sealed class LevelBench : IBench
{
    const float PaceMs = 1000 / 60f;

    public IEnumerable<Figure> Run()
    {
        var levels = ProofCheck.LevelsOf(new PlaytestOptions(), []).Where(l => l.StartsWith("levels/normal/", StringComparison.Ordinal)).ToArray();
        if (levels.Length == 0)
        {
            Console.Error.WriteLine("bench: there are no normal levels to measure");
            return [];
        }
        var (p99, heaviest) = levels.Select(l => (UpdateP99(l), l)).Max();
        var (paced, draw, frames) = LevelSwitch(levels);
        return
        [
            new Figure("update-p99", p99, $"ms ({heaviest})"),
            new Figure("level-switch", paced, "ms"),
            new Figure("level-switch-frames", frames, "frames"),
            new Figure("level-switch-raster-draw", draw, "ms"),
        ];
    }

    /// <summary>The level played through its win twice, the second time measured, so that nothing is first seen then.</summary>
    static double UpdateP99(string level)
    {
        var times = new List<double>();
        for (int round = 0; round < 2; round++)
        {
            using var play = new LevelPlay(level);
            if (round == 1) play.Play.FrameTimes = times;
            ProofSteps.Run(play, play.Play.Game.Assets.Get<Template>(level).Proof!.Win);
            play.UntilOutcome(ProofCheck.OutcomeSeconds);
        }
        times.Sort();
        return times[(int)Math.Ceiling(times.Count * 0.99) - 1];
    }

    /// <summary>
    /// The slowest switch from each level to the next after it is won, as the win popup asks for it once the next
    /// level has loaded behind it; each level is played in a game of its own, so that each switch is a first one.
    /// </summary>
    static (double Paced, double Draw, int Frames) LevelSwitch(string[] levels)
    {
        (double paced, double draw, int frames) slowest = default;
        for (int i = 0; i + 1 < levels.Length; i++)
        {
            using var play = new LevelPlay(levels[i]);
            ProofSteps.Run(play, play.Play.Game.Assets.Get<Template>(levels[i]).Proof!.Win);
            if (play.UntilOutcome(ProofCheck.OutcomeSeconds) != Outcome.Won) continue;
            play.Play.Wait(1.5f);
            var shown = play.Map;
            var times = play.Play.FrameTimes = [];
            play.Manager.NextLevel(isSkip: false);
            // The frame that shows the level is drawn here, its first draw, with the pictures it makes.
            int taken = play.UntilShown(shown, draw: false);
            play.Play.FrameTimes = null;
            long drawing = Stopwatch.GetTimestamp();
            play.Play.Draw();
            double draw = Stopwatch.GetElapsedTime(drawing).TotalMilliseconds;
            // The window waits out the rest of a 60th of a second after each frame before the one that shows the level.
            double paced = times.Take(times.Count - 1).Sum(t => Math.Max(t, PaceMs)) + times[^1];
            if (paced > slowest.paced) slowest = (paced, Math.Max(draw, slowest.draw), taken);
        }
        return slowest;
    }
}
