/// <summary>A gate that turns every target through it into as many as it shows; the copies it made pass it unchanged.</summary>
public sealed class Multiply : Bonus
{
    [Setting] WorldText txtName = null!;
    [Setting] int value = 2;

    readonly List<SceneObject> listObjectCreate = [];

    protected override void Create() => UpdateText();

    public override void Collision(SceneObject piece)
    {
        if (listObjectCreate.Contains(piece)) return;
        ShowBonus();
        for (int i = 0; i < value - 1; i++) listObjectCreate.Add(CreateCopy(piece));
    }

    public void UpdateText() => txtName.Text = "X" + value.ToString(System.Globalization.CultureInfo.InvariantCulture);
}
