/// <summary>A backdrop that can wear one of several pictures, chosen by name or place, and be greyed out.</summary>
public sealed class BackGround : Component
{
    static readonly Color Grey = new(0.5f, 0.5f, 0.5f, 1);

    [Setting] Sprite spriteRender = null!;
    [Setting] List<Picture> bgs = [];

    public IReadOnlyList<Picture> BGs => bgs;

    public Sprite SpriteRender => spriteRender;

    public void UpdateSprite(Picture? sprite) => spriteRender.Picture = sprite;

    /// <summary>The first picture of that name; none leaves the picture as it is.</summary>
    public void UpdateSpriteByString(string name)
    {
        foreach (var picture in bgs)
            if (picture.AssetName == name)
            {
                UpdateSprite(picture);
                return;
            }
    }

    public void UpdateSpriteByIndex(int i) => UpdateSprite(bgs[i]);

    public void Fade() => spriteRender.Color = Grey;
}
