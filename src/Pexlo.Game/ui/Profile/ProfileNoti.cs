/// <summary>
/// Whether the profile has something new to look at: an owned avatar, frame or theme not yet seen in its tab. The
/// kinds are asked in that order and the first yes ends it, so a theme earned meanwhile is found owned (and
/// announced) only when no avatar or frame is new.
/// </summary>
static class ProfileNoti
{
    public static bool IsHave() =>
        AvatarResource.Instance!.IsHaveNoti() || FrameResource.Instance!.IsHaveNoti() || ThemeResource.Instance!.IsHaveNoti();
}
