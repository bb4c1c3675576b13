/// <summary>A plain bar of how many of the room's counted items are finished, following the room's progress.</summary>
public sealed class RoomProcessUI : Component
{
    [Setting] ProcessUI processUI = null!;
    [Setting] float timeDelay;
    [Setting] float timeProcessRun = 0.15f;

    protected override void Create() => EventStatic.ActionProcessRoomUpgrade += OnProcess;

    protected override void Destroyed() => EventStatic.ActionProcessRoomUpgrade -= OnProcess;

    void OnProcess(int completed, int total) =>
        Object.Delay(timeDelay).Then(() => processUI.Run(completed, total, timeProcessRun));
}
