namespace Pexlo.Engine;

/// <summary>The running game's clocks: game time, which the time scale stretches or stops, and real time.</summary>
public sealed class GameTime
{
    /// <summary>The length of one physics step.</summary>
    public const float FixedStep = 0.02f;

    /// <summary>A frame is never taken as longer than this, so that a stall does not make the world leap.</summary>
    public const float MaxFrame = 1 / 3f;

    float scale = 1;

    public float Scale
    {
        get => scale;
        set => scale = Math.Max(0, value);
    }

    /// <summary>Game seconds of this frame (zero while the scale is zero).</summary>
    public float Delta { get; private set; }

    /// <summary>Real seconds of this frame, unaffected by the scale.</summary>
    public float RealDelta { get; private set; }

    public double Elapsed { get; private set; }

    public double RealElapsed { get; private set; }

    /// <summary>Game seconds since the last physics step, for interpolating drawing between steps.</summary>
    public float Accumulated { get; internal set; }

    public float StepAlpha => Math.Clamp(Accumulated / FixedStep, 0, 1);

    public long Frame { get; private set; }

    internal void Advance(float realSeconds)
    {
        RealDelta = Math.Clamp(realSeconds, 0, MaxFrame);
        Delta = RealDelta * scale;
        Elapsed += Delta;
        RealElapsed += RealDelta;
        Frame++;
    }
}
