/// <summary>
/// One stage of a level played in stages: a level of its own under the root level, which it tells of its win and
/// loss. It may slide in and out, and it puts the hero in a situation of its own.
/// </summary>
public class LevelStep : LevelMapGP1
{
    [Setting] protected bool isMove;
    [Setting] protected EPlayerStatus playerStatus;
    [Setting] protected LevelObjectMultiTransition? playerTransition;
    [Setting] protected float timeDelayShowLevelStep = 0.75f;

    public Action? ActionWinGameStep;
    public Action? ActionLoseGameStep;

    // The stage reports its win to the root once per play of it.
    bool isStepWon;

    public EPlayerStatus PlayerStatus => playerStatus;

    public bool IsMove => isMove;

    protected override void Enable() => playerTransition?.Default();

    public override void Init()
    {
        isStepWon = false;
        base.Init();
        playerTransition?.Action(null);
    }

    // The counts of earlier stages stand.
    public override void ResetLeaguesCache() { }

    public override void OnShowTutorialComplete()
    {
        base.OnShowTutorialComplete();
        playerTransition?.Play();
    }

    public override void GameWin()
    {
        if (isStepWon) return;
        isStepWon = true;
        Object.Delay(timeDelayShowLevelStep).Then(() => ActionWinGameStep?.Invoke());
    }

    public override void GameLose() => ActionLoseGameStep?.Invoke();

    /// <summary>Slides the stage to a world point and calls back there.</summary>
    public void Move(Vector2 position, float time, Action? callback) => Object.MoveTo(position, time).Then(callback);

    public void SetPlayer(PlayerGP1? hero) => playerGP1 = hero;

    /// <summary>Puts the hero's way in back at its start.</summary>
    public void Default() => playerTransition?.Default();
}
