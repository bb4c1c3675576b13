using Tidelark.UI;

namespace Zelvo.Quon.Popup;

/// <summary>The profile, its editor, and the popups that show an item the player has just earned.</summary>
public sealed partial class PopupManager
{
    [Setting] Template<PopupProfile>? popupProfile;
    [Setting] Template<PopupProfileEdit>? popupProfileEdit;
    [Setting] Template<PopupNewAvatar>? popupNewAvatar;
    [Setting] Template<PopupNewFrame>? popupNewFrame;
    [Setting] Template<PopupNewTheme>? popupNewTheme;
    [Setting] Template<PopupNewText>? popupNewText;

    IPopupHandler? popupProfileHandler;
    IPopupHandler? popupProfileEditHandler;
    IPopupHandler? popupNewAvatarHandler;
    IPopupHandler? popupNewFrameHandler;
    IPopupHandler? popupNewThemeHandler;
    IPopupHandler? popupNewTextHandler;

    /// <summary>Opens the profile; <paramref name="actionClose"/> runs when the editor opened from it closes.</summary>
    public void ShowPopupProfile(Action? actionClose) =>
        Display(popupProfile, ref popupProfileHandler, p => p.Initialize(actionClose), initializeFirst: true);

    /// <summary>Opens the profile editor on its avatar tab.</summary>
    public void ShowPopupProfileEdit(Action? actionClose) =>
        Display(popupProfileEdit, ref popupProfileEditHandler, p => p.Initialize(actionClose), initializeFirst: true);

    public void ShowPopupNewAvatar(AvatarData item, Action? actionClose) =>
        Display(popupNewAvatar, ref popupNewAvatarHandler, p => p.Initialize(item, actionClose));

    public void ShowPopupNewFrame(FrameData item, Action? actionClose) =>
        Display(popupNewFrame, ref popupNewFrameHandler, p => p.Initialize(item, actionClose));

    public void ShowPopupNewTheme(ThemeData item, Action? actionClose) =>
        Display(popupNewTheme, ref popupNewThemeHandler, p => p.Initialize(item, actionClose));

    public void ShowPopupNewText(TextData item, Action? actionClose) =>
        Display(popupNewText, ref popupNewTextHandler, p => p.Initialize(item, actionClose));

    /// <summary>
    /// Tells the player of the first item earned and not yet shown, and of each further one as the last closes; then
    /// runs <paramref name="actionDone"/>. Each is marked shown as it opens, so none is told twice.
    /// </summary>
    public void ShowPopupNewItems(Action? actionDone)
    {
        if (ProfileNews.Next() is not { } news)
        {
            actionDone?.Invoke();
            return;
        }
        ProfileNews.MarkShown(news);
        Action next = () => ShowPopupNewItems(actionDone);
        if (news.Avatar is { } avatar) ShowPopupNewAvatar(avatar, next);
        else if (news.Frame is { } frame) ShowPopupNewFrame(frame, next);
        else if (news.Theme is { } theme) ShowPopupNewTheme(theme, next);
        else if (news.Text is { } text) ShowPopupNewText(text, next);
    }
}
