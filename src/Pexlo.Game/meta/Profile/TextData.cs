using Zelvo.Quon.Adapter;

/// <summary>A style for the player's name: its colour, and whether an effect glows behind it.</summary>
public sealed class TextData : DataAsset
{
    [Setting] Color color = Color.White;
    [Setting] string descreption = "";
    [Setting] bool isEffect;
    [Setting] string timeShowRandom = ShowDate.Default;
    [Setting("group")] ETextType type;

    /// <summary>The id content gives the style; it keys its saved flag and is what the player's choice saves.</summary>
    public string Id => ContentId.Of(this);

    public Color Color => color;

    public bool IsEffect => isEffect;

    public ETextType Type => type;

    /// <summary>The term a locked style shows when tapped.</summary>
    public string Descreption => descreption;

    public DateTime TimeShowRandom => ShowDate.ConvertStringToDateTime(timeShowRandom, '-');

    public bool IsShowRandom => ShowDate.HasBegun(TimeShowRandom);

    public bool IsHave { get => PrefsAdapter.GetBool(Id + "_ishave", false); set => PrefsAdapter.SetBool(Id + "_ishave", value); }
}
