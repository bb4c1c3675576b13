/// <summary>
/// The kind of a counted target: it picks the container that accepts it, the goal the display names, and which live
/// pieces wake a dormant one.
/// </summary>
public enum ETargetType
{
    TARGET_NONE = 0,
    TARGET_WATER = 1,
    TARGET_COIN = 2,
    TARGET_COIN_DEACTIVE = 3,
    TARGET_ROCK = 4,
    TARGET_COAL_RED = 5,
    TARGET_WATER_DEACTIVE = 6,
    TARGET_BOMB = 7,
    TARGET_KEY = 8,
    TARGET_WOOD = 9,
    TARGET_BREAD = 10,
    TARGET_FLOATER = 11,
    TARGET_MEAT = 12,
    TARGET_UMBREALLA = 13,
    TARGET_SOAP = 14,
    TARGET_DIRTY = 15,
    TARGET_PUZZLE = 16,
}
