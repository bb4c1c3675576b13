/// <summary>The skin the hero wears for one look a level gives him.</summary>
public sealed class PlayerStatusSkin
{
    [Setting] EPlayerSkinStatus status;
    [Setting] string skin = "";

    public PlayerStatusSkin() { }

    public PlayerStatusSkin(EPlayerSkinStatus status, string skin)
    {
        this.status = status;
        this.skin = skin;
    }

    public EPlayerSkinStatus Status => status;

    public string Skin => skin;
}
