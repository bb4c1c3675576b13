using Zelvo.Quon;

/// <summary>The frames: those owned from the start, and those the game shows. The weights share out the random pick.</summary>
public sealed class FrameResource : ResourceObject<FrameResource>
{
    [Setting("frameDefault")] FrameData _frameDefault = null!;
    [Setting("listFrameUnlock")] List<FrameData> _listFrameUnlock = [];
    [Setting("listFrameNormal")] List<FrameData> _listFrameNormal = [];
    [Setting] float normalRandom = 50;
    [Setting] float eventRandom = 20;
    [Setting] float otherRandom = 30;

    public FrameData FrameDefault => _frameDefault;

    /// <summary>The frames the game shows and looks ids up in; one only owned from the start, and not listed here, is never found.</summary>
    public IReadOnlyList<FrameData> ListFrameData => _listFrameNormal;

    public void UnlockFrame()
    {
        foreach (var frame in _listFrameUnlock) frame.IsHave = true;
    }

    public FrameData? GetDataByGuid(string guid) => _listFrameNormal.FirstOrDefault(f => f.Guid == guid);

    public bool IsHaveNoti() => _listFrameNormal.Any(f => f.IsHave && f.IsNew);

    public void View()
    {
        foreach (var frame in _listFrameNormal) frame.View();
    }

    public FrameData? GetRandomFrame() =>
        WeightedPick.Pick(_listFrameNormal, f => f.isShowRandom, f => (int)f.Type, normalRandom, eventRandom, otherRandom);
}
