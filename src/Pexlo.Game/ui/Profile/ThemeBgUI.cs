/// <summary>Draws the scene behind a theme: the player's own, a given one, or one drawn at random.</summary>
public sealed class ThemeBgUI : Component
{
    [Setting] Image model = null!;

    public void UpdateModel(Picture? picture) => ItemPicture.Show(model, picture);

    public void UpdateModelCurrent() => UpdateModel(ThemeResource.Instance!.GetDataByGuid(Zelvo.Quon.Data.GameData.ThemeID)?.IconBGUI);

    public void Random() => UpdateModel(ThemeResource.Instance!.GetRandom()?.IconBGUI);
}
