/// <summary>The kind of a spawned piece. Most kinds only tag pieces in content; coins and snowballs are also tested by code.</summary>
public enum EObjectType
{
    OBJECT_NONE = 0,
    OBJECT_WATER = 1,
    OBJECT_FIRE = 2,
    OBJECT_ICE = 3,
    OBJECT_COIN = 4,
    OBJECT_COAL_RED = 5,
    OBJECT_COAL_BLACK = 6,
    OBJECT_SHIP_BALL = 7,
    OBJECT_ROCK = 8,
    OBJECT_COIN_DEACTIVE = 9,
    OBJECT_COIN_DEACTIVE_2 = 10,
    OBJECT_COAL_RED_DEACTIVE = 11,
    OBJECT_COAL_RED_DEACTIVE_2 = 12,
    OBJECT_WATER_DEACTIVE = 13,
    OBJECT_WATER_TARGET = 14,
    OBJECT_DIRTY = 15,
    OBJECT_DIRTY_TARGET = 16,
}
