using Zelvo.Quon.Data;

/// <summary>A cell of the avatar grid.</summary>
public sealed class AvatarItem : ProfleItem<AvatarData>
{
    [Setting("image")] Image _image = null!;

    public void Initialize(AvatarData data)
    {
        _data = data;
        _image.Picture = data.Icon;
        Show(data, GameData.AvataID);
    }
}
