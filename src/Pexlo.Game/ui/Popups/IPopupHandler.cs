namespace Zelvo.Quon.Popup;

/// <summary>What the popup stack asks of a popup: its object, its canvas, and to show, close and take its place.</summary>
public interface IPopupHandler
{
    SceneObject ThisObject { get; }

    Canvas Canvas { get; }

    void Show();

    void Close();

    void UpdateSortingOrder(int sortingOrder);
}
