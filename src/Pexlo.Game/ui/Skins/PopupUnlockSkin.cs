using Zelvo.Quon.Data.Skin;

namespace Zelvo.Quon.Popup;

/// <summary>
/// Presents a skin just unlocked, in the look of its kind, and makes it the worn skin of that kind as it closes: what
/// the shop, a gift or a gift code unlocks is worn at once.
/// </summary>
public sealed class PopupUnlockSkin : UniPopup
{
    [Setting] SceneObject pinGroup = null!;
    [Setting] SceneObject heroGroup = null!;
    [Setting] SceneObject princessGroup = null!;
    [Setting] PinSkinUI pinSkin = null!;
    [Setting] SkinComponent heroSkin = null!;
    [Setting] SkinComponent princessSkin = null!;
    [Setting] Sound? soundClaim;

    Action? actionclose;
    SkinData? skinData;

    /// <summary>Shows the skin in the look of its kind; with none it shows no skin, and closing wears nothing.</summary>
    public void Initialize(SkinData? skinData, Action? actionClose)
    {
        this.skinData = skinData;
        actionclose = actionClose;
        heroSkin.Init();
        princessSkin.Init();
        Defaut();
        UpdateUI();
    }

    public void Defaut()
    {
        pinGroup.SetActive(false);
        heroGroup.SetActive(false);
        princessGroup.SetActive(false);
    }

    public void UpdateUI()
    {
        switch (skinData)
        {
            case PinSkinData pin:
                pinGroup.SetActive(true);
                pinSkin.UpdateSkin(pin.IconUI);
                break;
            case PlayerSkinData hero:
                heroGroup.SetActive(true);
                heroSkin.UpdateSkin(hero.SkinName);
                break;
            case PrincessSkinData princess:
                princessGroup.SetActive(true);
                princessSkin.UpdateSkin(princess.SkinName);
                break;
        }
    }

    /// <summary>The close button: wears the skin, then tells the opener.</summary>
    public void Back()
    {
        Claim();
        AudioPopup.Play(soundClaim);
        actionclose?.Invoke();
        Close();
    }

    public void Claim()
    {
        switch (skinData)
        {
            case PinSkinData pin: PinSkinResource.UpdateSkinCurrentData(pin); break;
            case PlayerSkinData hero: PlayerSkinResource.UpdateSkinCurrentData(hero); break;
            case PrincessSkinData princess: PrincessSkinResource.UpdateSkinCurrentData(princess); break;
        }
    }
}
