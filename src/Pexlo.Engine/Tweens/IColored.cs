namespace Pexlo.Engine;

/// <summary>Something drawn in a colour that tweens can change: a sprite, a text, an image.</summary>
public interface IColored
{
    /// <summary>The object it draws on; its colour tweens belong to it.</summary>
    SceneObject Object { get; }

    Color Color { get; set; }
}
