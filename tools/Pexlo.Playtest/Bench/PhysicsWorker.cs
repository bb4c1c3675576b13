using System.Diagnostics;
using System.Globalization;
using Pexlo.Engine;

namespace Pexlo.Playtest.Bench;

/// <summary>
/// Plays the benchmark's pile from a seed for a number of steps, with a pin pushed through it and pieces that kick on
/// landing, and answers a hash of where everything ended. Two processes that answer alike agree to the last bit.
/// </summary>
public sealed class PhysicsWorker : IBenchWorker
{
    public string Name => "physics";

    /// <summary>Arguments: the seed, and the number of steps.</summary>
    public string Run(IReadOnlyList<string> args)
    {
        int seed = int.Parse(args[0], CultureInfo.InvariantCulture);
        int steps = int.Parse(args[1], CultureInfo.InvariantCulture);
        using var game = new Game(new GameOptions { Seed = seed, Clock = new ManualClock(new DateTime(2026, 6, 1)) });
        using var entered = game.Enter();
        var pieces = Pile.Build(game, triggers: true);
        foreach (var piece in pieces.Where((_, i) => i % 7 == 0)) piece.AddComponent<Kicker>();

        var pin = game.ActiveScene.Add("pin");
        pin.LocalPosition = new Vector2(-4, -3);
        pin.AddComponent<BoxCollider>().Size = new Vector2(2, 0.3f);

        for (int i = 0; i < steps; i++)
        {
            if (i > steps / 2) pin.Position += new Vector2(0.02f, 0);
            game.Frame(GameTime.FixedStep);
        }
        return Hash(pieces).ToString("x16", CultureInfo.InvariantCulture);
    }

    static ulong Hash(List<SceneObject> pieces)
    {
        ulong hash = 14695981039346656037;
        foreach (var piece in pieces)
            foreach (float f in (ReadOnlySpan<float>)[piece.Position.X, piece.Position.Y, piece.Rotation])
                hash = (hash ^ (uint)BitConverter.SingleToInt32Bits(f)) * 1099511628211;
        return hash;
    }

    /// <summary>Runs this worker in a new process of the player, and answers what it printed.</summary>
    public static string InChildProcess(IReadOnlyList<string> args)
    {
        var start = new ProcessStartInfo { RedirectStandardOutput = true, UseShellExecute = false };
        string self = Environment.ProcessPath!;
        start.FileName = self;
        // Run through the dotnet host, the player is its first argument.
        if (Path.GetFileNameWithoutExtension(self) == "dotnet") start.ArgumentList.Add(typeof(PhysicsWorker).Assembly.Location);
        foreach (var a in (string[])["bench-worker", "physics", .. args]) start.ArgumentList.Add(a);
        using var process = Process.Start(start)!;
        string answer = process.StandardOutput.ReadToEnd().Trim();
        process.WaitForExit();
        return process.ExitCode == 0 ? answer : "";
    }

    /// <summary>A piece that kicks itself upwards whenever it lands on something hard enough.</summary>
    sealed class Kicker : Component
    {
        protected override void CollisionEnter(Collision c)
        {
            if (c.RelativeVelocity.Y > 1) GetComponent<Body>()!.AddImpulse(new Vector2(0, 0.02f));
        }
    }
}
