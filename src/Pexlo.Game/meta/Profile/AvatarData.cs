/// <summary>A portrait for the profile. Its group and first day decide how it takes part in dressing the race's bots.</summary>
public class AvatarData : ProfleData
{
    [Setting] protected string timeShowRandom = ShowDate.Default;
    [Setting("group")] protected EAvatarType type;

    public EAvatarType Type => type;

    public DateTime TimeShowRandom => ShowDate.ConvertStringToDateTime(timeShowRandom, '-');

    /// <summary>May dress a bot: its first day has begun.</summary>
    public bool isShowRandom => ShowDate.HasBegun(TimeShowRandom);
}
