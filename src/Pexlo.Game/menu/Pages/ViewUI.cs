using Zelvo.Quon.Popup;

/// <summary>
/// The page bar of the menu: the pager, the row of tabs under it, and which page's popup is up. Each page but the
/// home page holds a popup of its own, shown once and left open; the home page is a window onto the menu itself.
/// A change of page, however it came about, chooses that page's tab and tells the menu which popup it now shows.
/// </summary>
public sealed class ViewUI : Component
{
    [Setting] List<ButtonView> listButton = [];

    /// <summary>The pages' popups in page order; the home page's place is empty.</summary>
    [Setting] List<UniPopup?> listPopup = [];

    [Setting] ScrollSnapRect scroll = null!;
    [Setting] List<ObjMoveUI> listObjectMove = [];

    /// <summary>Covers the bar while a spotlight asks for a press elsewhere.</summary>
    [Setting] SceneObject? fade;

    UniPopup? popupCurrent;
    ButtonView? btnViewCurrent;

    /// <summary>Hears the popup of each newly chosen page: none for the home page.</summary>
    public Action<UniPopup?>? ActionPopupChange;

    // The bar is slid away, as while the room is decorated: the pager stays locked, whatever else lets it go.
    bool isMovedAway;

    public UniPopup? PopupCurrent => popupCurrent;

    public void Init()
    {
        scroll.ActionChangePage = OnChangePage;
        for (int i = 0; i < listButton.Count; i++)
        {
            listButton[i].Init(i);
            listButton[i].ActionSellect = OnSellectButton;
        }
        // Pages are always open: they stay off the popup stack, which is for what opens over the menu.
        foreach (var popup in listPopup) popup?.Show();
        HideTutorial();
    }

    public void OnChangePage(int page) => ActiveButton(page);

    public void ActiveButton(int index)
    {
        if (index < 0 || index >= listButton.Count) return;
        for (int i = 0; i < listButton.Count; i++) listButton[i].UpdateUI(i == index);
        btnViewCurrent?.Normal();
        popupCurrent = index < listPopup.Count ? listPopup[index] : null;
        btnViewCurrent = listButton[index];
        btnViewCurrent.Select();
        ActionPopupChange?.Invoke(popupCurrent);
    }

    /// <summary>A tab jumps to its page.</summary>
    public void OnSellectButton(ButtonView button) => scroll.SetPage(button.Index);

    /// <summary>Goes to the chapter list; a pager without one goes home.</summary>
    public void ShowPopupTaskView()
    {
        int index = listPopup.FindIndex(popup => popup is PopupTaskView);
        Show(index >= 0 ? index : listPopup.IndexOf(null));
    }

    /// <summary>Goes to the home page, the one without a popup.</summary>
    public void ShowHome() => Show(listPopup.IndexOf(null));

    // The page is chosen at once and then jumped to by its tab, which chooses it a second time as the pager arrives.
    void Show(int index)
    {
        if (index < 0 || index >= listButton.Count) return;
        ActiveButton(index);
        listButton[index].Sellect();
    }

    /// <summary>Stops the element sliding and sets it back at rest, the pager free.</summary>
    public void DefautUI()
    {
        isMovedAway = false;
        scroll.StopMove(false);
        foreach (var move in listObjectMove) move.Defaut();
    }

    /// <summary>
    /// Slides the bar away (<paramref name="time"/> −1: each element's own time) and locks the pager; the first
    /// element to arrive calls back.
    /// </summary>
    public void MoveUI(Action? actionCompleted, float time)
    {
        isMovedAway = true;
        scroll.StopMove(true);
        var first = Once(actionCompleted);
        foreach (var move in listObjectMove) move.Move(time, first);
    }

    /// <summary>Slides the bar back; the first element to arrive frees the pager and calls back.</summary>
    public void MoveBackUI(Action? actionCompleted)
    {
        isMovedAway = false;
        var first = Once(() =>
        {
            scroll.StopMove(false);
            actionCompleted?.Invoke();
        });
        foreach (var move in listObjectMove) move.MoveBack(first);
    }

    public void ShowTutorial()
    {
        fade?.SetActive(true);
        scroll.StopMove(true);
    }

    /// <summary>The spotlight is answered: the bar takes presses again, and the pager is free unless the bar is away.</summary>
    public void HideTutorial()
    {
        fade?.SetActive(false);
        if (!isMovedAway) scroll.StopMove(false);
    }

    static Action Once(Action? action)
    {
        bool isDone = false;
        return () =>
        {
            if (isDone) return;
            isDone = true;
            action?.Invoke();
        };
    }
}
