namespace Zelvo.Quon.IAP;

/// <summary>Every product the store offers.</summary>
public sealed class IAPDataSource : ResourceObject<IAPDataSource>
{
    [Setting] List<IAPData> listData = [];

    public IReadOnlyList<IAPData> ListData => listData;

    /// <summary>The product of that id; none when the store offers no such product.</summary>
    public IAPData? Find(string key) => listData.FirstOrDefault(d => string.Equals(d.Key, key, StringComparison.Ordinal));
}
