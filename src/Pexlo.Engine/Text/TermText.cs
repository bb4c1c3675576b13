using System.Text;

namespace Pexlo.Engine;

/// <summary>
/// Fills the <c>{NAME}</c> parameters of a term. Values go in as they are: nothing in them is read as a parameter, a
/// format or markup, so a player's name such as <c>{COUNT}</c> shows as written.
/// </summary>
public static class TermText
{
    public static string Fill(string text, IReadOnlyDictionary<string, string> values)
    {
        if (values.Count == 0 || !text.Contains('{', StringComparison.Ordinal)) return text;
        var filled = new StringBuilder(text.Length + 16);
        int at = 0;
        while (at < text.Length)
        {
            int open = text.IndexOf('{', at);
            int close = open < 0 ? -1 : text.IndexOf('}', open + 1);
            if (close < 0)
            {
                filled.Append(text, at, text.Length - at);
                break;
            }
            filled.Append(text, at, open - at);
            if (values.TryGetValue(text[(open + 1)..close], out var value))
            {
                filled.Append(value);
                at = close + 1;
            }
            else
            {
                // Not a parameter: keep the brace and look again just after it, as it may open one within.
                filled.Append('{');
                at = open + 1;
            }
        }
        return filled.ToString();
    }

    /// <summary>The parameter names a text asks for, in order of first use.</summary>
    public static IReadOnlyList<string> ParametersOf(string text)
    {
        var names = new List<string>();
        int at = 0;
        while ((at = text.IndexOf('{', at)) >= 0)
        {
            int end = at + 1;
            while (end < text.Length && (char.IsAsciiLetterUpper(text[end]) || char.IsAsciiDigit(text[end]) || text[end] == '_')) end++;
            if (end < text.Length && text[end] == '}' && end > at + 1)
            {
                var name = text[(at + 1)..end];
                if (!names.Contains(name)) names.Add(name);
            }
            at++;
        }
        return names;
    }
}
