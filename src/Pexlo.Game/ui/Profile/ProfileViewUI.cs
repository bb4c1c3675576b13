/// <summary>An avatar in its frame: the player's own, given ones for a race lane, or drawn at random for a rival's row.</summary>
public sealed class ProfileViewUI : Component
{
    [Setting] AvatarUI avatarUI = null!;
    [Setting] FrameUI frameUI = null!;

    public void UpdateUICurrent()
    {
        avatarUI.UpdateModelCurrent();
        frameUI.UpdateModelCurrent();
    }

    public void UpdateUI(AvatarData? avatar, FrameData? frame)
    {
        avatarUI.UpdateModel(avatar);
        frameUI.UpdateModel(frame);
    }

    public void Random()
    {
        avatarUI.Random();
        frameUI.Random();
    }
}
