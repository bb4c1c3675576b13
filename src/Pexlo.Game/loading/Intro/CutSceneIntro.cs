namespace Zelvo.Quon.Loading.Intro;

/// <summary>The short scene between the first level and the story: one clip, then whatever comes next.</summary>
public sealed class CutSceneIntro : CutScene
{
    [Setting] string animName = "Action-Intro";

    /// <summary>Plays the clip and calls back after its length, or after four seconds when the animator lacks it.</summary>
    public void Play(Action? actionComplted) => Play(animName, actionComplted);
}
