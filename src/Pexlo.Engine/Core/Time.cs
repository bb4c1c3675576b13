namespace Pexlo.Engine;

/// <summary>The running game's clocks, for code that has no game at hand.</summary>
public static class Time
{
    static GameTime Current => Game.Running.Time;

    public static float Delta => Current.Delta;

    public static float RealDelta => Current.RealDelta;

    public static float FixedDelta => GameTime.FixedStep;

    public static double Elapsed => Current.Elapsed;

    public static double RealElapsed => Current.RealElapsed;

    public static long Frame => Current.Frame;

    public static float Scale
    {
        get => Current.Scale;
        set => Current.Scale = value;
    }
}
