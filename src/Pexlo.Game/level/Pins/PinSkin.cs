/// <summary>Dresses a pin's picture in a skin: the one the player wears, or one given.</summary>
public sealed class PinSkin : Component
{
    [Setting] Sprite model = null!;

    public void UpdateSkinCurrent()
    {
        if (PinSkinResource.Instance is not null) UpdateSkin(PinSkinResource.GetSkinCurrentData().Icon);
    }

    public void UpdateSkin(Picture? picture)
    {
        if (picture is not null) model.Picture = picture;
    }
}
