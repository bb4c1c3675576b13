using Zelvo.Quon.Data;
using Zelvo.Quon.Popup.Setting;

namespace Zelvo.Quon.Popup;

/// <summary>
/// The settings popup of the menu: the sound, music and vibration switches as saved, the language, and the game's
/// version. Music that is switched to what it already is changes nothing and tells no one.
/// </summary>
public class PopupSetting : UniPopup
{
    [Setting] SettingItem audioItem = null!;
    [Setting] SettingItem musicItem = null!;
    [Setting] SettingItem vibrateItem = null!;
    [Setting] Language language = null!;
    [Setting] TextLanguage? textLanguageVersion;

    Action<bool>? actionUpdateMusic;
    Action? actionClose;

    public void Initialize(Action<bool>? actionUpdateMusic, Action? actionClose)
    {
        this.actionUpdateMusic = actionUpdateMusic;
        this.actionClose = actionClose;
        audioItem.Sellect(GameData.IsOnAudio);
        musicItem.Sellect(GameData.IsOnMusic);
        vibrateItem.Sellect(GameData.IsOnVibration);
        audioItem.ActionSellectItem = OnSellectAudioItem;
        musicItem.ActionSellectItem = OnSellectMusicItem;
        vibrateItem.ActionSellectItem = OnSellectVibrateItem;
        textLanguageVersion?.SetValue(AppInfo.Version);
        language.Init();
    }

    /// <summary>The close button: tells the opener, then closes.</summary>
    public void Back()
    {
        actionClose?.Invoke();
        Close();
    }

    public void OnSellectAudioItem(bool isOn) => GameData.IsOnAudio = isOn;

    public void OnSellectMusicItem(bool isOn)
    {
        if (isOn == GameData.IsOnMusic) return;
        GameData.IsOnMusic = isOn;
        actionUpdateMusic?.Invoke(isOn);
    }

    public void OnSellectVibrateItem(bool isOn) => GameData.IsOnVibration = isOn;
}
