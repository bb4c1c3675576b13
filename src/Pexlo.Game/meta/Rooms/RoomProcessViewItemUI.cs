/// <summary>One segment of a room's bar, for one counted item; once filled it stays filled.</summary>
public sealed class RoomProcessViewItemUI : Component
{
    [Setting] ProcessUI processUI = null!;
    [Setting] float timeRun = 0.5f;
    [Setting] SceneObject? complete;

    string key = "";
    int index;

    public bool IsComplete
    {
        get => RoomSaves.IsSegmentFilled(key, index);
        set => RoomSaves.SetSegmentFilled(key, index, value);
    }

    public void Init(string id, int index)
    {
        key = id;
        this.index = index;
        UpdateUI();
    }

    public void UpdateUI()
    {
        bool isComplete = IsComplete;
        processUI.UpdateUI(isComplete ? 1 : 0, 1);
        complete?.SetActive(isComplete);
    }

    /// <summary>Fills the segment, and saves it as filled once it is.</summary>
    public void Complete()
    {
        if (IsComplete) return;
        processUI.Run(1, 1, timeRun, () =>
        {
            IsComplete = true;
            UpdateUI();
        });
    }
}
