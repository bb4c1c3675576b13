/// <summary>
/// What the hero does in one situation: the pose he waits in, the animations of a win and of a loss, and the skins he
/// puts on as the situation starts, is won or is lost.
/// </summary>
public sealed class PlayerStatusAnim
{
    [Setting] EPlayerStatus status;
    [Setting] string animIdle = "";
    [Setting] bool isChangeSkinWhenStart;
    [Setting] string skinChangeWhenStart = "";
    [Setting] List<string> animWin = [];
    [Setting] bool isChangeSkinWhenWin;
    [Setting] string skinChangeWhenWin = "";
    [Setting] List<string> animLose = [];
    [Setting] bool isChangeSkinWhenLose;
    [Setting] string skinChangeWhenLose = "";

    public PlayerStatusAnim() { }

    public PlayerStatusAnim(EPlayerStatus status, string animIdle, List<string> animWin, List<string> animLose)
    {
        this.status = status;
        this.animIdle = animIdle;
        this.animWin = animWin;
        this.animLose = animLose;
    }

    public EPlayerStatus Status => status;

    public string AnimIdle => animIdle;

    public bool IsChangeSkinWhenStart => isChangeSkinWhenStart;

    public string SkinChangeWhenStart => skinChangeWhenStart;

    public List<string> AnimWin => animWin;

    public bool IsChangeSkinWhenWin => isChangeSkinWhenWin;

    public string SkinChangeWhenWin => skinChangeWhenWin;

    public List<string> AnimLose => animLose;

    public bool IsChangeSkinWhenLose => isChangeSkinWhenLose;

    public string SkinChangeWhenLose => skinChangeWhenLose;
}
