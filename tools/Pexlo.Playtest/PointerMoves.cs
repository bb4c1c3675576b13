using System.Globalization;
using Pexlo.Engine;

namespace Pexlo.Playtest;

/// <summary>
/// What the pointer did during a run, a line for each press, move and release: <c>SECONDS press X Y</c>, with the
/// game seconds since recording began and a point of the view. The window can be played the same way from it.
/// </summary>
/// <param name="start">The game seconds at which recording begins.</param>
public sealed class PointerMoves(double start)
{
    readonly List<string> lines = [];
    Vector2 last;

    public IReadOnlyList<string> Lines => lines;

    internal void Record(PointerInput pointer, double elapsed)
    {
        string? what = pointer.WentDown ? "press" : pointer.WentUp ? "release" : pointer.IsHeld && pointer.Position != last ? "move" : null;
        last = pointer.Position;
        if (what is not null)
            lines.Add(string.Create(CultureInfo.InvariantCulture, $"{elapsed - start:0.###} {what} {pointer.Position.X:0} {pointer.Position.Y:0}"));
    }
}
