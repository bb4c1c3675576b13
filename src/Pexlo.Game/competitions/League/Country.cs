/// <summary>A country as the picker lists it: its name, its code and its flag.</summary>
public sealed class Country
{
    // A term, so that the name reads in the player's language; the code stays the same in all of them.
    [Setting] Term countryName = null!;
    [Setting] ECountryCode countryCode;
    [Setting] Picture flag = null!;

    /// <summary>The name as the player reads it, in the current language.</summary>
    public string CountryName => countryName.Text;

    /// <summary>The name's term, for a label that follows a change of language by itself.</summary>
    public Term CountryNameTerm => countryName;

    public ECountryCode CountryCode => countryCode;

    public Picture Flag => flag;
}
