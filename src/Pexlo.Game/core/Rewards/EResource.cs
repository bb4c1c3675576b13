/// <summary>What the player gains or spends, as analytics names it: the value's name is sent.</summary>
public enum EResource
{
    booster_time = 0,
    booster_move = 1,
    booster_tryagain = 2,
    booster_skip_ads = 3,
}
