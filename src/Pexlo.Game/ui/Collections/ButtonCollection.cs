using Zelvo.Quon.Popup;

/// <summary>A button that opens the grid of collections over the screen it sits on.</summary>
public sealed class ButtonCollection : Component
{
    public void Click() => PopupManager.Instance.ShowPopupCollection(null);
}
