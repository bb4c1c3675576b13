/// <summary>One stage of a level played in stages: a level of its own that reports its outcome to the root level.</summary>
public class LevelStep : LevelMapGP1
{
    [Setting] protected bool isMove;
    [Setting] protected LevelObjectMultiTransition? playerTransition;
    [Setting] protected float timeDelayShowLevelStep = 0.75f;

    public Action? ActionWinGameStep;
    public Action? ActionLoseGameStep;

    public bool IsMove => isMove;

}
