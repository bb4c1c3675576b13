/// <summary>
/// Turns a level story's clip events into what the level sets up: the steps to run when the start, a win or a loss
/// reaches its event. Per-level scripts derive it and add the poses and sounds their clips call by name.
/// </summary>
public class LevelCutSceneAction : Component
{
    [Setting] protected Steps? actionStart;
    [Setting] protected Steps? actionWin;
    [Setting] protected Steps? actionLose;

    public void OnStartComplete() => actionStart?.Invoke();

    public void OnWinComplete() => actionWin?.Invoke();

    public void OnLoseComplete() => actionLose?.Invoke();
}
