/// <summary>Draws one avatar: the player's own, a given one, or one drawn at random for a rival.</summary>
public sealed class AvatarUI : Component
{
    [Setting] Image model = null!;
    [Setting] Shine? shineEffect;

    public void UpdateModel(AvatarData? data) => ItemPicture.Show(model, shineEffect, data?.Icon, data?.IsEffect ?? false);

    /// <summary>The avatar as item cells and new-item views show it.</summary>
    public void UpdateModelUI(AvatarData? data) => ItemPicture.Show(model, shineEffect, data?.IconUI, data?.IsEffect ?? false);

    public void UpdateModelCurrent() => UpdateModel(AvatarResource.Instance!.GetDataByGuid(Zelvo.Quon.Data.GameData.AvataID));

    public void Random() => UpdateModel(AvatarResource.Instance!.GetRandomAvatar());
}
