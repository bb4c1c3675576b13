/// <summary>The kinds of level that the global level number chooses between; each has its own play order.</summary>
public enum ELevelLoadType
{
    LEVEL_NORMAL = 0,
    LEVEL_BOSS = 1,
    LEVEL_GP2 = 2,
    LEVEL_PUZZLE = 3,
}
