using Zelvo.Quon.Data;

/// <summary>
/// The launch's profile step: grants what every player owns from the start and, for each kind the player has not
/// chosen yet, chooses its default. Run at every launch; it only ever fills what is empty.
/// </summary>
public static class ProfileDefaults
{
    public static void Apply()
    {
        var avatars = AvatarResource.Instance!;
        avatars.Init();
        if (GameData.AvataID.Length == 0) GameData.AvataID = avatars.AvatarDefault.Guid;

        var frames = FrameResource.Instance!;
        frames.UnlockFrame();
        if (GameData.FrameID.Length == 0) GameData.FrameID = frames.FrameDefault.Guid;

        var themes = ThemeResource.Instance!;
        themes.UnlockTheme();
        if (GameData.ThemeID.Length == 0) GameData.ThemeID = themes.ThemeDefault.Guid;

        var texts = TextResource.Instance!;
        texts.UnlockText();
        if (GameData.TextID.Length == 0) GameData.TextID = texts.TextDefault.Id;

        ProfileNews.MarkStart();
    }
}
