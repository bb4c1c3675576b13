using System.Globalization;
using Pexlo.Platform;
using Zelvo.Quon.AppLink;
using Zelvo.Quon.Data.Skin;
using Zelvo.Quon.FirebaseRemoteConfig;

namespace Zelvo.Quon.Popup;

/// <summary>
/// Asks for the gift code of a skin: letters and digits only, upper case, no longer than the code. The right code
/// unlocks the skin; a wrong or an empty one says so, and the player may try again as often as they like. What is
/// typed is only compared, never kept or written anywhere.
/// </summary>
public sealed class PopupGitCode : UniPopup
{
    [Setting] TextField ifGitCode = null!;
    [Setting] SceneObject txtCodeError = null!;
    [Setting] SceneObject txtCodeEmpty = null!;
    [Setting] SceneObject btnFB = null!;
    [Setting] int maxChar = 12;
    [Setting] Sound? soundError;

    SkinData? skinGitCode;
    Action? actionClose;
    Action? actionEnterGitCodeSusscess;

    protected override void Create()
    {
        base.Create();
        // Filtered letter by letter before the length is counted, so that pasted text keeps as much as it can.
        ifGitCode.Accepts = letter => letter.All(char.IsLetterOrDigit);
        ifGitCode.Changed += _ => Manage();
        ifGitCode.Submitted += _ => Enter();
    }

    /// <summary>Asks for the skin's code; with no skin, entering does nothing.</summary>
    public void Initialize(SkinData? skinGitCode, Action? actionEnterGitCodeSusscess, Action? actionClose)
    {
        this.actionClose = actionClose;
        this.actionEnterGitCodeSusscess = actionEnterGitCodeSusscess;
        txtCodeError.SetActive(false);
        txtCodeEmpty.SetActive(false);
        this.skinGitCode = skinGitCode;
        maxChar = new StringInfo(skinGitCode?.Code ?? "").LengthInTextElements;
        // No limit at all would let any length in; a skin without a code takes one letter, and matches nothing.
        ifGitCode.MaxLength = Math.Max(1, maxChar);
        ifGitCode.Text = "";
        ifGitCode.Focus();
        // With no page to go to, the button would lead nowhere.
        btnFB.SetActive(WebPage.TryRead(RemoteConfig.LinkFB, out _) || PlatformServices.Current.Settings.SocialPage is not null);
    }

    /// <summary>Turns what is typed or pasted to upper case.</summary>
    public void Manage()
    {
        var text = ifGitCode.Text;
        var upper = text.ToUpperInvariant();
        if (upper != text) ifGitCode.Text = upper;
    }

    public void Enter()
    {
        if (skinGitCode is not { } skin) return;
        txtCodeError.SetActive(false);
        txtCodeEmpty.SetActive(false);
        var typed = ifGitCode.Text;
        if (typed.Length == 0)
        {
            txtCodeEmpty.SetActive(true);
            AudioPopup.Play(soundError);
            return;
        }
        // Typing is upper-cased, so a code written in content in any casing must still match.
        if (skin.Code.Length == 0 || !string.Equals(typed, skin.Code, StringComparison.OrdinalIgnoreCase))
        {
            txtCodeError.SetActive(true);
            AudioPopup.Play(soundError);
            return;
        }
        skin.IsHas = true;
        skinGitCode = null;
        ifGitCode.Text = "";
        actionEnterGitCodeSusscess?.Invoke();
        actionClose?.Invoke();
        Close();
    }

    public void Back()
    {
        actionClose?.Invoke();
        Close();
    }

    /// <summary>The social group, where codes are given out: the remote address when one is set, else the configured page.</summary>
    public void OpenFB()
    {
        if (WebPage.TryRead(RemoteConfig.LinkFB, out _)) PlatformServices.Current.Links.Open(RemoteConfig.LinkFB);
        else ApplinkManager.OpenFaceBook();
    }
}
