/// <summary>A frame drawn around the avatar. Its group and first day decide how it takes part in dressing the race's bots.</summary>
public sealed class FrameData : ProfleData
{
    [Setting] string timeShowRandom = ShowDate.Default;
    [Setting("group")] EFrameType type;

    public EFrameType Type => type;

    public DateTime TimeShowRandom => ShowDate.ConvertStringToDateTime(timeShowRandom, '-');

    public bool isShowRandom => ShowDate.HasBegun(TimeShowRandom);
}
