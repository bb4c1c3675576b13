using System.Globalization;

/// <summary>
/// The button over a decor item that buys its next level: the level's icon and its price in stars, bright while the
/// balance covers it. An optional item costs nothing and shows its choosing button instead.
/// </summary>
public sealed class RoomItemUpgrade : Component
{
    [Setting] SceneObject content = null!;
    [Setting] Image? iconUI;
    [Setting] Label? txtCount;
    [Setting] ButtonActive btnUpgrade = null!;
    [Setting] SceneObject? btnSelect;

    public void Show() => content.SetActive(true);

    public void Hide() => content.SetActive(false);

    public void UpdateUI(bool isShow) => content.SetActive(isShow);

    public void UpdateUI(RoomItemData data, bool isCanUpgrade, bool isCanSkip)
    {
        if (txtCount is not null) txtCount.Text = data.Star.ToString("0", CultureInfo.InvariantCulture);
        if (iconUI is not null && data.Icon is { } icon)
        {
            iconUI.Picture = icon;
            iconUI.SetNativeSize();
        }
        UpdateButton(isCanUpgrade);
        btnUpgrade.Object.SetActive(!isCanSkip);
        btnSelect?.SetActive(isCanSkip);
    }

    /// <summary>The bright look while the level can be paid for, the dull one while it cannot.</summary>
    public void UpdateButton(bool isCanUpgrade) => btnUpgrade.UpdateUI(isCanUpgrade);
}
