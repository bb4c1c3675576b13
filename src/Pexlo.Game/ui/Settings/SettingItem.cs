namespace Zelvo.Quon.Popup.Setting;

/// <summary>
/// One on and off switch of the settings: its on face and icon while on, its off face and icon while off. Pressing
/// the face shown asks for the other state, and its owner hears of it.
/// </summary>
public sealed class SettingItem : Component
{
    [Setting] SceneObject? btnActive;
    [Setting] SceneObject? btnUnactive;
    [Setting] SceneObject? iconActive;
    [Setting] SceneObject? iconUnactive;

    public Action<bool>? ActionSellectItem;

    public void Sellect(bool isOn)
    {
        btnActive?.SetActive(isOn);
        iconActive?.SetActive(isOn);
        btnUnactive?.SetActive(!isOn);
        iconUnactive?.SetActive(!isOn);
        ActionSellectItem?.Invoke(isOn);
    }
}
