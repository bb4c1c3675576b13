namespace Zelvo.Quon.Element.Pin;

/// <summary>Which way the walking hero sets off once a pin has been pulled.</summary>
public enum EStickMoveType
{
    SICK_NONE = 0,
    STICK_RIGHT = 1,
    STICK_LEFT = 2,
}
