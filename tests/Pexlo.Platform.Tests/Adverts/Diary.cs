/*
 * Turns the events of a full-screen advert into short entries, by subscribing to them and adding a
 * line as each is raised.
 */
namespace Pexlo.Platform.Tests.Adverts;

/// <summary>What an advert said, in order, as short words a test can compare.</summary>
sealed class Diary
{
    readonly List<string> said = [];

    public IReadOnlyList<string> Said => said;

    public void Note(string what) => said.Add(what);

    /// <summary>
    /// Only events raised after this call are noted, so a test that attaches it to a loaded advert
    /// sees no "loaded" entry.
    /// </summary>
    public static Diary Of(IFullScreenAdvert advert)
    {
        var diary = new Diary();
        advert.Loaded += _ => diary.Note("loaded");
        advert.LoadFailed += e => diary.Note($"load failed: {e.Code}");
        advert.DisplayFailed += (e, _) => diary.Note($"display failed: {e.Code}");
        advert.Displayed += _ => diary.Note("displayed");
        advert.RevenuePaid += info => diary.Note($"paid {info.Revenue}");
        advert.Clicked += _ => diary.Note("clicked");
        advert.Hidden += _ => diary.Note("hidden");
        if (advert is IRewardedAdvert rewarded) rewarded.RewardReceived += (r, _) => diary.Note($"reward {r.Amount}");
        return diary;
    }
}
