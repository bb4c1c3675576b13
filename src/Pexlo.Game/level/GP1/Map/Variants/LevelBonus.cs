/// <summary>A long map that pays: every target the container draws in is a coin more on the win popup.</summary>
public class LevelBonus : LevelLongMap
{
    int targetCompleted;

    public int TargetCompleted => targetCompleted;

    protected override void OnStartGame()
    {
        base.OnStartGame();
        targetCompleted = 0;
        if (container is not null) container.ActionTargetMoveCompleted = OnTargetMoveCompleted;
    }

    void OnTargetMoveCompleted()
    {
        targetCompleted++;
        coinBonus = targetCompleted;
    }
}
