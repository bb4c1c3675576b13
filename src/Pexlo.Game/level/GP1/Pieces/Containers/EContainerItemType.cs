/// <summary>What a piece of clothing in a container is for the hero.</summary>
public enum EContainerItemType
{
    PLAYER_PANT = 0,
    PLAYER_SHIRT = 1,
    PLAYER_SKIN = 2,
}
