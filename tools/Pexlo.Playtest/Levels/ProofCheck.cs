using System.Globalization;
using Pexlo.Engine;

namespace Pexlo.Playtest.Levels;

/// <summary>
/// What playing one level's proof showed: passed or not, and in a line why; and, for a level that passed, whether
/// touching every pin at once won it.
/// </summary>
public sealed record LevelVerdict(string Level, bool Passed, string Detail, bool? AllAtOnce = null)
{
    public override string ToString() => $"{(Passed ? "passed" : "FAILED")}  {Level}: {Detail}";
}

/// <summary>
/// Plays a level's proof in the gameplay scene, each run in a game of its own: its win must win, also for a player
/// a second slower at every wait (unless the level is timed); each of its losses must lose; and a player who does
/// nothing must not win. All of it for every seed asked for. It also tells, without failing the level, whether a
/// player who touches every pin at once wins it, which should be rare once the first levels have taught the pins.
/// </summary>
public static class ProofCheck
{
    /// <summary>How long a level may take to report its outcome after the proof's last step.</summary>
    public const float OutcomeSeconds = 20;

    /// <summary>How long a level is watched without input, in which it must not win.</summary>
    public const float StillSeconds = 20;

    /// <summary>The levels of the play order that teach the pins, where touching every pin at once may well win.</summary>
    public const int TeachingLevels = 3;

    /// <summary>Levels by their files (or names), or every level that content holds.</summary>
    public static IReadOnlyList<string> LevelsOf(PlaytestOptions options, IReadOnlyList<string> files)
    {
        var root = Path.GetFullPath(options.ContentRoot ?? ContentFolder.Find() ?? throw new PlaytestException("no content folder was found"));
        if (files.Count == 0)
        {
            using var look = new Playtest(options with { Scene = PlaytestOptions.NoScene });
            return [.. look.Game.Assets.Names<Template>().Where(n => n.StartsWith("levels/", StringComparison.Ordinal))];
        }
        return [.. files.Select(file =>
        {
            if (!file.EndsWith(".yaml", StringComparison.Ordinal)) return file;
            var relative = Path.GetRelativePath(root, Path.GetFullPath(file)).Replace('\\', '/');
            if (relative.StartsWith("../", StringComparison.Ordinal) || !relative.StartsWith("levels/", StringComparison.Ordinal))
                throw new PlaytestException($"{file} is not a level of {root}");
            return relative[..^".yaml".Length];
        })];
    }

    /// <summary>
    /// Checks each level, writing a line for each in their order, then how many of those after the teaching levels of
    /// the play order fall to touching every pin at once, and a count of both kinds at the end. Levels are played side
    /// by side, each game on a thread of its own.
    /// </summary>
    public static (int Passed, int Failed) CheckAll(IReadOnlyList<string> levels, int seeds, PlaytestOptions options, TextWriter output, string? shots = null)
    {
        int passed = 0;
        var order = PlayOrder(options);
        var later = new List<LevelVerdict>();
        var verdicts = levels.AsParallel().AsOrdered()
            .WithDegreeOfParallelism(Math.Max(1, Environment.ProcessorCount / 2))
            .Select(level => Check(level, seeds, options, shots));
        foreach (var verdict in verdicts)
        {
            output.WriteLine(verdict);
            if (verdict.Passed) passed++;
            if (verdict.AllAtOnce is not null && order.GetValueOrDefault(verdict.Level) > TeachingLevels) later.Add(verdict);
        }
        var won = later.Where(v => v.AllAtOnce == true).Select(v => v.Level).ToList();
        output.WriteLine($"all-at-once: wins {won.Count} of the {later.Count} levels after level {TeachingLevels} of the play order"
            + (won.Count > 0 ? $" ({string.Join(", ", won)})" : ""));
        output.WriteLine($"{passed} passed, {levels.Count - passed} failed");
        return (passed, levels.Count - passed);
    }

    /// <summary>Each level of the level table by its name, with its number in the play order: its first.</summary>
    static Dictionary<string, int> PlayOrder(PlaytestOptions options)
    {
        using var look = new Playtest(options with { Scene = PlaytestOptions.NoScene });
        var order = new Dictionary<string, int>(StringComparer.Ordinal);
        foreach (var row in GameLoadDataResource.ListLevelInfoData.OrderBy(r => r.LevelCurrent))
            order.TryAdd(row.LevelRealName, row.LevelCurrent);
        return order;
    }

