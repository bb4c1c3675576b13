/// <summary>Draws one frame around an avatar: the player's own, a given one, or one drawn at random for a rival.</summary>
public sealed class FrameUI : Component
{
    [Setting] Image model = null!;
    [Setting] Shine? shineEffect;

    public void UpdateModel(FrameData? data) => ItemPicture.Show(model, shineEffect, data?.Icon, data?.IsEffect ?? false);

    /// <summary>The frame as item cells and new-item views show it.</summary>
    public void UpdateModelUI(FrameData? data) => ItemPicture.Show(model, shineEffect, data?.IconUI, data?.IsEffect ?? false);

    public void UpdateModelCurrent() => UpdateModel(FrameResource.Instance!.GetDataByGuid(Zelvo.Quon.Data.GameData.FrameID));

    public void Random() => UpdateModel(FrameResource.Instance!.GetRandomFrame());
}
