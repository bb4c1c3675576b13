namespace Pexlo.Engine.Tests.Tweens;

/// <summary>A component with a colour, as a renderer has.</summary>
sealed class Tinted : Component, IColored
{
    public Color Color { get; set; } = Color.White;
}

static class Near
{
    public static void Equal(Vector2 expected, Vector2 actual, float precision = 1e-3f)
    {
        Assert.True(Vector2.Distance(expected, actual) <= precision, $"Expected {expected}, was {actual}.");
    }
}
