/// <summary>A switch between two looks, one shown at a time: a chosen tab, an affordable price, an unlocked item.</summary>
public sealed class ButtonActive : Component
{
    [Setting] SceneObject? active;
    [Setting] SceneObject? deactive;

    public void UpdateUI(bool isActive)
    {
        active?.SetActive(isActive);
        deactive?.SetActive(!isActive);
    }

    public void Active() => UpdateUI(true);

    public void Deactive() => UpdateUI(false);
}
