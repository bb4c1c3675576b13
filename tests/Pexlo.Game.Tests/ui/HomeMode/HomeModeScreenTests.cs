/*
 * Plays the home-mode button and its level list on the menu scene with a short level series of its
 * own. Menu seeds the player's level, saved states and advert service before the scene starts,
 * then waits until the menu can be used. The tests open the list, find cells by level number and
 * click their parts. The outcome is read from the running scene, the current home-mode level and
 * the saved retry count.
 */
using Zelvo.Quon.Adapter;
using Zelvo.Quon.Ads;
using Zelvo.Quon.Data;
using Zelvo.Quon.Tests.loading;

namespace Zelvo.Quon.Tests.ui.HomeMode;

/// <summary>The home page's way into the home-mode levels and their list, played by pointer on the real menu.</summary>
public sealed class HomeModeScreenTests
{
    // Two levels that open with the rest of home mode, and one that opens later.
    const string Series = """
        listData:
          - { level: 1, levelName: t_1, levelUnlock: 50 }
          - { level: 2, levelName: t_2, levelUnlock: 50 }
          - { level: 3, levelName: t_3, levelUnlock: 60 }
        """;

    /// <summary>
    /// At 49 the first unlock level, 50, is not reached. At 50 two untouched levels wait, so the
    /// dot shows. Once these are won and lost it goes, since a lost level does not count as
    /// waiting, and at 60 the third level opens and brings it back.
    /// </summary>
    [Theory]
    [InlineData(49, "", false, false)]
    [InlineData(50, "", true, true)]
    [InlineData(50, "WIN LOSE", true, false)]
    [InlineData(60, "WIN LOSE", true, true)]
    public void TheButtonOpensAtItsLevelAndShowsItsDotWhileAnOpenLevelWaits(int level, string states, bool isOpen, bool hasDot)
    {
        // Removing empty entries turns an empty string into no states at all, not into one blank
        // state.
        using var run = Menu(level, states.Split(' ', StringSplitOptions.RemoveEmptyEntries));
        var button = run.Named("home-mode");

        Assert.Equal(isOpen, Child(button, "open").ActiveInHierarchy);
        Assert.Equal(!isOpen, Child(button, "locked").ActiveInHierarchy);
        Assert.Equal("LEVEL 50", Child(Child(button, "locked"), "name").GetComponent<Label>()!.Shown);
        Assert.Equal(hasDot, Child(button, "dot").ActiveInHierarchy);
    }

    [Fact]
    public void EachLevelShowsOneLookForItsState()
    {
        using var run = Menu(55, ["WIN", "LOSE"]);
        OpenList(run);

        // Player level 55 is past 50 but short of 60, so the third cell is locked whatever the
        // first two hold.
        Assert.Equal(["won", "lost", "lock"], [.. Enumerable.Range(1, 3).Select(n => ShownLook(Cell(run, n)))]);
        Assert.Equal("REACH LEVEL 60", Child(Cell(run, 3), "reach").GetComponent<Label>()!.Shown);
    }

    // A lost level's first three replays are free; after that each is paid for with a watched advert.
    [Theory]
    [InlineData(2, "free")]
    [InlineData(3, "advert")]
    public void ALostLevelRetriesFreeWhileItsFreeRetriesLastAndThenForAnAdvert(int counted, string offered)
    {
        // Seeds the replays already used. With 2 counted the third is still free, and with 3
        // counted the next one needs an advert.
        using var run = Menu(55, ["LOSE"], () => PrefsAdapter.SetInt("home_mode_t_1try_again_count", counted));
        OpenList(run);
        var retry = Child(Cell(run, 1), offered);
        Assert.True(retry.ActiveInHierarchy);

        if (offered == "advert")
        {
            // Left before its reward, the advert neither counts a replay nor starts the level.
            run.Click(retry);
            // A second press while the advert is up must not open another: CloseCard expects
            // exactly one card.
            run.Click(retry);
            CloseCard(run, after: 0.5f);
            Assert.Equal(counted, PrefsAdapter.GetInt("home_mode_t_1try_again_count", 0));
            Assert.Equal("menu", run.Scene);

            // The next advert has to be ready before the retry is pressed again. This time the
            // card stays up for 3.5 seconds, long enough to earn the reward.
            run.Until(() => AdsManager.IsRewardAdsReady);
            run.Click(retry);
            CloseCard(run, after: 3.5f);
        }
        else run.Click(retry);
        run.Run(1.5f);

        // Free or paid, a replay that starts adds exactly one to the count.
        Assert.Equal(counted + 1, PrefsAdapter.GetInt("home_mode_t_1try_again_count", 0));
        Assert.Equal(1, GameData.LevelHomeModeCurrent);
        Assert.Equal("homemode", run.Scene);
    }

