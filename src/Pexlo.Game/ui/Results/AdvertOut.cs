namespace Zelvo.Quon.Popup;

/// <summary>
/// A win popup's rewarded advert from its showing until it says whether it was watched. That word comes a moment
/// after the advert closes; a press of home meanwhile waits for it, so that the coins it earns are not lost to a tap
/// in between, and the popup takes no other way on until it has come.
/// </summary>
sealed class AdvertOut
{
    Action? home;

    /// <summary>An advert is out and has not yet said whether it was watched.</summary>
    public bool IsOut { get; private set; }

    /// <summary>A fresh showing: no advert out, and no way home waiting.</summary>
    public void Reset()
    {
        IsOut = false;
        home = null;
    }

    public void Show() => IsOut = true;

    /// <summary>Keeps <paramref name="goHome"/> for the advert's word, if one is out; false when home may go at once.</summary>
    public bool HoldHome(Action goHome)
    {
        if (!IsOut) return false;
        home = goHome;
        return true;
    }

    /// <summary>The advert has said: <paramref name="settle"/> pays or restores the offer, then home goes if it was pressed.</summary>
    public void Answered(Action settle)
    {
        IsOut = false;
        settle();
        var asked = home;
        home = null;
        asked?.Invoke();
    }
}
