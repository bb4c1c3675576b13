/// <summary>A gate that takes the first targets through it, its number counting down, and vanishes as the next one passes.</summary>
public sealed class Minus : Bonus
{
    [Setting] WorldText txtName = null!;
    [Setting] int value = 2;

    int valueCurrent = 1;

    protected override void Create()
    {
        valueCurrent = value;
        UpdateText();
    }

    public override void Collision(SceneObject piece)
    {
        valueCurrent--;
        if (valueCurrent < 0)
        {
            Destroy();
            return;
        }
        piece.GetComponent<TargetGP1>()?.Destroy();
        UpdateText();
    }

    public void UpdateText() => txtName.Text = "-" + valueCurrent.ToString(System.Globalization.CultureInfo.InvariantCulture);
}
