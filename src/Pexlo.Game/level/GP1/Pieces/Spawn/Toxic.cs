/// <summary>A poisonous piece: reaching a container it spoils it, and the hero takes on the piece's look.</summary>
public class Toxic : ObjectSpawn
{
    [Setting] EPlayerSkinStatus playerStatusSkin = EPlayerSkinStatus.PLAYER_SKIN_STATUS_DIRTY;

    public EPlayerSkinStatus PlayerStatusSkin => playerStatusSkin;
}

/// <summary>Dirt, which spoils a container as poison does.</summary>
public sealed class Dirty : Toxic;
