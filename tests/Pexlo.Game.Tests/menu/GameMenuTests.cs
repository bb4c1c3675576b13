/*
 * Plays the menu scene by pointer and checks what its buttons, shop page, update offer and room do
 * to the save and the screen. Each test sets the save in the callback that runs before the scene,
 * lets the menu settle, clicks, and advances the clock far enough for the curtain, sheet or page
 * to finish moving. The update test alone goes through the whole launch, since its remote values
 * have to arrive on the way. Press and SheetPart serve the store's sheet, whose buttons are found
 * by what the pointer can reach.
 */
using Zelvo.Quon.Data;
using Zelvo.Quon.FirebaseRemoteConfig;
using Zelvo.Quon.Popup;
using Zelvo.Quon.Tests.loading;

namespace Zelvo.Quon.Tests.menu;

public sealed class GameMenuTests
{
    [Fact]
    public void TheStartButtonShowsTheLevelAndOpensTheGameplaySceneOnceBehindTheCurtain()
    {
        using var run = new LaunchRun(scene: "menu", before: () =>
        {
            GameData.LevelCurrent = 2;
            // A player not yet shown into the room is led there first, which would get in the way
            // of the presses below.
            GameData.IsShowedRoom = true;
        });
        run.Run(0.7f);
        Assert.Equal("LEVEL 2", run.Named("level").GetComponent<Label>()!.Shown);

        run.Click("start");
        // The scene changes only once the curtain has closed, so this second click still lands in
        // the menu. It must neither open the scene again nor log a second event.
        run.Click("start");
        Assert.Equal("menu", run.Scene);
        run.Run(0.7f);

        Assert.Equal("gameplay", run.Scene);
        // The log holds one event to a line, so counting the lines with the quoted event name
        // counts the clicks that took effect.
        var clicks = File.ReadAllLines(Path.Combine(run.DataFolder, "analytics.jsonl")).Count(line => line.Contains("\"btn_start_game\"", StringComparison.Ordinal));
        Assert.Equal(1, clicks);
    }

    [Theory]
    [InlineData("buy", true)]
    [InlineData("cancel", false)]
    public void TheAdvertRemovalComesOnlyFromACompletedPurchaseAndIsPaidOnce(string answer, bool isRemoved)
    {
        using var run = new LaunchRun(scene: "menu", before: () => GameData.IsShowedRoom = true);
        run.Run(0.7f);

        run.Click("no-ads");
        run.Click("no-ads");
        // Opening the sheet grants nothing; the flag may change only after the answer.
        Assert.False(GameData.IsRemoveAds);
        // The sheet takes presses once it has sprung open.
        run.Run(0.5f);
        Press(run, SheetPart(run, answer));
        run.Run(1.5f);

        Assert.Equal(isRemoved, GameData.IsRemoveAds && GameData.IsRemoveBannerAds && GameData.IsRemoveInterAds);
        // The button has to exist in both cases, as Single throws without it; after the purchase
        // it is merely inactive.
        Assert.Equal(!isRemoved, run.Named("home").SelfAndDescendants().Single(o => o.Name == "no-ads").ActiveInHierarchy);
        Assert.Equal(isRemoved ? 1 : 0, Tracking.IapCount);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ChoosingTheShopsPageBringsItUpToDate(bool isRemovedMeanwhile)
    {
        using var run = new LaunchRun(scene: "menu", before: () => GameData.IsShowedRoom = true);
        run.Run(0.7f);
        // Set after the menu has opened, so the shop can show the right offers only if choosing
        // its tab refreshes the page.
        GameData.IsRemoveAds = isRemovedMeanwhile;

        run.Click("tab-shop");
        run.Run(0.5f);

        var offers = run.Named("popup-shop").SelfAndDescendants().First(o => o.Name == "list");
        Assert.Equal(!isRemovedMeanwhile, offers.SelfAndDescendants().Any(o => o.Name == "no-ads" && o.ActiveInHierarchy));
    }

    // The remote values name the version on offer; the player once declined an earlier one, or never saw one.
    [Theory]
    [InlineData("1.1.0", true, "1.0.10", false)]
    [InlineData("1.0.1", true, "1.1.0", true)]
    [InlineData("1.0.0", false, "1.0.10", true)]
    [InlineData("1.0.0", false, "1.0.0", false)]
    [InlineData("1.0.0", false, "soon", false)]
    public void TheMenuOffersANewerVersionUnlessThePlayerDeclinedIt(string offeredBefore, bool declined, string remote, bool isOffered)
    {
        using var run = new LaunchRun(
            before: () =>
            {
                // The launch tests show that level 9 is too early for an update to count and level
                // 12 is not.
                GameData.LevelCurrent = 12;
                GameData.IsShowedRoom = true;
                // A declined version is the one to beat: after declining 1.1.0, an offer of 1.0.10
                // stays hidden, though its digits run together make 1010 against 110.
                GameData.VersionShowedUpdate = offeredBefore;
                GameData.IsNotShowUpdateAgain = declined;
            },
            remoteValues: $$"""{ "{{RemoteConfigAdapter.VERSION_APP}}": "{{remote}}", "{{RemoteConfigAdapter.IS_AUTO_START_GAME}}": "false" }""");
        run.Until(() => run.Scene == "menu");
        run.Run(2);

        Assert.Equal(isOffered, PopupManager.Instance.Get<PopupUpdate>() is not null);
    }

    /// <summary>
    /// Presses and releases in separate frames at one point, worked out beforehand, so the release
    /// lands there even if the target moves in between.
    /// </summary>
    static void Press(LaunchRun run, SceneObject target)
    {
        var at = UiSpace.ViewRect(target).Center;
        run.Game.Pointer.Press(at);
        run.Frames();
        run.Game.Pointer.Release(at);
        run.Frames();
    }

    /// <summary>A button of the store's sheet: the one of that name that a press reaches, over the shade.</summary>
    static SceneObject SheetPart(LaunchRun run, string name) =>
        run.Game.Scenes.SelectMany(s => s.AllObjects())
            .First(o => o.Name == name && run.Game.Ui.Reaches(o, UiSpace.ViewRect(o).Center));

    [Fact]
    public void AFinishedRoomTakesItsHeroWithItWhenTheHomePageComesBack()
    {
        using var run = new LaunchRun(scene: "menu", before: () =>
        {
            GameData.IsShowedRoom = true;
            // One star and one missing item: buying the walls finishes the kitchen.
            GameData.StarCurrent = 1;
            RoomSaves.SetFirstShow("kitchen", true);
            // Everything bought but the walls.
            foreach (var (item, top) in new[] { ("kitchen_floor", 1), ("kitchen_window", 1), ("kitchen_stove", 2), ("kitchen_table", 1) })
            {
                RoomSaves.SetItemLevel(item, top);
                // Every level up to the top one is marked as shown, so the stove, with top level
                // 2, gets marks for 1 and 2.
                for (int level = 1; level <= top; level++) RoomSaves.SetItemLevelShowed(item, level, true);
            }
        });
        run.Run(1);
        // Held from here on, because the last check is about this kitchen after the next room has
        // become the current one.
        var kitchen = run.Named("house").Find("kitchen")!;
        run.Click("room");
        run.Run(1);
        Assert.True(kitchen.Find("hero")!.ActiveInHierarchy);

        run.Click(kitchen.Find("walls/upgrade/content/buy")!);
        // The index moving from the kitchen to room 1 marks the room as finished; the seconds
        // after it give the home page time to come back.
        run.Until(() => GameData.RoomNextIndex == 1);
        run.Run(3);
        Assert.False(kitchen.Find("hero")!.ActiveInHierarchy);
    }
}
