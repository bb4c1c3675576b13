/// <summary>
/// The country picker of the name popup: a header showing the chosen country, which opens a list of every country
/// of the catalogue. Picking one closes the list. The entries are made once, and the choice lasts between openings;
/// it starts on the catalogue's default country, whatever was saved before.
/// </summary>
public sealed class CountrySelect : Component
{
    [Setting] Label txtCountry = null!;
    [Setting] Image imgFlag = null!;
    [Setting] SceneObject view = null!;
    [Setting] SceneObject content = null!;
    [Setting] Template<CountryItem> countryItem = null!;
    [Setting] Term termNoCountry = null!;
    [Setting] Image? arrow;
    [Setting] ScrollView? scroll;

    bool isSellect;
    bool isInitialized;
    readonly List<CountryItem> listItem = [];
    Country? countrySellect;

    /// <summary>The chosen country; none while a catalogue without the default has had nothing picked.</summary>
    public Country? CountrySellect => countrySellect;

    /// <summary>Whether the list is open.</summary>
    public bool IsSellect => isSellect;

    public IReadOnlyList<CountryItem> ListItem => listItem;

    public void Init()
    {
        if (!isInitialized)
        {
            isInitialized = true;
            CreateCountries();
        }
        isSellect = false;
        UpdateView();
    }

    public void CreateCountries()
    {
        content.Clear();
        listItem.Clear();
        var catalogue = CountryResources.Instance;
        var defaut = catalogue?.GetCountryDefaut();
        foreach (var country in catalogue?.GetCountries() ?? [])
        {
            var item = countryItem.Create(content);
            item.Init(country);
            item.ActionSellect = OnSellectItem;
            if (country == defaut) item.Sellect();
            else item.UnSellect();
            listItem.Add(item);
        }
        UpdateUI(defaut);
    }

    public void UpdateUI(Country? country)
    {
        countrySellect = country;
        // Without a country the header asks for one, and shows no flag rather than an empty box.
        txtCountry.Term = country?.CountryNameTerm ?? termNoCountry;
        imgFlag.Picture = country?.Flag;
        imgFlag.Object.SetActive(country is not null);
    }

    public void OnSellectItem(CountryItem item)
    {
        foreach (var entry in listItem) entry.UnSellect();
        item.Sellect();
        UpdateUI(item.Country);
        isSellect = !isSellect;
        UpdateView();
    }

    /// <summary>The header's button: opens the list, or closes it as it was.</summary>
    public void Sellect()
    {
        isSellect = !isSellect;
        UpdateView();
    }

    public void UpdateView()
    {
        view.SetActive(isSellect);
        if (arrow is not null) arrow.FlipY = isSellect;
        if (isSellect) ShowChosen();
    }

    // The list opens on the chosen country, wherever it lies in the list.
    void ShowChosen()
    {
        if (scroll is null || listItem.Find(i => i.Country == countrySellect) is not { } chosen) return;
        scroll.ScrollTo(chosen.Object, speed: 0);
    }
}
