/// <summary>The rows of the language list, in the order shown.</summary>
public sealed class LanguageResource : Component
{
    [Setting] List<LanguageItem> items = [];

    public List<LanguageItem> Items => items;

    /// <summary>The row saved under <paramref name="id"/>; the first row when there is none.</summary>
    public LanguageItem GetDataByID(string id) => items.FirstOrDefault(item => item.Data.ID == id) ?? items[0];

    public void Init()
    {
        foreach (var item in items) item.UpdateView(item.Data);
    }
}
