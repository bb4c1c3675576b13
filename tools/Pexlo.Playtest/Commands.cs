using System.Globalization;
using Pexlo.Engine;
using Pexlo.Playtest.Bench;
using Pexlo.Playtest.Levels;

namespace Pexlo.Playtest;

/// <summary>What each command of <c>./playtest</c> does. Each returns the exit code: 0, or 1 on any failure.</summary>
static class Commands
{
    public static int Script(PlaytestOptions options, string file)
    {
        string text, source;
        try { (text, source) = file == "-" ? (Console.In.ReadToEnd(), "stdin") : (File.ReadAllText(file), file); }
        catch (IOException e) { return Fail(e.Message); }

        return Guarded(() =>
        {
            using var play = new Playtest(options);
            Pexlo.Playtest.Script.Run(play, text, source, Console.Out);
            Console.Error.WriteLine(string.Create(CultureInfo.InvariantCulture, $"{source}: played through, {play.Elapsed:0.##} s of game time."));
        });
    }

    public static int Gallery(PlaytestOptions options, DirectoryInfo folder) =>
        Guarded(() => Console.Error.WriteLine($"gallery: {Pexlo.Playtest.Gallery.Draw(options, folder.FullName)} pictures in {folder.FullName}."));

    public static int Check(PlaytestOptions options) => Guarded(() =>
    {
        using var play = new Playtest(options with { Scene = PlaytestOptions.NoScene });
        var problems = play.Game.Assets.CheckAll();
        foreach (var problem in problems) Console.WriteLine(problem.Message);
        if (problems.Count > 0) throw new PlaytestException($"{problems.Count} mistakes in content");
        Console.Error.WriteLine("check: content holds no mistakes.");
    });

    /// <summary>Plays the proof of each level named, or of every level, and counts those that hold.</summary>
    public static int Levels(PlaytestOptions options, int seeds, IReadOnlyList<string> files, string? shots)
    {
        IReadOnlyList<string> levels;
        try { levels = ProofCheck.LevelsOf(options, files); }
        catch (Exception e) when (e is PlaytestException or ContentException or IOException) { return Fail(e.Message); }

        var (_, failed) = ProofCheck.CheckAll(levels, seeds, options, Console.Out, shots);
        return failed == 0 ? 0 : 1;
    }

    /// <summary>
    /// Plays a level's win and prints what the pointer did, a line a press, move or release, then when the level
    /// was won: what the window is played with, to win the level there too.
    /// </summary>
    public static int ProofMoves(PlaytestOptions options, string file) => Guarded(() =>
    {
        var level = ProofCheck.LevelsOf(options, [file])[0];
        using var play = new LevelPlay(level, options);
        double start = play.Play.Elapsed;
        var moves = play.Play.Moves = new PointerMoves(start);
        ProofSteps.Run(play, play.Play.Game.Assets.Get<Template>(level).Proof!.Win);
        if (play.UntilOutcome(ProofCheck.OutcomeSeconds) != Outcome.Won) throw new PlaytestException($"{level}: its proof did not win it");
        foreach (var line in moves.Lines) Console.WriteLine(line);
        Console.WriteLine(string.Create(CultureInfo.InvariantCulture, $"{play.Play.Elapsed - start:0.###} won"));
    });

    /// <summary>Runs every benchmark, or those named (<c>level</c> for the level bench).</summary>
    public static int Bench(IReadOnlyList<string> names)
    {
        foreach (var type in BenchTypes().Where(typeof(IBench).IsAssignableFrom).Where(t => names.Count == 0 || names.Contains(t.Name[..^"Bench".Length], StringComparer.OrdinalIgnoreCase)))
            foreach (var figure in ((IBench)Activator.CreateInstance(type)!).Run())
                Console.WriteLine(string.Create(CultureInfo.InvariantCulture, $"{figure.Name}: {figure.Value:0.###} {figure.Unit}"));
        return 0;
    }

    public static int BenchWorker(string name, IReadOnlyList<string> args)
    {
        var worker = BenchTypes().Where(typeof(IBenchWorker).IsAssignableFrom)
            .Select(t => (IBenchWorker)Activator.CreateInstance(t)!)
            .FirstOrDefault(w => w.Name == name);
        if (worker is null) return Fail($"there is no bench worker named '{name}'");
        Console.WriteLine(worker.Run(args));
        return 0;
    }

    static IEnumerable<Type> BenchTypes() =>
        typeof(IBench).Assembly.GetTypes().Where(t => t is { IsClass: true, IsAbstract: false }).OrderBy(t => t.Name, StringComparer.Ordinal);

    /// <summary>Runs a command, turning a failed step or broken content into a message and exit code 1.</summary>
    static int Guarded(Action command)
    {
        try
        {
            command();
            return 0;
        }
        catch (Exception e) when (e is PlaytestException or ContentException or IOException)
        {
            return Fail(e.Message);
        }
    }

    static int Fail(string message)
    {
        Console.Error.WriteLine($"playtest: {message}");
        return 1;
    }
}
