using Zelvo.Quon.Data;

/// <summary>A cell of the theme grid.</summary>
public sealed class ThemeItem : ProfleItem<ThemeData>
{
    [Setting("image")] Image _image = null!;

    public void Initialize(ThemeData data)
    {
        _data = data;
        _image.Picture = data.IconUI;
        Show(data, GameData.ThemeID);
    }
}
