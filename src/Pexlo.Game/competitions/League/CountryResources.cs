using Zelvo.Quon;

/// <summary>The countries, in the order the picker shows them, with their flags for the league's rows.</summary>
public sealed class CountryResources : ResourceObject<CountryResources>
{
    public const string path = "CountryResources";

    [Setting] List<Country> countries = [];

    public IReadOnlyList<Country> GetCountries() => countries;

    /// <summary>The flag of the country with that code, exactly as written; none for a player who never chose.</summary>
    public Picture? GetFlag(string countryCode) => Find(countryCode)?.Flag;

    /// <summary>The country's place in the list; the list's length when no country has that code.</summary>
    public int GetCountryIndex(string countryCode)
    {
        for (int i = 0; i < countries.Count; i++)
            if (countries[i].CountryCode.ToString() == countryCode) return i;
        return countries.Count;
    }

    /// <summary>The country the picker starts on.</summary>
    public Country? GetCountryDefaut() => Find(nameof(ECountryCode.US));

    Country? Find(string countryCode) => countries.FirstOrDefault(c => c.CountryCode.ToString() == countryCode);
}
