using Zelvo.Quon.Adapter;

/// <summary>
/// Which earned items the player has been shown: an avatar, frame, theme or name style owned since the first launch
/// is news until it has been announced, once an install. What a new player starts with is never news.
/// </summary>
public static class ProfileNews
{
    const string StartKey = "profile_news_start";

    /// <summary>One item to tell of: exactly one of the four is set.</summary>
    public readonly record struct News(AvatarData? Avatar, FrameData? Frame, ThemeData? Theme, TextData? Text);

    /// <summary>At the first launch, after the starting items are granted: they are what the player begins with.</summary>
    public static void MarkStart()
    {
        if (PrefsAdapter.GetBool(StartKey, false)) return;
        PrefsAdapter.SetBool(StartKey, true);
        while (Next() is { } news) MarkShown(news);
    }

    /// <summary>The first item owned and not yet announced: avatars first, then frames, themes and name styles.</summary>
    public static News? Next()
    {
        if (AvatarResource.Instance!.ListAvataData.FirstOrDefault(a => IsNews(a.Guid, a.IsHave)) is { } avatar) return new News(avatar, null, null, null);
        if (FrameResource.Instance!.ListFrameData.FirstOrDefault(f => IsNews(f.Guid, f.IsHave)) is { } frame) return new News(null, frame, null, null);
        if (ThemeResource.Instance!.ListThemeData.FirstOrDefault(t => IsNews(t.Guid, t.IsHave)) is { } theme) return new News(null, null, theme, null);
        if (TextResource.Instance!.ListTextData.FirstOrDefault(t => IsNews(t.Id, t.IsHave)) is { } text) return new News(null, null, null, text);
        return null;
    }

    public static void MarkShown(News news) => PrefsAdapter.SetBool(Id(news) + "_is_announced", true);

    static string Id(News news) => news.Avatar?.Guid ?? news.Frame?.Guid ?? news.Theme?.Guid ?? news.Text!.Id;

    static bool IsNews(string id, bool owned) => owned && !PrefsAdapter.GetBool(id + "_is_announced", false);
}
