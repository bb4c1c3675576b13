/// <summary>A country as the picker lists it: its name, its code and its flag.</summary>
public sealed class Country
{
    [Setting] string countryName = "";
    [Setting] ECountryCode countryCode;
    [Setting] Picture flag = null!;

    public string CountryName => countryName;

    public ECountryCode CountryCode => countryCode;

    public Picture Flag => flag;
}
