namespace Pexlo.Engine;

/// <summary>
/// Gives its object's sprite one of several pictures, picked by the game's dice when it is made, so that a pile of
/// rocks is not one rock over and over.
/// </summary>
public sealed class PictureChoice : Component
{
    [Setting(IsMain = true)] public List<Picture> Pictures { get; set; } = [];

    protected internal override void Create()
    {
        if (Pictures.Count > 0 && Object.GetComponent<Sprite>() is { } sprite) sprite.Picture = Dice.Pick(Pictures);
    }
}
