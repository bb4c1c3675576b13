namespace Zelvo.Quon.Popup;

/// <summary>
/// A popup as the stack sees it: shown by activating its object, closed by deactivating it, and placed among the
/// others by its canvas's order.
/// </summary>
public class UniPopupBase : Component, IPopupHandler
{
    [Setting] protected Canvas canvas = null!;

    public SceneObject ThisObject => Object;

    public Canvas Canvas => canvas;

    public virtual void Show() => Object.SetActive(true);

    public virtual void Close() => Object.SetActive(false);

    public virtual void UpdateSortingOrder(int sortingOrder) => canvas.Order = sortingOrder;
}
