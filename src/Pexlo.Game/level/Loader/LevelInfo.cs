/// <summary>
/// A row of the level table: which asset a global level number was first played as, for the developers' level
/// select.
/// </summary>
public sealed class LevelInfo
{
    [Setting] int levelCurrent;
    [Setting] string levelRealName = "";
    [Setting] ELevelLoadType levelType;
    [Setting] int levelReal;
    [Setting] int indexLevelReal;

    public LevelInfo() { }

    public LevelInfo(int levelCurrent, int levelReal, string levelRealName, ELevelLoadType levelType, int indexLevelReal)
    {
        this.levelCurrent = levelCurrent;
        this.levelReal = levelReal;
        this.levelRealName = levelRealName;
        this.levelType = levelType;
        this.indexLevelReal = indexLevelReal;
    }

    public string Name => "level_" + levelCurrent.ToString(System.Globalization.CultureInfo.InvariantCulture);

    /// <summary>The global level number.</summary>
    public int LevelCurrent => levelCurrent;

    /// <summary>The asset's address.</summary>
    public string LevelRealName => levelRealName;

    public ELevelLoadType LevelType => levelType;

    public int LevelReal => levelReal;

    /// <summary>The level's place, from 0, in its type's first order, which is unshuffled.</summary>
    public int IndexLevelReal => indexLevelReal;
}
