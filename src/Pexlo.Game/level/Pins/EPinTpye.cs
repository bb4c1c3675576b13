namespace Zelvo.Quon.Element.Pin;

/// <summary>The kinds of pin, as a level's content names them.</summary>
public enum EPinTpye
{
    PIN_NORMAL = 0,
    PIN_MOVE = 1,
    PIN_REVERSE = 2,
    PIN_ROTATION = 3,
    PIN_DRAG = 4,
}
