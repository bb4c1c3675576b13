/// <summary>Dresses a princess in the skin the player chose for her.</summary>
public sealed class PrincessSkin : Component
{
    [Setting] SkinComponent princessSkin = null!;

    public void UpdateSkinCurrent() => UpdateSkin(PrincessSkinResource.GetSkinCurrentData().SkinName);

    public void UpdateSkin(string skinName)
    {
        princessSkin.Init();
        princessSkin.UpdateSkin(skinName);
    }
}
