/// <summary>
/// A level played on the run: the ground scrolls by under it until the level is decided. Only a broken container
/// lets the pursuer catch up, so only that loss plays the story's lose scene; any other loss is told at once.
/// </summary>
public class LevelChasing : LevelMapGP1
{
    MapRepeat? mapRepeat;
    bool isBreakContainer;

    protected override void OnStartGame()
    {
        base.OnStartGame();
        mapRepeat = GetComponentInChildren<MapRepeat>();
        if (mapRepeat is null) return;
        mapRepeat.Initialize();
        mapRepeat.Play();
    }

    public override void GameWin()
    {
        base.GameWin();
        mapRepeat?.Pause();
    }

    public override void GameLose()
    {
        base.GameLose();
        mapRepeat?.Pause();
    }

    public override void OnContainerBreak()
    {
        isBreakContainer = true;
        base.OnContainerBreak();
    }

    public override void ShowCutSceneLose(int index)
    {
        if (isBreakContainer) base.ShowCutSceneLose(index);
        else LoseFunction();
    }
}
