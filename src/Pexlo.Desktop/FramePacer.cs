using System.Diagnostics;

namespace Pexlo.Desktop;

/// <summary>
/// Holds the loop to the game's frame rate by sleeping until each frame is due, so that a waiting game costs no core.
/// A loop that falls more than a frame behind starts counting afresh rather than rushing to catch up.
/// </summary>
sealed class FramePacer
{
    readonly Stopwatch clock = Stopwatch.StartNew();
    long due;
    long last;

    /// <summary>Waits for the next frame and gives the real seconds since the one before.</summary>
    public float Next(int framesPerSecond)
    {
        long period = Stopwatch.Frequency / Math.Max(1, framesPerSecond);
        due += period;
        long now = clock.ElapsedTicks;
        if (due > now) Thread.Sleep(TimeSpan.FromSeconds((double)(due - now) / Stopwatch.Frequency));
        else if (now - due > period) due = now;

        now = clock.ElapsedTicks;
        float seconds = (float)(now - last) / Stopwatch.Frequency;
        last = now;
        return seconds;
    }

    /// <summary>Forgets the time spent away (minimised), so that the next frame is an ordinary one.</summary>
    public void Restart()
    {
        long now = clock.ElapsedTicks;
        last = now - Stopwatch.Frequency / 60;
        due = now;
    }
}
