using Zelvo.Quon.Data;

namespace Zelvo.Quon.Popup;

/// <summary>
/// The list of home-mode levels, one cell a level, made only for the cells in view. Picking a level saves it as the
/// one to play and hands over to the opener, which leaves for the home-mode scene; a second pick while the first is
/// under way is ignored. Closed without a pick, it leaves nothing behind.
/// </summary>
public class PopupHomeMode : UniPopup, IListSource
{
    const float TutorialDelay = 0.5f;

    [Setting] LevelHomeModeSource source = null!;
    [Setting] RecyclingList scroll = null!;
    [Setting] ButtonTutorialUI? buttonTutorial;

    Action? actionclose;
    bool isPlaying;
    int indexCurrent;

    /// <summary>The index of the cell set up last.</summary>
    public int IndexCurrent => indexCurrent;

    public void Initialize(Action? actionClose)
    {
        actionclose = actionClose;
        isPlaying = false;
    }

    protected override void Enable()
    {
        scroll.Source = this;
        scroll.Reload();
        CheckTutorial();
    }

    public virtual int GetItemCount() => source.Count;

    public virtual void SetCell(SceneObject cell, int index)
    {
        indexCurrent = index;
        if (cell.GetComponent<LevelHomeModeItemUI>() is not { } item) return;
        item.Initialize(source.GetDataByIndex(index));
        item.ActionPlayGame = OnPlayGame;
    }

    int IListSource.ItemCount => GetItemCount();

    void IListSource.SetUpCell(SceneObject cell, int index) => SetCell(cell, index);

    public void OnPlayGame(int level)
    {
        if (isPlaying) return;
        isPlaying = true;
        GameData.LevelHomeModeCurrent = level;
        Close();
        actionclose?.Invoke();
    }

    /// <summary>Points at the first level once, for a player sent home from a won level who has never opened the list.</summary>
    public void CheckTutorial()
    {
        if (buttonTutorial is null) return;
        Object.Delay(TutorialDelay).Then(() =>
        {
            if (GameData.IsTapToHomeMode || !GameData.IsBackHomeToHomeMode) return;
            if (scroll.CellAt(0) is not { } first) return;
            buttonTutorial.SetButton(first);
            buttonTutorial.Show(() => GameData.IsTapToHomeMode = true);
        });
    }

    public void FocusLevel() => CheckTutorial();
}
