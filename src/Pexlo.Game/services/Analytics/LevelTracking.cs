using Zelvo.Quon;

/// <summary>The kinds of play that analytics tells apart: the value's name is sent as the play mode.</summary>
public enum ELevelMode
{
    normal = 0,
    home_mode = 1,
    mission = 2,
}

/// <summary>The booster in play, for analytics; there is only the one so far.</summary>
public enum EBooster
{
    none = 0,
}

/// <summary>
/// The level and the kind of play that advert revenue is booked against. Level loads set it, as do the launch and the
/// menu, so that an impression is credited to where the player was when it paid.
/// </summary>
public static class LevelTracking
{
    sealed class Values
    {
        public int level = 1;
        public ELevelMode levelMode = ELevelMode.normal;
        public EBooster bosster = EBooster.none;
    }

    static Values Current => RunState<Values>.Current;

    public static int level => Current.level;

    public static ELevelMode levelMode => Current.levelMode;

    public static EBooster bosster => Current.bosster;

    public static void Set(int l, ELevelMode lm)
    {
        Current.level = l;
        Current.levelMode = lm;
    }

    public static void SetLevel(int l) => Current.level = l;

    public static void SetLevelMode(ELevelMode lm) => Current.levelMode = lm;

    public static void SetBooster(EBooster b) => Current.bosster = b;
}
