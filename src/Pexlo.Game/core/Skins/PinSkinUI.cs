/// <summary>A pin's look on a screen: in the shop, and in the popups that grant one.</summary>
public sealed class PinSkinUI : Component
{
    [Setting] Image model = null!;

    /// <summary>Shows the picture at its own size.</summary>
    public void UpdateSkin(Picture? picture)
    {
        model.Picture = picture;
        model.SetNativeSize();
    }
}
