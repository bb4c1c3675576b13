using System.Globalization;
using Pexlo.Engine;

namespace Pexlo.Playtest;

/// <summary>
/// A playtest written as text, one step a line; blank lines and lines starting with <c>#</c> are skipped. The first
/// step that fails stops the script, and the error names its line.
/// </summary>
public static class Script
{
    /// <summary>Carries out one step, given the rest of its line.</summary>
    public delegate void Step(Playtest play, string argument, TextWriter output);

    /// <summary>
    /// Every step a script can take, by its first word. A new kind of step, such as playing a level's proof through to
    /// its win or its loss, is one more row.
    /// </summary>
    public static readonly IReadOnlyDictionary<string, Step> Steps = new Dictionary<string, Step>(StringComparer.Ordinal)
    {
        ["wait"] = (play, argument, _) => play.Wait(Seconds(argument)),
        ["until"] = (play, argument, _) => Until(play, Words(argument, 1, 2)),
        ["click"] = (play, argument, _) => Click(play, argument),
        ["drag"] = (play, argument, _) => Drag(play, Words(argument, 2, 3)),
        ["type"] = (play, argument, _) => play.Type(argument),
        ["key"] = (play, argument, _) => play.Press(KeyNamed(argument)),
        ["shot"] = (play, argument, _) => play.Shot(argument),
        ["tree"] = (play, _, output) => output.Write(play.Tree()),
    };

    /// <summary>Runs every step of <paramref name="text"/>; <paramref name="source"/> names it in errors.</summary>
    public static void Run(Playtest play, string text, string source, TextWriter output)
    {
        var lines = text.ReplaceLineEndings("\n").Split('\n');
        for (int i = 0; i < lines.Length; i++)
        {
            var line = lines[i].Trim();
            if (line.Length == 0 || line.StartsWith('#')) continue;
            int space = line.IndexOf(' ', StringComparison.Ordinal);
            var (word, argument) = space < 0 ? (line, "") : (line[..space], line[(space + 1)..].Trim());
            try
            {
                if (!Steps.TryGetValue(word, out var step))
                    throw new PlaytestException($"there is no step '{word}'; the steps are {string.Join(", ", Steps.Keys)}");
                step(play, argument, output);
            }
            catch (PlaytestException e) { throw new PlaytestException($"{source}:{i + 1}: {line}: {e.Message}"); }
        }
    }

    static void Until(Playtest play, string[] words)
    {
        if (words.Length == 2) play.Until(words[0], Seconds(words[1]));
        else play.Until(words[0]);
    }

    static void Click(Playtest play, string argument)
    {
        if (argument.Length == 0) throw new PlaytestException("click what? give a name or a point X,Y");
        if (TryPoint(argument, out var point)) play.Click(point);
        else play.Click(argument);
    }

    static void Drag(Playtest play, string[] words)
    {
        var (from, to) = (Point(words[0]), Point(words[1]));
        if (words.Length == 3) play.Drag(from, to, Seconds(words[2]));
        else play.Drag(from, to);
    }

    static string[] Words(string argument, int least, int most)
    {
        var words = argument.Split(' ', StringSplitOptions.RemoveEmptyEntries);
        if (words.Length < least || words.Length > most)
            throw new PlaytestException($"expected {least}{(most > least ? $" to {most}" : "")} words after the step, not {words.Length}");
        return words;
    }

    static Key KeyNamed(string word) =>
        Enum.TryParse<Key>(word, ignoreCase: true, out var key) && key != Key.None
            ? key
            : throw new PlaytestException($"'{word}' is not a key; the keys are {string.Join(", ", Enum.GetNames<Key>().Skip(1))}");

    static float Seconds(string word) =>
        float.TryParse(word, NumberStyles.Float, CultureInfo.InvariantCulture, out var seconds) && seconds >= 0
            ? seconds
            : throw new PlaytestException($"'{word}' is not a number of seconds");

    static Vector2 Point(string word) =>
        TryPoint(word, out var point) ? point : throw new PlaytestException($"'{word}' is not a point X,Y of the view");

    static bool TryPoint(string word, out Vector2 point)
    {
        point = default;
        var parts = word.Split(',');
        if (parts.Length != 2
            || !float.TryParse(parts[0], NumberStyles.Float, CultureInfo.InvariantCulture, out var x)
            || !float.TryParse(parts[1], NumberStyles.Float, CultureInfo.InvariantCulture, out var y)) return false;
        point = new Vector2(x, y);
        return true;
    }
}
