using Zelvo.Quon.Data;

/// <summary>A cell of the frame grid: the frame as cells show it, with its shine.</summary>
public sealed class FrameItem : ProfleItem<FrameData>
{
    [Setting("frameUI")] FrameUI _frameUI = null!;

    public void Initialize(FrameData data)
    {
        _data = data;
        _frameUI.UpdateModelUI(data);
        Show(data, GameData.FrameID);
    }
}
