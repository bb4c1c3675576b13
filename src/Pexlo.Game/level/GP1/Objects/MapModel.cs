/// <summary>One tile of endless scenery, measured along the world's x axis by the width of its picture.</summary>
public sealed class MapModel : Component
{
    [Setting] Sprite model = null!;

    Vector2 posDefault;

    float HalfWidth => model.DrawnSize.X * MathF.Abs(model.Object.LossyScale.X) / 2;

    public Vector2 StartPositon => Object.Position - new Vector2(HalfWidth, 0);

    public Vector2 EndPositon => Object.Position + new Vector2(HalfWidth, 0);

    public Vector2 Offset => Object.Position - StartPositon;

    public float Length => MathF.Abs(EndPositon.X - StartPositon.X);

    public Vector2 Position => Object.Position;

    public Vector2 PosDefault => posDefault;

    protected override void Create() => posDefault = Object.Position;

    /// <summary>Places the tile so that it begins at <paramref name="start"/>.</summary>
    public void SetPosition(Vector2 start) => Object.Position = start + Offset;
}