    /// <param name="shots">A folder for pictures of each run of the first seed, as it starts and as it ends.</param>
    public static LevelVerdict Check(string level, int seeds = 1, PlaytestOptions? options = null, string? shots = null)
    {
        options ??= new PlaytestOptions();
        try
        {
            var proof = ProofOf(level, options);
            double fastest = double.MaxValue;
            bool allAtOnce = false;
            for (int seed = 1; seed <= seeds; seed++)
            {
                var run = options with { Seed = seed, DataFolder = null };
                string where = seeds > 1 ? $"seed {seed}, " : "";
                string? shot = seed == 1 && shots is not null ? Path.Combine(shots, level.Replace('/', '-')) : null;
                fastest = Math.Min(fastest, Expect(level, run, proof.Win, 0, Outcome.Won, $"{where}the win", shot is null ? null : shot + "-win"));
                if (!proof.Timed) Expect(level, run, proof.Win, 1, Outcome.Won, $"{where}the win a second slower at each wait", null);
                for (int i = 0; i < proof.Lose.Count; i++)
                    Expect(level, run, proof.Lose[i], 0, Outcome.Lost, proof.Lose.Count > 1 ? $"{where}loss {i + 1}" : $"{where}the loss", shot is null ? null : shot + $"-lose-{i + 1}");
                using var still = new LevelPlay(level, run);
                if (still.WinsUnattended(StillSeconds))
                    throw new PlaytestException($"{where}with no input at all, the level was won after {still.Play.Elapsed:0.#} s");
                allAtOnce = allAtOnce || AllAtOnce.Wins(level, run, proof);
            }
            return new LevelVerdict(level, true, Summary(proof, fastest, seeds, allAtOnce), allAtOnce);
        }
        catch (Exception e) when (e is PlaytestException or ContentException or IOException)
        {
            return new LevelVerdict(level, false, e.Message);
        }
    }

    static LevelProof ProofOf(string level, PlaytestOptions options)
    {
        using var look = new Playtest(options with { Scene = PlaytestOptions.NoScene });
        if (!look.Game.Assets.Exists<Template>(level)) throw new PlaytestException("there is no such level");
        return look.Game.Assets.Get<Template>(level).Proof ?? throw new PlaytestException("the level has no proof");
    }

    /// <summary>Plays steps from the level's start and expects an outcome; gives the game seconds it took.</summary>
    static double Expect(string level, PlaytestOptions run, IReadOnlyList<ProofStep> steps, float slack, Outcome expected, string what, string? shot)
    {
        using var play = new LevelPlay(level, run);
        double start = play.Play.Elapsed;
        if (shot is not null) Shot(play, shot + "-start.png");
        try
        {
            ProofSteps.Run(play, steps, slack);
        }
        catch (PlaytestException e) { throw new PlaytestException($"{what}: {e.Message}"); }
        var outcome = play.Outcome != Outcome.None ? play.Outcome : play.UntilOutcome(OutcomeSeconds);
        if (shot is not null) Shot(play, shot + "-end.png");
        if (outcome == expected) return play.Play.Elapsed - start;
        string told = outcome == Outcome.None ? $"nothing was decided within {OutcomeSeconds:0} s of its last step" : $"the level was {outcome.ToString().ToLowerInvariant()}";
        throw new PlaytestException($"{what} ({string.Join(", ", steps)}): {told}");
    }

    static void Shot(LevelPlay play, string path)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        play.Play.Shot(path);
    }

    static string Summary(LevelProof proof, double winSeconds, int seeds, bool allAtOnce)
    {
        var parts = new List<string>
        {
            string.Create(CultureInfo.InvariantCulture, $"won in {winSeconds:0.#} s") + (proof.Timed ? " (timed)" : ", and a second slower at each wait"),
            proof.Lose.Count switch { 0 => "no way to lose", 1 => "lost its one way", var n => $"lost all {n} ways" },
            $"not won in {StillSeconds:0} s without input",
            allAtOnce ? "all-at-once: wins" : "all-at-once: no",
        };
        return string.Join("; ", parts) + (seeds > 1 ? $" (seeds 1 to {seeds})" : "");
    }
}
