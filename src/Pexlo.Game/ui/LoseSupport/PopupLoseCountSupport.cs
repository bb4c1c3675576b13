using System.Globalization;

/// <summary>An offer of more of something the level counts down, such as seconds or moves, shown as what it adds.</summary>
public abstract class PopupLoseCountSupport : PopupLoseSupport
{
    /// <summary>What is added, in the player's language: its term takes the count written by <see cref="stringFormatCount"/>.</summary>
    [Setting] protected TextLanguage txtCount = null!;

    [Setting] protected string stringFormatCount = "+{0}";

    /// <summary>Opens the offer of <paramref name="count"/> more, priced by <paramref name="number"/> earlier coin purchases.</summary>
    public void Initialize(int count, int number, Action<bool>? actionComplete, Action? actionClose)
    {
        Initialize(number, actionComplete, actionClose);
        txtCount.SetValue(string.Format(CultureInfo.InvariantCulture, stringFormatCount, count));
    }
}
