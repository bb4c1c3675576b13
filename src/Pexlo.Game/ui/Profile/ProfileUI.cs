using Zelvo.Quon.Data;
using Zelvo.Quon.Popup;

/// <summary>
/// The editor's header: the avatar in its frame, and the player's name with the button that edits it, or, for a
/// player with no name yet, the button that makes one. A name is letters and digits, typed or pasted, and at most
/// <see cref="characterLimit"/> of them.
/// </summary>
public sealed class ProfileUI : Component
{
    [Setting] AvatarUI avatarUI = null!;
    [Setting] FrameUI frameUI = null!;
    [Setting] SceneObject groupInfo = null!;
    [Setting] SceneObject groupNotInfo = null!;
    [Setting] TextField ifName = null!;
    [Setting] int characterLimit = 13;

    bool isHaveInfo => GameData.UserName.Length > 0;

    protected override void Enable()
    {
        UpdateUICurrent();
        // Typed and pasted alike, as the name popup takes a name.
        ifName.Accepts = PopupLogin.IsNameLetter;
        ifName.MaxLength = characterLimit;
        ifName.Submitted -= OnSubmit;
        ifName.Submitted += OnSubmit;
        ifName.Enabled = false;
    }

    public void UpdateUICurrent()
    {
        groupInfo.SetActive(isHaveInfo);
        groupNotInfo.SetActive(!isHaveInfo);
        View();
        UpdateTextName();
    }

    public void View()
    {
        avatarUI.UpdateModelCurrent();
        frameUI.UpdateModelCurrent();
    }

    public void UpdateTextName() => ifName.Text = GameData.UserName;

    /// <summary>The edit button: the name can be typed over.</summary>
    public void EditName()
    {
        ifName.Enabled = true;
        ifName.Focus();
    }

    public void OnSubmit(string value)
    {
        if (value.Length > 0) GameData.UserName = value;
        ifName.Enabled = false;
    }

    /// <summary>The create button of a player with no name: the name popup, after which the header shows the name.</summary>
    public new void Create() => PopupManager.Instance.ShowPopupLogin(UpdateUICurrent);

    public void Change() { }
}