    [Fact]
    public void TwoQuickTapsPlayTheFirstLevelTappedOnly()
    {
        // Starts from level 3, which neither tap picks, so the final 2 can only come from the
        // first tap.
        using var run = Menu(55, [], () => GameData.LevelHomeModeCurrent = 3);
        OpenList(run);
        // Both buttons are looked up before any tap, because Cell finds active cells only and the
        // list goes away after the first tap.
        var second = Child(Cell(run, 2), "play");
        var first = Child(Cell(run, 1), "play");

        run.Click(second);
        run.Click(first);
        // Behind the closing curtain the home page's button opens nothing more.
        run.Click(Child(run.Named("home-mode"), "open"));
        Assert.False(run.IsShown("cell"));
        run.Run(1.5f);

        Assert.Equal(2, GameData.LevelHomeModeCurrent);
        Assert.Equal("homemode", run.Scene);
    }

    [Fact]
    public void ClosingTheListWithoutAPickStaysInTheMenu()
    {
        // Level 2 is set beforehand to show that closing leaves the earlier choice as it was.
        using var run = Menu(55, [], () => GameData.LevelHomeModeCurrent = 2);
        OpenList(run);

        run.Click(Child(run.Named("popups"), "close"));
        run.Run(1.5f);

        Assert.False(run.IsShown("cell"));
        Assert.Equal(2, GameData.LevelHomeModeCurrent);
        Assert.Equal("menu", run.Scene);
    }

    /// <summary>
    /// Starts the menu with saved data already in place, since the button reads it for its look and
    /// dot. States are given in level order from index 0 and saved under names counted from 1, so
    /// states[0] belongs to t_1. The extra action runs after these, so it can override them.
    /// </summary>
    static LaunchRun Menu(int level, string[] states, Action? more = null)
    {
        var run = new LaunchRun(scene: "menu", before: () =>
        {
            GameData.LevelCurrent = level;
            // Past the room's first-visit spotlight, which would cover the menu.
            GameData.IsShowedRoom = true;
            for (int i = 0; i < states.Length; i++) PrefsAdapter.SetString($"home_mode_t_{i + 1}state", states[i]);
            more?.Invoke();
            var ads = Game.Running.Assets.Get<Template>("services/ads").Create();
            // Keeps the advert service alive when the menu gives way to a level.
            ads.KeepAcrossScenes();
        }, files: [("LevelHomeModeSource", Series), ("scenes/homemode", "children: [{ id: homemode-scene }]")]);
        // Waits for a reward advert, then gives the menu a moment to settle before the first
        // click.
        run.Until(() => AdsManager.IsRewardAdsReady);
        run.Run(0.7f);
        return run;
    }

    static void OpenList(LaunchRun run)
    {
        run.Click(Child(run.Named("home-mode"), "open"));
        run.Run(0.5f);
    }

    /// <summary>
    /// Matches on the level in the cell's data, not on its position. Hidden cells are skipped, and
    /// Single throws if the list is closed or two cells show the same level.
    /// </summary>
    static SceneObject Cell(LaunchRun run, int level) =>
        run.Named("popups").SelfAndDescendants()
            .Select(o => o.GetComponent<LevelHomeModeItemUI>())
            .Single(c => c is { Object.ActiveInHierarchy: true } && c.Data?.Level == level)!.Object;

    /// <summary>
    /// Single makes this a check as well: a cell with no look, or with two at once, throws.
    /// </summary>
    static string ShownLook(SceneObject cell) =>
        new[] { "lock", "open", "won", "lost" }.Single(look => Child(cell, look).ActiveSelf);

    static SceneObject Child(SceneObject parent, string name) => parent.SelfAndDescendants().First(o => o.Name == name);

    /// <summary>Closes the simulated advert's card with its close button, once <paramref name="after"/> seconds have passed.</summary>
    static void CloseCard(LaunchRun run, float after)
    {
        run.Run(after);
        // The card is looked for under the platform object in the kept scene, not in the menu, and
        // its component is recognised by type name.
        var card = run.Game.KeptScene.Roots.Single(r => r.Name == "platform").SelfAndDescendants()
            .Single(o => o.IsAlive && o.ActiveInHierarchy && o.Components.Any(c => c.GetType().Name == "SimulatedCard"));
        run.Click(card.SelfAndDescendants().First(o => o.Name == "close"));
        run.Run(0.3f);
    }
}
