namespace Zelvo.Quon.Input;

/// <summary>
/// A level element the player works with the pointer. Positions are in the world. An element hears
/// <see cref="TouchBegan"/> on every frame the held pointer is over it, so it guards itself against repeats.
/// </summary>
public interface ITouch
{
    void TouchBegan(Vector2 pos);

    void TouchEnded(Vector2 pos);

    void TouchMoved(Vector2 pos);
}
