using System.Diagnostics;
using Pexlo.Engine;
using Pexlo.Playtest.Levels;

namespace Pexlo.Playtest.Bench;

/// <summary>
/// The game's own levels in the gameplay scene. <c>update-p99</c>: the 99th percentile of a frame's work, all of it
/// but drawing, while each level is played through its winning proof; the heaviest level's figure. <c>level-switch</c>:
/// from asking for the next level to the frame that shows it drawn, each level in turn, the slowest switch; the window
/// paces frames at 60 a second, so every frame before the one that shows costs a 60th of a second there.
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
        var (paced, work, frames) = LevelSwitch(levels);
        return
        [
            new Figure("update-p99", p99, $"ms ({heaviest})"),
            new Figure("level-switch", paced, "ms"),
            new Figure("level-switch-work", work, "ms"),
            new Figure("level-switch-frames", frames, "frames"),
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

    /// <summary>The slowest switch from each level to the next, skipping as the display's skip button does.</summary>
    static (double Paced, double Work, int Frames) LevelSwitch(string[] levels)
    {
        using var play = new LevelPlay(levels[0]);
        (double paced, double work, int frames) slowest = default;
        for (int i = 1; i < levels.Length; i++)
        {
            play.Play.Wait(0.5f);
            var shown = play.Map;
            var times = play.Play.FrameTimes = [];
            long asked = Stopwatch.GetTimestamp();
            play.Manager.NextLevel(isSkip: true);
            int taken = play.UntilShown(shown);
            double total = Stopwatch.GetElapsedTime(asked).TotalMilliseconds;
            play.Play.FrameTimes = null;
            // The window waits out the rest of a 60th of a second after each frame before the one that shows the level.
            var before = times.Take(times.Count - 1).ToArray();
            double paced = before.Sum(t => Math.Max(t, PaceMs)) + total - before.Sum();
            if (paced > slowest.paced) slowest = (paced, total, taken);
        }
        return slowest;
    }
}
