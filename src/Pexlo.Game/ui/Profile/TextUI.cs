/// <summary>
/// A name in a name style: the text in the style's colour, with the style's glow behind it when it has one. The text
/// is shown as written, so a player's name never reads as markup.
/// </summary>
public sealed class TextUI : Component
{
    [Setting] Label txtModel = null!;
    [Setting] Image? effect;

    public void UpdateText(string text, TextData? data)
    {
        txtModel.Term = null;
        txtModel.Text = text;
        UpdateModel(data);
    }

    public void UpdateModel(TextData? data)
    {
        if (data is null) return;
        txtModel.Style = txtModel.Style with { Color = data.Color };
        if (effect is null) return;
        effect.Color = data.Color;
        effect.Object.SetActive(data.IsEffect);
    }

    public void UpdateTextCurrent(string text) => UpdateText(text, TextResource.Instance!.GetDataByGuid(Zelvo.Quon.Data.GameData.TextID));

    public void UpdateTextRandom(string text) => UpdateText(text, TextResource.Instance!.GetRandomText());
}
