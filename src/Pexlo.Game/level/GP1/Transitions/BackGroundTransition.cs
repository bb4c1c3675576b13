/// <summary>
/// The background's change of look when a level is won: each pair swaps its old look for its new one while a mask
/// grows over them, and the main step follows once the mask is full.
/// </summary>
public sealed class BackGroundTransition : LevelObjectTransition
{
    [Setting] SceneObject? fx;
    [Setting] SceneObject mask = null!;
    [Setting] float timeMask = 1;
    [Setting] float maskScaleStart;
    [Setting] float maskScaleEnd = 5;

    readonly List<ObjectTransition> listObject = [];

    protected override void Enable()
    {
        base.Enable();
        // Gathered after the automatic run, which therefore swaps nothing on the first enable: only the mask grows.
        listObject.Clear();
        listObject.AddRange(GetComponentsInChildren<ObjectTransition>());
        mask.LocalScale = new Vector2(maskScaleStart);
        fx?.SetActive(true);
    }

    /// <summary>Swaps every pair, grows the mask, then runs the main step.</summary>
    public override void Action(Action? actionComplete)
    {
        foreach (var pair in listObject) pair.Action();
        mask.ScaleTo(maskScaleEnd, timeMask).Then(() => base.Action(actionComplete));
    }

    /// <summary>Hides the background's effect, as a lost level shows no celebration.</summary>
    public void Pause() => fx?.SetActive(false);
}
