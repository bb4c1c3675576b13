/// <summary>
/// A gate that adds copies of the first target through it, one a frame, its number counting down as it goes; then it
/// vanishes. It adds one fewer than it shows, and pieces passing while it works go through as they are.
/// </summary>
public sealed class Plus : Bonus
{
    [Setting] WorldText txtName = null!;
    [Setting] int value = 2;

    int valueCurrent = 1;
    Routine? routineClone;
    bool isPlusing;

    protected override void Create()
    {
        valueCurrent = value;
        UpdateText();
    }

    public override void Collision(SceneObject piece)
    {
        if (isPlusing) return;
        isPlusing = true;
        routineClone = StartRoutine(Clone(piece));
    }

    IEnumerator<object?> Clone(SceneObject piece)
    {
        while (valueCurrent >= 0)
        {
            ShowBonus();
            valueCurrent--;
            if (valueCurrent <= 0)
            {
                isPlusing = false;
                Destroy();
                yield break;
            }
            UpdateText();
            CreateCopy(piece);
            yield return null;
        }
    }

    public void UpdateText() => txtName.Text = "+" + valueCurrent.ToString(System.Globalization.CultureInfo.InvariantCulture);

    protected override void Disable() => StopRoutine(routineClone);
}
