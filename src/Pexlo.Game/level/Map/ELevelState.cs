/// <summary>
/// Where a level stands with its outcome. The two -ING states mean an outcome has been accepted and its delay runs;
/// WIN and LOSE mean it has been reported to the game.
/// </summary>
public enum ELevelState
{
    LEVEL_PLAY = 0,
    LEVEL_LOSE = 1,
    LEVEL_WIN = 2,
    LEVEL_LOSING = 3,
    LEVEL_WINNING = 4,
}
