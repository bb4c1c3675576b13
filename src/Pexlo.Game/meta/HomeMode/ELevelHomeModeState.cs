/// <summary>How a home-mode level last ended. It is saved by name.</summary>
public enum ELevelHomeModeState
{
    NONE = 0,
    WIN = 1,
    LOSE = 2,
}
