using Zelvo.Quon.Data;

namespace Zelvo.Quon.Tests.menu;

public sealed class DoubleClickTests
{
    /// <summary>
    /// The way from the menu to each button that pays or charges, and on through what it opens; the presses marked
    /// <c>*</c> are the ones a hasty player doubles. The store is set to complete every purchase.
    /// </summary>
    public static TheoryData<string> Payments =>
    [
        "skins/button free-coins* advert",
        "skins/button tab-pins video* advert",
        "skins/button free-coins advert tab-pins row-pin/b/buttons/coin*",
        "skins/button free-coins advert tab-pins random-coin*",
        "skins/button free-coins advert row-hero/b/buttons/coin wear*",
        "skins/button free-coins advert tab-pins random-coin wear*",
        "skins/button tab-pins random-video* advert",
        "skins/button ^grid gift-code field type:MAGIC2027 enter*",
        "daily/button claim*",
        "daily/button days/day1*",
        "daily/button watch* advert",
        "no-ads/button* choices/buy*",
        "tab-shop rows/no-ads/content/buttons/buy* choices/buy*",
        "tab-shop small/content/buttons/buy* choices/buy*",
        "tab-shop medium/content/buttons/buy* choices/buy*",
        "tab-shop large/content/buttons/buy* choices/buy*",
    ];

    [Theory]
    [MemberData(nameof(Payments))]
    public void ADoubleClickPaysAndChargesExactlyAsOneClickDoes(string steps)
    {
        var once = Changes(steps, twice: false);
        Assert.NotEmpty(once);
        Assert.Equal(once, Changes(steps, twice: true));
    }

    /// <summary>
    /// Presses that take a player further on somewhere else, from a save that holds what the first part gives; the
    /// second part is the way, as above.
    /// </summary>
    public static TheoryData<string, string> Moves => new()
    {
        // At level 50 the first two home-mode levels open; the second is won already.
        { $"{GameData.key}level_current=50 home_mode_levels/home/002state=WIN", "home-mode/open/button open/play*" },
        // A finished kitchen has opened the garden, which the player moves into.
        { $"kitchenis_completed=1 kitchenis_showed=1 gardenis_unlocked=1 {GameData.key}room_next_index_current=1", "tab-chapters open*" },
    };

    [Theory]
    [MemberData(nameof(Moves))]
    public void ADoubleClickMovesThePlayerOnExactlyAsOneClickDoes(string saved, string steps)
    {
        var once = Changes(steps, twice: false, saved);
        Assert.NotEmpty(once);
        Assert.Equal(once, Changes(steps, twice: true, saved));
    }

    /// <summary>
    /// What playing the steps from the first doubled press on changes in the save: each key whose value it changes,
    /// with the value it leaves, or none for a key it removes.
    /// </summary>
    static string[] Changes(string steps, bool twice, string saved = "")
    {
        int doubled = steps.IndexOf('*', StringComparison.Ordinal);
        int start = steps.LastIndexOf(' ', doubled) + 1;
        using var walk = new MenuWalk("purchases: succeed\n", saved: saved);
        walk.Steps(steps[..start]);
        var before = walk.Saved();
        walk.Steps(steps[start..], twice);
        var after = walk.Saved();
        return
        [
            .. before.Keys.Union(after.Keys)
                .Where(key => before.GetValueOrDefault(key) != after.GetValueOrDefault(key))
                .Order(StringComparer.Ordinal)
                .Select(key => $"{key}: {after.GetValueOrDefault(key) ?? "none"}"),
        ];
    }
}
