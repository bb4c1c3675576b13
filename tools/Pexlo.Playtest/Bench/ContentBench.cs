/*
 * Writes one template and one generated level to a temporary folder, then times three stages with
 * a single stopwatch. Each round opens a new Game, so nothing that an earlier game holds shortens
 * the reading. The best time of each stage over the rounds is reported, and the folder is deleted
 * even if a round throws.
 */
using System.Diagnostics;
using System.Globalization;
using System.Text;
using Pexlo.Engine;

namespace Pexlo.Playtest.Bench;

/// <summary>
/// A level of 300 uses of a template with parameters, sums and text in them, each with a child: the time to read the
/// file, to build its objects, and to copy the built level as loading a scene or creating a template does.
/// </summary>
public sealed class ContentBench : IBench
{
    const int Uses = 300;
    const int Rounds = 7;

    /// <summary>
    /// A plain raw string, so the dollar signs and braces reach the file as they stand for the
    /// template to resolve.
    /// </summary>
    const string Piece = """
        params: { size: 0.3, tint: "#FFC531" }
        Shape: { points: [[= -$size, = -$size], [= $size, = -$size], [= $size, = $size], [= -$size, = $size]], fill: $tint }
        children:
          - { id: label, at: [= $size / 2, = $size / 2], WorldText: { text: "piece ${size}" } }
        """;

    public IEnumerable<Figure> Run()
    {
        var folder = Directory.CreateTempSubdirectory("pexlo-bench-content-").FullName;
        try
        {
            Write(folder, "templates/piece.yaml", Piece);
            Write(folder, "levels/bench.yaml", Level());
            double read = double.MaxValue, build = double.MaxValue, copy = double.MaxValue;
            for (int round = 0; round < Rounds; round++)
            {
                using var game = new Game(new GameOptions { ContentRoot = folder });
                using var entered = game.Enter();
                // The order matters: each stage works on the result of the one before, and Lap
                // starts the next stage's time from zero.
                var watch = Stopwatch.StartNew();
                var level = game.Assets.Get<Template>("levels/bench");
                read = Math.Min(read, Lap(watch));
                var prototype = level.Prototype;
                build = Math.Min(build, Lap(watch));
                _ = prototype.Copy();
                copy = Math.Min(copy, Lap(watch));
            }
            return [new Figure("content-read", read, "ms"), new Figure("content-build", build, "ms"), new Figure("content-copy", copy, "ms")];
        }
        finally { Directory.Delete(folder, recursive: true); }
    }

    static double Lap(Stopwatch watch)
    {
        double ms = watch.Elapsed.TotalMilliseconds;
        watch.Restart();
        return ms;
    }

    static string Level()
    {
        var text = new StringBuilder("proof: { win: [wait 1] }\nchildren:\n");
        // Uses fill rows of 20, half a unit apart, by integer division. Use 27 is column 7 of row
        // 1: at [-1.5, -3.5], with size 0.1 + 2 * 0.05 = 0.2. The invariant culture keeps decimal
        // points, since a decimal comma would split the lists.
        for (int i = 0; i < Uses; i++)
            text.Append(CultureInfo.InvariantCulture,
                $"  - {{ use: piece, id: p{i}, at: [{i % 20 * 0.5 - 5}, {i / 20 * 0.5 - 4}], size: {0.1 + i % 5 * 0.05} }}\n");
        return text.ToString();
    }

    static void Write(string folder, string path, string text)
    {
        var full = Path.Combine(folder, path);
        // The paths name a subfolder, which must exist before the file can be written.
        Directory.CreateDirectory(Path.GetDirectoryName(full)!);
        File.WriteAllText(full, text);
    }
}
