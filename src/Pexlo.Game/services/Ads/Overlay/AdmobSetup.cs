namespace AdmobAd;

/// <summary>Starts the native-advert service at launch, on an object that stays for the whole run.</summary>
public sealed class AdmobSetup : Component
{
    [Setting] Admob admob = null!;

    protected override void Create() => Object.KeepAcrossScenes();

    protected override void Start() => admob.Initialize();
}
