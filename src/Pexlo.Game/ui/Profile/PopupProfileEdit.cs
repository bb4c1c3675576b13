using Zelvo.Quon.Popup;

/// <summary>
/// The profile editor: the header with the name, and a tab for each kind of item (avatars, frames, themes and name
/// styles), each a grid to choose from. Opening a tab marks that kind's owned items as seen. The editor is made once
/// and kept, so the tab last opened stays current between openings; each opening builds the grids afresh.
/// </summary>
public sealed class PopupProfileEdit : UniPopup
{
    public enum ETapType
    {
        TAP_NONE = 0,
        TAP_AVATAR = 1,
        TAP_FRAME = 2,
        TAP_THEME = 3,
        TAP_TEXT = 4,
    }

    [Setting] ProfileUI profileUI = null!;
    [Setting] PopupAvatar popupAvatar = null!;
    [Setting] PopupFrame popupFrame = null!;
    [Setting] PopupTheme popupTheme = null!;
    [Setting] PopupText? popupText;
    [Setting] ButtonActive btnAvatar = null!;
    [Setting] ButtonActive btnFrame = null!;
    [Setting] ButtonActive btnTheme = null!;
    [Setting] ButtonActive? btnText;
    [Setting] SceneObject? avatarNoti;
    [Setting] SceneObject? frameNoti;
    [Setting] SceneObject? themeNoti;

    Action? _actionClose;
    ETapType tapCurrent = ETapType.TAP_NONE;

    public ETapType TapCurrent => tapCurrent;

    public void Initialize(Action? actionClose)
    {
        _actionClose = actionClose;
        popupAvatar.Initialize(OnUpdateProfileUI);
        popupFrame.Initialize(OnUpdateProfileUI);
        popupTheme.Initialize(OnUpdateProfileUI);
        popupText?.Initialize(OnUpdateProfileUI);
        OnTapAvatar();
        CheckAvatarNoti();
        CheckFrameNoti();
        CheckThemeNoti();
    }

    public void OnTapAvatar()
    {
        AvatarResource.Instance!.View();
        OnTap(ETapType.TAP_AVATAR);
        CheckAvatarNoti();
    }

    public void OnTapFrame()
    {
        FrameResource.Instance!.View();
        OnTap(ETapType.TAP_FRAME);
        CheckFrameNoti();
    }

    public void OnTapTheme()
    {
        ThemeResource.Instance!.View();
        OnTap(ETapType.TAP_THEME);
        CheckThemeNoti();
    }

    /// <summary>Name styles have nothing that is new, so their tab only shows its grid.</summary>
    public void OnTapText() => OnTap(ETapType.TAP_TEXT);

    public void OnTap(ETapType tapType)
    {
        if (tapType == tapCurrent) return;
        tapCurrent = tapType;
        Show(btnAvatar, popupAvatar, ETapType.TAP_AVATAR);
        Show(btnFrame, popupFrame, ETapType.TAP_FRAME);
        Show(btnTheme, popupTheme, ETapType.TAP_THEME);
        Show(btnText, popupText, ETapType.TAP_TEXT);
    }

    public void CheckAvatarNoti() => avatarNoti?.SetActive(AvatarResource.Instance!.IsHaveNoti());

    public void CheckFrameNoti() => frameNoti?.SetActive(FrameResource.Instance!.IsHaveNoti());

    public void CheckThemeNoti() => themeNoti?.SetActive(ThemeResource.Instance!.IsHaveNoti());

    /// <summary>A newly worn avatar or frame shows in the header at once.</summary>
    public void OnUpdateProfileUI() => profileUI.View();

    public override void Close()
    {
        base.Close();
        _actionClose?.Invoke();
    }

    void Show(ButtonActive? tab, UniPopup? grid, ETapType kind)
    {
        bool isCurrent = tapCurrent == kind;
        tab?.UpdateUI(isCurrent);
        grid?.Object.SetActive(isCurrent);
    }
}
