/// <summary>
/// How every profile view shows a picture: the image takes the picture at the picture's own size, and a shine sweeps
/// it exactly when the item asks for one. With no picture the image keeps what it showed.
/// </summary>
static class ItemPicture
{
    public static bool Show(Image model, Picture? picture)
    {
        if (picture is null) return false;
        model.Picture = picture;
        model.SetNativeSize();
        return true;
    }

    public static void Show(Image model, Shine? shine, Picture? picture, bool isEffect)
    {
        if (Show(model, picture) && shine is not null) shine.Enabled = isEffect;
    }
}
