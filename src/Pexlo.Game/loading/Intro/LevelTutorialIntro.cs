namespace Zelvo.Quon.Loading.Intro;

/// <summary>
/// Runs the first level of a new player inside the loading scene: the level is made from its template under its
/// anchor and played; its win plays the cut scene and then hands on. A loss makes the level afresh, since from here
/// the player has nowhere else to go, and so does the replay button, for a level left half done.
/// </summary>
public sealed class LevelTutorialIntro : Component
{
    [Setting] Template levelTemplate = null!;
    [Setting] SceneObject levelPos = null!;
    [Setting] CutSceneIntro cutScene = null!;

    LevelTutorial? levelTutorial;
    Routine? restart;
    bool isWon;

    /// <summary>The cut scene after the win has ended; the loading scene goes on from here.</summary>
    public Action? ActionCompleted;

    /// <summary>The level being played.</summary>
    public LevelTutorial? LevelTutorial => levelTutorial;

    /// <summary>Makes the level afresh and starts it; once it is won, it stays won.</summary>
    public void Init()
    {
        if (isWon) return;
        StopRoutine(restart);
        levelTutorial?.Clear();
        levelPos.Clear();
        levelTutorial = levelTemplate.Create(levelPos).GetComponentInChildren<LevelTutorial>();
        if (levelTutorial is null)
        {
            // The player is not kept from the game by a level that cannot be played: the story follows at once.
            Log.Error($"{levelTemplate.AssetName}: the first level needs a level root of its own kind");
            ActionCompleted?.Invoke();
            return;
        }
        levelTutorial.Init();
        levelTutorial.ActionWin = OnLevelTutorialWin;
        levelTutorial.ActionLose = OnLevelTutorialLose;
        levelTutorial.Play();
    }

    public void OnLevelTutorialWin()
    {
        isWon = true;
        cutScene.Play(ActionCompleted);
    }

    // Made again on the next frame, out of the lost level's own routine that reports the loss.
    void OnLevelTutorialLose() => restart = StartRoutine(RestartNextFrame());

    IEnumerator<object?> RestartNextFrame()
    {
        yield return null;
        Init();
    }
}
