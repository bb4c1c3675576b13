namespace Pexlo.Platform;

/// <summary>
/// The services' place in the game: a kept object whose frames deliver what the services answer later, on the game
/// thread, and which closes them when the game ends.
/// </summary>
sealed class PlatformHost : Component
{
    readonly List<Later> waiting = [];

    readonly record struct Later(long Frame, double Due, Action Step);

    internal PlatformServices Services { get; set; } = null!;

    /// <summary>
    /// Runs a step once <paramref name="realSeconds"/> have passed, and never before the next frame, as an answer
    /// from a service never comes in the middle of the call that asked for it.
    /// </summary>
    public void After(float realSeconds, Action step)
    {
        var time = Game.Time;
        waiting.Add(new Later(time.Frame, time.RealElapsed + realSeconds, step));
    }

    protected override void Update()
    {
        var time = Game.Time;
        var due = new List<Action>();
        waiting.RemoveAll(later =>
        {
            bool isDue = later.Frame < time.Frame && later.Due <= time.RealElapsed + 1e-6;
            if (isDue) due.Add(later.Step);
            return isDue;
        });
        foreach (var step in due)
        {
            try { step(); }
            catch (Exception e) { Log.Exception(e, "a platform service's answer"); }
        }
        Services.Tick();
    }

    protected override void LateUpdate() => Services.LateTick();

    protected override void Quit() => Services.Dispose();

    protected override void Destroyed() => Services.Dispose();
}
