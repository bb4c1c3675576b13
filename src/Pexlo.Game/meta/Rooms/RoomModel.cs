using Zelvo.Quon.Common;
/// <summary>
/// The look of one decor item: the room's rig wearing the item's skin, so that only the item's own slot shows, drawn
/// where the room draws it.
/// </summary>
public sealed class RoomModel : Component
{
    [Setting] AnimatorComponent animator = null!;
    [Setting] SkinComponent skin = null!;

    public void Init()
    {
        animator.Init();
        skin.Init();
    }

    public void UpdateSkin(string skinName) => skin.UpdateSkin(skinName);

    /// <summary>Plays the animation on the first track and calls back once, the first time it completes.</summary>
    public void PlayAnimation(string name, bool loop, Action? actionCompleted) =>
        animator.PlayAnimation(0, name, loop, 1).OnCompleted(actionCompleted);
}
