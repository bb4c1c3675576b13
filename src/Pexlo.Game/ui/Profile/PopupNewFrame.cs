namespace Tidelark.UI;

/// <summary>Shows a frame the player has just earned.</summary>
public sealed class PopupNewFrame : PopupNewItem
{
    [Setting] FrameUI frameUI = null!;

    public void Initialize(FrameData item, Action? actionClose = null)
    {
        Keep(actionClose);
        UpdateDisplay(item);
    }

    public void UpdateDisplay(FrameData item) => frameUI.UpdateModelUI(item);
}
