using Zelvo.Quon.Common;

/// <summary>How the stories' scripts pose their actors and put their props away.</summary>
static class CutScenePoses
{
    /// <summary>Loops an animation on the actor's first track.</summary>
    public static void Loop(this AnimatorComponent actor, string animName, float speed = 1) =>
        actor.PlayAnimation(0, animName, true, speed);

    /// <summary>Plays an animation once; <paramref name="then"/> runs when it first completes.</summary>
    public static void Once(this AnimatorComponent actor, string animName, Action? then = null, float speed = 1) =>
        actor.PlayAnimation(0, animName, false, speed).OnCompleted(then);

    /// <summary>Switches every object of the list off, in order.</summary>
    public static void HideAll(this List<SceneObject?> objects)
    {
        foreach (var obj in objects) obj?.SetActive(false);
    }
}
