using Zelvo.Quon.Popup;

/// <summary>The menu's way to the profile: the player's avatar in its frame, with a dot while something new waits.</summary>
public sealed class ButtonProfile : Component
{
    [Setting] ProfileViewUI profileViewUI = null!;
    [Setting] SceneObject? noti;

    bool isNewsDue;

    /// <summary>Each time the menu shows the button, it also tells of any item earned since the player last looked.</summary>
    protected override void Enable()
    {
        UpdateUI();
        isNewsDue = true;
    }

    // Told once the frame's objects have all started, so that the scene's own popups are ready to open.
    protected override void Update()
    {
        if (!isNewsDue) return;
        isNewsDue = false;
        if (ProfileNews.Next() is not null) PopupManager.Instance.ShowPopupNewItems(UpdateUI);
    }

    public void UpdateUI()
    {
        profileViewUI.UpdateUICurrent();
        CheckNoti();
    }

    public void CheckNoti() => noti?.SetActive(ProfileNoti.IsHave());

    /// <summary>Opens the profile; coming back from it redraws the button, as the player may have changed it.</summary>
    public void Click() => PopupManager.Instance.ShowPopupProfile(UpdateUI);
}
