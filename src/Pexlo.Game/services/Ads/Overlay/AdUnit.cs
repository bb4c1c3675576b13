/// <summary>An advert unit that knows whether it has started; a base for units that need their own start.</summary>
public abstract class AdUnit : DataAsset
{
    [Setting] public string adUnitId = "";

    public virtual bool IsAdInitialized { get; set; }

    public virtual bool IsCanShowAd => true;

    public virtual void Initialize() => IsAdInitialized = true;
}
