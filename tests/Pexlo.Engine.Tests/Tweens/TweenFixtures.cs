namespace Pexlo.Engine.Tests.Tweens;

/// <summary>A component with a colour, as a renderer has.</summary>
sealed class Tinted : Component, IColored
{
    public Color Color { get; set; } = Color.White;
}

/// <summary>A body that only records where it was told to go, step by step.</summary>
sealed class RecordingBody : Component, IMovableBody
{
    public List<Vector2> Positions = [];
    public List<float> Angles = [];

    public void MovePosition(Vector2 position)
    {
        Positions.Add(position);
        Object.Position = position;
    }

    public void MoveRotation(float degrees)
    {
        Angles.Add(degrees);
        Object.Rotation = degrees;
    }
}

static class Near
{
    public static void Equal(Vector2 expected, Vector2 actual, float precision = 1e-3f)
    {
        Assert.True(Vector2.Distance(expected, actual) <= precision, $"Expected {expected}, was {actual}.");
    }
}
