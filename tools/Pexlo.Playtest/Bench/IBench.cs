namespace Pexlo.Playtest.Bench;

/// <summary>One figure that <c>./playtest bench</c> prints, as <c>name: value unit</c>.</summary>
public sealed record Figure(string Name, double Value, string Unit);

/// <summary>A measurement of the engine. Each benchmark prints its figures; ratios are measured in one run.</summary>
public interface IBench
{
    IEnumerable<Figure> Run();
}
