/*
 * Works out a sum by recursive descent, straight from the text and without building a tree.
 * Evaluate starts Sum, which calls Product, which calls Unary; each level handles operators that
 * bind tighter than its caller's, and a bracket sends Unary back to Sum. They advance one shared
 * position, so a term begins where the previous one stopped.
 */
using System.Globalization;

namespace Pexlo.Engine;

/// <summary>
/// Evaluates the sums content writes after <c>=</c>: numbers, parameters (<c>$length</c>, <c>$size.x</c>),
/// <c>+ - * /</c> and brackets, with the usual precedence.
/// </summary>
sealed class Arithmetic
{
    readonly string text;
    readonly Func<string, Source, double> parameter;
    readonly Source at;
    int position;

    Arithmetic(string text, Func<string, Source, double> parameter, Source at)
    {
        this.text = text;
        this.parameter = parameter;
        this.at = at;
    }

    public static double Evaluate(string text, Func<string, Source, double> parameter, Source at)
    {
        var sum = new Arithmetic(text, parameter, at);
        double value = sum.Sum();
        sum.SkipSpace();
        // Sum returns without an error at the first character it cannot use, so leftovers are
        // caught here: '2 3' stops after 2 and reports '3'.
        if (sum.position < text.Length) throw sum.Error($"unexpected '{text[sum.position..]}'");
        // Dividing a double by zero gives infinity or NaN instead of throwing, so the final value
        // is tested.
        if (!double.IsFinite(value)) throw sum.Error("the result is not a number (a division by zero?)");
        return value;
    }

    double Sum()
    {
        double value = Product();
        while (true)
        {
            if (Take('+')) value += Product();
            else if (Take('-')) value -= Product();
            else return value;
        }
    }

    double Product()
    {
        double value = Unary();
        while (true)
        {
            // Folding into value at each step groups from the left: 8 / 4 / 2 becomes 2 / 2, which
            // is 1.
            if (Take('*')) value *= Unary();
            else if (Take('/')) value /= Unary();
            else return value;
        }
    }

    double Unary()
    {
        if (Take('-')) return -Unary();
        if (Take('+')) return Unary();
        if (Take('('))
        {
            double inside = Sum();
            if (!Take(')')) throw Error("a bracket is not closed");
            return inside;
        }
        SkipSpace();
        int start = position;
        if (position < text.Length && text[position] == '$')
        {
            // Dots belong to the name, so '$size.x' passes 'size.x' to parameter, while
            // '$length-1' ends the name at the minus.
            position++;
            while (position < text.Length && (char.IsLetterOrDigit(text[position]) || text[position] is '_' or '.')) position++;
            return parameter(text[(start + 1)..position], at);
        }
        while (position < text.Length && (char.IsDigit(text[position]) || text[position] == '.')) position++;
        if (start == position) throw Error(position < text.Length ? $"unexpected '{text[position]}'" : "a number is missing at the end");
        return double.Parse(text.AsSpan(start, position - start), NumberStyles.Float, CultureInfo.InvariantCulture);
    }

    bool Take(char c)
    {
        if (!Peek(c)) return false;
        position++;
        return true;
    }

    bool Peek(char c)
    {
        SkipSpace();
        return position < text.Length && text[position] == c;
    }

    void SkipSpace()
    {
        while (position < text.Length && char.IsWhiteSpace(text[position])) position++;
    }

    ContentException Error(string why) => at.Error($"in '= {text}': {why}");
}
