/// <summary>The league's settings.</summary>
public sealed class RankConfig : DataAsset
{
    /// <summary>The league runs; while it does not, no pins or score are added and it counts as inactive.</summary>
    [Setting] public bool isStart = true;

    /// <summary>The first normal level at which the league is open.</summary>
    [Setting] public int levelUnlock = 50;

    public bool IsStart => isStart;

    public int LevelUnlock => levelUnlock;
}
