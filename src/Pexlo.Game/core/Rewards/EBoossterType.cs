/// <summary>What a booster does for the player in a level about to be lost.</summary>
public enum EBoossterType
{
    TIME = 0,
    MOVE = 1,
    TRYAGAIN = 2,
    SKIP_ADS = 3,
}
