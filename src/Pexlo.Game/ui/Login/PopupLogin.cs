using System.Globalization;
using System.Text;
using Zelvo.Quon.Data;

namespace Zelvo.Quon.Popup;

/// <summary>
/// Asks for the player's name and country before the first visit to the boards that show them. Only a confirmed
/// name is saved and runs the opener's callback; the close button leaves with nothing saved and nothing run.
/// </summary>
public class PopupLogin : UniPopup
{
    [Setting] TextField ifName = null!;
    [Setting] SceneObject txtError = null!;
    [Setting] int characterLimit = 14;
    [Setting] CountrySelect countrySelect = null!;

    Action? actionClose;

    protected override void Create()
    {
        base.Create();
        // Typed and pasted alike: what the boards show is letters and digits, no longer than the limit.
        ifName.MaxLength = characterLimit;
        ifName.Accepts = IsNameLetter;
    }

    /// <summary>The name typed and the country picked before stay; the error hides until the next empty confirm.</summary>
    public void Initialize(Action? actionClose)
    {
        this.actionClose = actionClose;
        countrySelect.Init();
        txtError.SetActive(false);
    }

    /// <summary>The confirm button.</summary>
    public void Login()
    {
        var name = ifName.Text;
        if (name.Length == 0)
        {
            txtError.SetActive(true);
            return;
        }
        // A catalogue without the default country leaves none chosen until one is picked; the saved one stands.
        if (countrySelect.CountrySellect is { } country) GameData.CountryCode = country.CountryCode.ToString();
        GameData.UserName = name;
        actionClose?.Invoke();
        Close();
    }

    /// <summary>A letter or digit of any script, with any accents it carries.</summary>
    public static bool IsNameLetter(string letter)
    {
        var runes = letter.EnumerateRunes();
        bool isFirst = true;
        foreach (var rune in runes)
        {
            var kind = Rune.GetUnicodeCategory(rune);
            bool isBase = Rune.IsLetterOrDigit(rune);
            bool isMark = kind is UnicodeCategory.NonSpacingMark or UnicodeCategory.SpacingCombiningMark;
            if (isFirst ? !isBase : !(isBase || isMark)) return false;
            isFirst = false;
        }
        return !isFirst;
    }
}
