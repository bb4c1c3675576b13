/// <summary>One language the player can choose: what is saved for it, its flag, and its name.</summary>
public sealed class LanguageData : DataAsset
{
    // Written "code" in content, where an id would name the asset itself.
    [Setting("code")] string id = "";
    [Setting] Picture? icon;
    [Setting] string countryName = "";

    public string ID => id;

    public Picture? Icon => icon;

    /// <summary>The name shown: the one given, or else the language's own name for itself.</summary>
    public string CountryName => countryName.Length > 0 ? countryName : Game.Running.Text.NameOf(id);
}
