/// <summary>The league's settings: whether it runs, the level it opens at, the weekday it starts again, and its pins.</summary>
public sealed class RankConfig : DataAsset
{
    [Setting] public bool isStart = true;
    [Setting] public int levelUnlock = 50;
    [Setting] DayOfWeek dayOfWeekToReset = DayOfWeek.Monday;
    [Setting] RankTargetData pinNormal = new();
    [Setting] RankTargetData pinGolden = new();

    /// <summary>While the league does not run, pins and points are not counted and it counts as inactive.</summary>
    public bool IsStart => isStart;

    public int LevelUnlock => levelUnlock;

    public DayOfWeek DayOfWeekToReset => dayOfWeekToReset;

    public RankTargetData PinNormal => pinNormal;

    public RankTargetData PinGolden => pinGolden;
}
