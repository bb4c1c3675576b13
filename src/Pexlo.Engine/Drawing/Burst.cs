namespace Pexlo.Engine;

/// <summary>A number of particles let out at once, at a time into each cycle of an emitter.</summary>
public sealed record Burst
{
    /// <summary>Seconds into the cycle.</summary>
    [Setting] public float Time { get; set; }

    [Setting] public int Count { get; set; } = 10;
}
