using System.Globalization;

/// <summary>One reward in a cell: its picture and how many, x5.</summary>
public sealed class RewardItemUI : Component
{
    [Setting] Image icon = null!;
    [Setting] Label txtCount = null!;
    [Setting] string stringFormatCount = "x{0}";

    RewardItemData rewardData = null!;

    public RewardItemData RewardData => rewardData;

    public void UpdateUI(RewardItemData item)
    {
        rewardData = item;
        icon.Picture = item.Data.Model;
        txtCount.Text = string.Format(CultureInfo.InvariantCulture, stringFormatCount, item.Count);
    }

    /// <summary>A copy of the cell beside it, showing the same reward.</summary>
    public SceneObject Clone()
    {
        var copy = Object.Instantiate(Object.Parent);
        copy.GetComponent<RewardItemUI>()!.rewardData = rewardData;
        return copy;
    }
}
