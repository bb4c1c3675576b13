namespace Tidelark.UI;

/// <summary>Shows an avatar the player has just earned.</summary>
public sealed class PopupNewAvatar : PopupNewItem
{
    [Setting] AvatarUI avatarUI = null!;

    public void Initialize(AvatarData item, Action? actionClose = null)
    {
        Keep(actionClose);
        UpdateDisplay(item);
    }

    public void UpdateDisplay(AvatarData item) => avatarUI.UpdateModelUI(item);
}
