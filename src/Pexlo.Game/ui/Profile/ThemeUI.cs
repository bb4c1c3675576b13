/// <summary>Draws a theme's picture: the player's own, a given one, or one drawn at random for a bot's lane.</summary>
public sealed class ThemeUI : Component
{
    [Setting] Image model = null!;

    public void UpdateModel(Picture? picture) => ItemPicture.Show(model, picture);

    public void UpdateModelCurrent() => UpdateModel(ThemeResource.Instance!.GetDataByGuid(Zelvo.Quon.Data.GameData.ThemeID)?.Icon);

    public void Random() => UpdateModel(ThemeResource.Instance!.GetRandom()?.Icon);
}
