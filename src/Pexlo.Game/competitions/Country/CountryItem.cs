/// <summary>One country in the picker's list: its flag and name, and a mark while it is the chosen one.</summary>
public sealed class CountryItem : Component
{
    [Setting] Label txtCountry = null!;
    [Setting] Image imgFlag = null!;
    [Setting] SceneObject sellect = null!;

    Country? country;

    public Action<CountryItem>? ActionSellect;

    /// <summary>The country this entry shows; none before <see cref="Init"/>.</summary>
    public Country? Country => country;

    public void Init(Country country)
    {
        this.country = country;
        txtCountry.Term = country.CountryNameTerm;
        imgFlag.Picture = country.Flag;
    }

    /// <summary>The entry's button.</summary>
    public void Click() => ActionSellect?.Invoke(this);

    public void Sellect() => sellect.SetActive(true);

    public void UnSellect() => sellect.SetActive(false);
}
