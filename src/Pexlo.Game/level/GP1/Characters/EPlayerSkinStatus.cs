/// <summary>A look the level gives the hero over his own: clean, or spoilt by what splashed him.</summary>
public enum EPlayerSkinStatus
{
    PLAYER_SKIN_STATUS_NORMAL = 0,
    PLAYER_SKIN_STATUS_DIRTY = 1,
}
