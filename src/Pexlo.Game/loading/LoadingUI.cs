namespace Zelvo.Quon.Loading.UI;

/// <summary>
/// The loading bar. Its first run always takes its whole time, however soon the launch is done, so the title is seen;
/// it waits at full (99 of 99, reading 100 percent) for a launch that takes longer.
/// </summary>
public sealed class LoadingUI : Component
{
    [Setting] ProcessUI processUI = null!;
    [Setting] float timeLoad = 3;

    /// <summary>Starts the bar's first run; <paramref name="actionCompleted"/> hears each time it ends.</summary>
    public void Run(Action actionCompleted)
    {
        processUI.Run(99, 99, timeLoad);
        processUI.ActionCompleted = actionCompleted;
    }

    /// <summary>Puts the bar at 100 of 100 at once.</summary>
    public void RunCompleted() => processUI.Run(100, 100, 0);
}
