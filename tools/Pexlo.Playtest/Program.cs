/*
 * Builds a command line whose subcommands each hand their parsed arguments to a method of
 * Commands. Settings shared by the runs are declared once as recursive options on the root, so
 * they may stand before or after the subcommand's name. Parsing comes first and picks one
 * subcommand; its action then reads its own arguments and, for those that play the game, calls the
 * local function Options to turn the shared settings into a PlaytestOptions. The result of Invoke
 * becomes the exit code of the process.
 */
using System.CommandLine;
using System.Globalization;
using Pexlo.Playtest;
using Pexlo.Playtest.Bench;

var dataDir = new Option<DirectoryInfo?>("--data-dir")
{
    Description = "Play on the player's data in this folder (made if missing, kept afterwards); a fresh one by default.",
    HelpName = "DIR",
    Recursive = true,
};
// Options always assigns Seed, so this factory decides the default, not the record's own
// initializer; keep both at 1. Without it an absent option would read as 0.
var seed = new Option<int>("--seed") { Description = "Seed the game's random numbers.", DefaultValueFactory = _ => 1, Recursive = true };
var now = new Option<DateTime>("--now")
{
    Description = "Start the game's clock at this local time (it moves a 60th of a second a frame). [default: 2026-06-01T09:00]",
    HelpName = "TIME",
    CustomParser = parsed =>
    {
        // The invariant culture makes a text mean the same time on every machine: 03/04/2026 is 4
        // March, never 3 April.
        if (DateTime.TryParse(parsed.Tokens[0].Value, CultureInfo.InvariantCulture, DateTimeStyles.None, out var time)) return time;
        parsed.AddError($"'{parsed.Tokens[0].Value}' is not a time such as 2026-12-24T18:00.");
        // Only fills the return type: the error added above stops the action from running, so this
        // value never starts a clock.
        return default;
    },
    Recursive = true,
};

var language = new Option<string?>("--language")
{
    Description = "Show the game in this language, by its code (de); the gallery then draws its screens in it alone, not in each.",
    HelpName = "CODE",
    Recursive = true,
};

var developer = new Option<bool>("--developer") { Description = "Show the game's developer buttons, as the window's --developer does.", Recursive = true };

var scriptFile = new Argument<string>("FILE") { Description = "The script, a step a line; - reads it from standard input." };
var script = new Command("script", "Play a script: wait, until, click, drag, type, key, shot and tree, a step a line.") { scriptFile };
// FILE takes exactly one value, so a missing one is a parse error and the action never sees null.
script.SetAction(parsed => Commands.Script(Options(parsed), parsed.GetValue(scriptFile)!));

var galleryFolder = new Argument<DirectoryInfo>("DIR") { Description = "Where the pictures and contact sheets go." };
var gallery = new Command("gallery", "Draw every screen in each language, and every level and template that shows something, with a contact sheet of each.") { galleryFolder };
gallery.SetAction(parsed => Commands.Gallery(Options(parsed), parsed.GetValue(galleryFolder)!));

var check = new Command("check", "Load all content and list every mistake in it, by file and line.");
check.SetAction(parsed => Commands.Check(Options(parsed)));

var seeds = new Option<int>("--seeds") { Description = "Play each proof with seeds 1 to N.", DefaultValueFactory = _ => 1, HelpName = "N" };
var levelFiles = new Argument<string[]>("FILE") { Description = "The levels' files; every level when none is given.", Arity = ArgumentArity.ZeroOrMore };
var shots = new Option<DirectoryInfo?>("--shots") { Description = "Save a picture of each run of the first seed as it starts and as it ends.", HelpName = "DIR" };
var levels = new Command("levels", "Play each level's proof: its win must win, also a second slower at each wait; its losses must lose; no input must not win.") { seeds, shots, levelFiles };
// Zero or a negative count is raised to 1, so --seeds 0 still plays seed 1.
levels.SetAction(parsed => Commands.Levels(Options(parsed), Math.Max(1, parsed.GetValue(seeds)), parsed.GetValue(levelFiles) ?? [], parsed.GetValue(shots)?.FullName));

var movesFile = new Argument<string>("FILE");
var proofMoves = new Command("proof-moves", "Play a level's win and print what the pointer did, to do it again in the window.") { movesFile };
proofMoves.Hidden = true;
proofMoves.SetAction(parsed => Commands.ProofMoves(Options(parsed), parsed.GetValue(movesFile)!));

var benchNames = new Argument<string[]>("NAME") { Description = "Only these benchmarks, such as level or physics.", Arity = ArgumentArity.ZeroOrMore };
var bench = new Command("bench", "Measure the engine and the levels, and print the figures.") { benchNames };
// Gets no PlaytestOptions: the shared options still parse here, being recursive, but do not reach
// the benchmarks.
bench.SetAction(parsed => Commands.Bench(parsed.GetValue(benchNames) ?? []));

var workerName = new Argument<string>("NAME");
var workerArgs = new Argument<string[]>("ARGS") { Arity = ArgumentArity.ZeroOrMore };
var benchWorker = new Command("bench-worker", "Run one benchmark's work in this process and print its answer.") { workerName, workerArgs };
// Hidden only leaves the command out of the help; it still runs when named.
benchWorker.Hidden = true;
benchWorker.SetAction(parsed => Commands.BenchWorker(parsed.GetValue(workerName)!, parsed.GetValue(workerArgs) ?? []));

// An option or command is recognised only once it is listed here.
var root = new RootCommand("Play Pexlo headless, by pointer only, on a fast clock.") { dataDir, seed, now, language, developer, script, gallery, check, levels, proofMoves, bench, benchWorker };
return root.Parse(args).Invoke();

// The --now option has no default factory, so when absent its value would be year 1; the null
// result is tested to use DefaultNow instead.
PlaytestOptions Options(ParseResult parsed) => new()
{
    DataFolder = parsed.GetValue(dataDir)?.FullName,
    Seed = parsed.GetValue(seed),
    Now = parsed.GetResult(now) is null ? PlaytestOptions.DefaultNow : parsed.GetValue(now),
    Language = parsed.GetValue(language),
    Developer = parsed.GetValue(developer),
};
