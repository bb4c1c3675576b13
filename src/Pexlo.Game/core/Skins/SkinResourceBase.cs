namespace Zelvo.Quon.Data.Skin;

/// <summary>
/// The catalogue of one kind of skin, in shop order, with its default entry: loaded once by its type's name, it
/// answers which skin is worn and which can still be won or bought. Ids and names are matched exactly; one that no
/// entry has gives the default skin.
/// </summary>
public abstract class SkinResourceBase<T> : ResourceObject<T> where T : SkinResourceBase<T>
{
    [Setting] SkinData skinDefaut = null!;
    [Setting] List<SkinData> listSkinData = [];

    protected List<SkinData> ListSkinData => listSkinData;

    protected SkinData SkinDefaut => skinDefaut;

    public virtual List<SkinData> GetAllSkin() => listSkinData;

    /// <summary>The skin worn now.</summary>
    public abstract SkinData GetSkinCurrent();

    /// <summary>Makes a skin the one worn; whoever grants it marks it owned.</summary>
    public abstract void UpdateSkinCurrent(SkinData skinData);

    public SkinData GetSkinDefaut() => skinDefaut;

    public List<SkinData> GetAllSkinNotHas() => listSkinData.FindAll(skin => !skin.IsHas);

    public SkinData GetSkinByID(string id) =>
        listSkinData.Find(skin => string.Equals(skin.ID, id, StringComparison.Ordinal)) ?? skinDefaut;

    public SkinData GetSkinByName(string skinName) =>
        listSkinData.Find(skin => string.Equals(skin.SkinName, skinName, StringComparison.Ordinal)) ?? skinDefaut;

    public List<SkinData> GetAllSkinCoin() => listSkinData.FindAll(skin => skin.IsBuyCoin);

    public List<SkinData> GetAllSkinGitBox() => listSkinData.FindAll(skin => skin.IsGiftBox);

    public List<SkinData> GetAllSkinGitBoxNotHas() => listSkinData.FindAll(skin => skin.IsGiftBox && !skin.IsHas);

    public List<SkinData> GetAllSkinRandomNotHas() => listSkinData.FindAll(skin => skin.IsRandom && !skin.IsHas);

    // The same questions asked of the one catalogue of this kind.

    public static SkinData GetSkinDefautData() => Catalogue.GetSkinDefaut();

    public static List<SkinData> GetAllSkinData() => Catalogue.GetAllSkin();

    public static SkinData GetSkinCurrentData() => Catalogue.GetSkinCurrent();

    public static List<SkinData> GetAllSkinDataNotHas() => Catalogue.GetAllSkinNotHas();

    public static SkinData GetSkinDataByID(string id) => Catalogue.GetSkinByID(id);

    public static SkinData GetSkinDataByName(string skinName) => Catalogue.GetSkinByName(skinName);

    public static List<SkinData> GetAllSkinDataCoin() => Catalogue.GetAllSkinCoin();

    public static List<SkinData> GetAllSkinDataGitBox() => Catalogue.GetAllSkinGitBox();

    public static List<SkinData> GetAllSkinDataGitBoxNotHas() => Catalogue.GetAllSkinGitBoxNotHas();

    public static List<SkinData> GetAllSkinDataRandomNotHas() => Catalogue.GetAllSkinRandomNotHas();

    public static void UpdateSkinCurrentData(SkinData skinData) => Catalogue.UpdateSkinCurrent(skinData);

    // The game ships every catalogue, so a missing one is a broken build rather than a case to play on.
    static T Catalogue => Instance ?? throw new InvalidOperationException($"Content has no catalogue {typeof(T).Name}.");
}
