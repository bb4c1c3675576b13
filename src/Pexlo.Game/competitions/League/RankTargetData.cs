/// <summary>One kind of pin as the league counts it: its name and pictures, and the points each one pulled is worth.</summary>
public sealed class RankTargetData
{
    [Setting("name")] string pinName = "";
    [Setting] Picture? iconUI;
    [Setting] Picture? icon;
    [Setting] int score;

    public string Name => pinName;

    /// <summary>The picture on the league's screens.</summary>
    public Picture? IconUI => iconUI;

    /// <summary>The picture a pin of this kind wears in a level.</summary>
    public Picture? Icon => icon;

    public int Score => score;
}
