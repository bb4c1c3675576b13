/// <summary>What a villain throws: it flies straight to its mark at its speed and is put away when it lands.</summary>
public sealed class ItemAttack : Component
{
    [Setting] float speedMove = 10;

    public void Move(Vector2 pos, Action? actionCompleted)
    {
        float distance = Vector2.Distance(Object.Position, pos);
        Object.MoveTo(pos, distance / speedMove).Then(actionCompleted);
    }

    public void Destroy() => Object.SetActive(false);
}
