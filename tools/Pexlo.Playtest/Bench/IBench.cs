namespace Pexlo.Playtest.Bench;

/// <summary>One figure that <c>./playtest bench</c> prints, as <c>name: value unit</c>.</summary>
public sealed record Figure(string Name, double Value, string Unit);

/// <summary>A measurement of the engine. Each benchmark prints its figures; ratios are measured in one run.</summary>
public interface IBench
{
    IEnumerable<Figure> Run();
}

/// <summary>
/// Work that a benchmark runs in a child process of its own (<c>playtest bench-worker NAME ARGS</c>), to compare
/// what two processes compute. What it prints is its answer.
/// </summary>
public interface IBenchWorker
{
    string Name { get; }

    string Run(IReadOnlyList<string> args);
}
