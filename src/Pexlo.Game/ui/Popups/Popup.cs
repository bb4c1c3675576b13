namespace Zelvo.Quon.Popup;

/// <summary>
/// The stack of popups shown since the last <see cref="HideAll"/>, in showing order. Each show is placed ten orders
/// above the one shown last, whether that one is still open or not: closing a popup never pops it.
/// </summary>
public sealed class Popup
{
    const int OrderStep = 10;

    readonly Stack<IPopupHandler> _stacks = new();

    public int Count => _stacks.Count;

    /// <summary>Places the popup above the one shown last and shows it.</summary>
    public void Show(IPopupHandler uniPopupHandler)
    {
        int order = _stacks.TryPeek(out var top) ? top.Canvas.Order + OrderStep : OrderStep;
        uniPopupHandler.UpdateSortingOrder(order);
        _stacks.Push(uniPopupHandler);
        uniPopupHandler.Show();
    }

    /// <summary>Closes the top <paramref name="number"/> popups (no more than there are), then shows this one.</summary>
    public void Show(IPopupHandler uniPopupHandler, int number)
    {
        for (int i = 0; i < number && _stacks.Count > 0; i++) _stacks.Pop().Close();
        Show(uniPopupHandler);
    }

    public void ShowAndHideAll(IPopupHandler uniPopupHandler) => Show(uniPopupHandler, _stacks.Count);

    /// <summary>Pops the top popup, if any, and closes it.</summary>
    public void Hide()
    {
        if (_stacks.TryPop(out var top)) top.Close();
    }

    /// <summary>
    /// Empties the stack and hides every popup in it without closing it, so that no close callback runs. A popup
    /// hidden so still ends its own motion and timers, as any popup does when its object goes inactive.
    /// </summary>
    public void HideAll()
    {
        int count = _stacks.Count;
        for (int i = 0; i < count; i++) _stacks.Pop().ThisObject.SetActive(false);
    }

    public bool HasPoup(IPopupHandler uniPopupHandler) => _stacks.Contains(uniPopupHandler);
}
