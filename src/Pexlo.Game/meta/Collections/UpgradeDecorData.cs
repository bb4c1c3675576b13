/// <summary>One level of a finished decor: its look and what reaching it costs in coins.</summary>
public sealed class UpgradeDecorData
{
    [Setting] Picture? iconUpgrade;
    [Setting] Picture? model;
    [Setting] int price;

    public Picture? IconUpgrade => iconUpgrade;

    public Picture? Model => model;

    public int Price => price;
}
