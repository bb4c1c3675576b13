using System.Globalization;
using Pexlo.Engine;

namespace Pexlo.Playtest.Levels;

/// <summary>
/// The steps a level's proof is written in: <c>pull PIN [up|down]</c>, <c>wait SECONDS</c>, <c>tap X,Y</c> (a point
/// of the level, in the world's units), and every step of a script (<c>click NAME</c>, <c>until NAME</c>, ...), which
/// reach what the gameplay scene shows around the level.
/// </summary>
public static class ProofSteps
{
    /// <summary>Carries out one step; <paramref name="slack"/> seconds are added to every wait.</summary>
    public delegate void Step(LevelPlay play, IReadOnlyList<string> words, float slack);

    public static readonly IReadOnlyDictionary<string, Step> Steps = new Dictionary<string, Step>(StringComparer.Ordinal)
    {
        ["pull"] = (play, words, _) => Pull(play, words),
        ["wait"] = (play, words, slack) => play.Play.Wait(Seconds(Only(words)) + slack),
        ["tap"] = (play, words, _) => play.Tap(Point(Only(words))),
    };

    /// <summary>Plays the steps in order; a step that cannot be carried out fails naming its file and line.</summary>
    public static void Run(LevelPlay play, IEnumerable<ProofStep> steps, float slack = 0)
    {
        foreach (var step in steps)
        {
            try
            {
                if (Steps.TryGetValue(step.Verb, out var own)) own(play, step.Arguments, slack);
                else if (Script.Steps.TryGetValue(step.Verb, out var scripted)) scripted(play.Play, string.Join(' ', step.Arguments), TextWriter.Null);
                else throw new PlaytestException($"there is no step '{step.Verb}'; the steps are {string.Join(", ", Steps.Keys.Concat(Script.Steps.Keys))}");
            }
            catch (PlaytestException e) { throw new PlaytestException($"{step.File}:{step.Line}: {step}: {e.Message}"); }
        }
    }

    static void Pull(LevelPlay play, IReadOnlyList<string> words)
    {
        if (words.Count is < 1 or > 2 || (words.Count == 2 && words[1] is not ("up" or "down")))
            throw new PlaytestException("pull takes a pin's id, and for a drag pin up or down");
        play.Pull(words[0], down: words.Count == 2 && words[1] == "down");
    }

    static string Only(IReadOnlyList<string> words) =>
        words.Count == 1 ? words[0] : throw new PlaytestException($"expected one word after the step, not {words.Count}");

    static float Seconds(string word) =>
        float.TryParse(word, NumberStyles.Float, CultureInfo.InvariantCulture, out var seconds) && seconds >= 0
            ? seconds
            : throw new PlaytestException($"'{word}' is not a number of seconds");

    static Vector2 Point(string word)
    {
        var parts = word.Split(',');
        return parts.Length == 2
            && float.TryParse(parts[0], NumberStyles.Float, CultureInfo.InvariantCulture, out var x)
            && float.TryParse(parts[1], NumberStyles.Float, CultureInfo.InvariantCulture, out var y)
                ? new Vector2(x, y)
                : throw new PlaytestException($"'{word}' is not a point X,Y of the level");
    }
}
