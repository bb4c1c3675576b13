using Zelvo.Quon.Common;
using Zelvo.Quon.Data;

/// <summary>The hero on a screen, in a menu or a room: in the skin he wears, moving through his default animation.</summary>
public class PlayerUI : Component
{
    [Setting] protected SkinComponent playerSkin = null!;
    [Setting] protected AnimatorComponent playerAnimator = null!;
    [Setting] protected string animDeaut = "";

    public void Init()
    {
        playerSkin.Init();
        playerAnimator.Init();
        _ = playerAnimator.PlayAnimation(0, animDeaut, true, 1);
    }

    public void PlayAnimation(string animName, Action? actionComplete, bool isLoop) =>
        playerAnimator.PlayAnimation(0, animName, isLoop, 1).OnCompleted(actionComplete);

    /// <summary>Dresses him in the skin worn now; menus ask after anything that may have changed it.</summary>
    public void UpdateSkinCurrent() => UpdateSkin(PlayerSkinResource.GetSkinDataByID(GameData.IDPlayerSkinCurrent).SkinName);

    /// <summary>Dresses him in a skin; the default skin, worn, takes the saved trousers and shirt over it.</summary>
    public void UpdateSkin(string skinName)
    {
        playerSkin.UpdateSkin(skinName);
        var skinDefault = PlayerSkinResource.GetSkinDefautData();
        if (GameData.IDPlayerSkinCurrent != skinDefault.ID || skinName != skinDefault.SkinName) return;
        playerSkin.MixSkin(GameData.PlayerPantSkinMix);
        playerSkin.MixSkin(GameData.PlayerShirtSkinMix);
    }
}
