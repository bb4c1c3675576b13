using Pexlo.Playtest;
using Zelvo.Quon.Data;

namespace Zelvo.Quon.Tests.meta.Rooms;

/// <summary>
/// The menu's house, played by pointer as a developer plays it, over a data folder that outlives each visit: leaving
/// is quitting the game, and coming back builds the menu again from what was saved.
/// </summary>
sealed class HouseVisit : IDisposable
{
    readonly string folder = Directory.CreateTempSubdirectory("pexlo-house-").FullName;

    /// <param name="before">Runs before the menu first opens, as an earlier run would have left the save.</param>
    public HouseVisit(Action? before = null) => Play = Open(before);

    public Playtest Play { get; private set; }

    public RoomManager House => Find<RoomManager>();

    public Room Room => House.RoomCurrent!;

    public RoomData Chapter => House.RoomDataCurrent;

    /// <summary>Quits the game where it stands and starts it again on the menu.</summary>
    public void Quit()
    {
        Play.Dispose();
        Play = Open(null);
    }

    Playtest Open(Action? before)
    {
        var play = new Playtest(new PlaytestOptions { DataFolder = folder, ContentRoot = GameFixture.ContentRoot, Scene = PlaytestOptions.NoScene, Developer = true });
        before?.Invoke();
        play.Game.LoadScene("menu");
        play.Wait(1.5f);
        // The day's reward may greet a returning player; he closes it first.
        ClosePopup(play);
        return play;
    }

    static void ClosePopup(Playtest play)
    {
        if (OnScreen.Named(play.Game, "popups/root/popup/board/close").Count == 0) return;
        play.Click("popups/root/popup/board/close");
        play.Wait(0.5f);
    }

    /// <summary>The developer's stars, by the panel's button, pressed until the balance reaches <paramref name="stars"/>.</summary>
    public void GrantStars(int stars)
    {
        Play.Click("developer/open");
        Play.Wait(0.5f);
        while (GameData.StarCurrent < stars) Play.Click("add-stars");
        Play.Click("developer/popup/board/close");
        Play.Wait(0.5f);
    }

    /// <summary>The room button, lifted under the spotlight on the first visit; then past the room's first words.</summary>
    public void EnterRoom()
    {
        Play.Click(IsOnScreen("board/room/button") ? "board/room/button" : "middle/room/button");
        Play.Wait(0.6f);
        AnswerWords();
    }

    public void LeaveRoom()
    {
        Play.Click("room-bar/back");
        Play.Wait(0.6f);
    }

    /// <summary>Skips a first-visit story and closes the hero's bubble, until neither shows.</summary>
    public void AnswerWords()
    {
        for (int tries = 0; tries < 10; tries++)
        {
            Play.Wait(1.1f);
            var skip = Play.Game.ActiveScene.AllObjects()
                .FirstOrDefault(o => o.Name == "skip" && (o.Path.Contains("/dialog/", StringComparison.Ordinal) || o.Path.Contains("/story/", StringComparison.Ordinal)) && OnScreen.Bounds(o) is not null);
            if (skip is null) return;
            Play.Click(skip.Path);
        }
        throw new InvalidOperationException("The room's words never ended.");
    }

    /// <summary>Presses the item's upgrade button, or its choosing button for an optional item, and waits for it to land.</summary>
    public void Buy(RoomItem item)
    {
        Press(item);
        Play.Wait(0.6f);
        // A level in several looks asks which first; the player takes the one it offers.
        if (IsOnScreen("body/confirm")) Play.Click("body/confirm");
        Play.Wait(3);
        AnswerWords();
    }

    /// <summary>
    /// Opens the choice of looks of the item's next level by its option button, picks the look and confirms it: the
    /// look is paid for, and the stars set off for the level, without waiting.
    /// </summary>
    public void ChooseLook(RoomItem item, RoomItemOptionData look)
    {
        Play.Click(item.Object.Path + "/upgrade/content/option");
        Play.Wait(0.6f);
        var popup = Find<PopupRoomOption>();
        // The cells share one name: the look's is pressed where it shows.
        Play.Click(OnScreen.Bounds(popup.ListOptionItemUI.Single(cell => cell.Data == look).Object)!.Value.Center);
        Play.Click("body/confirm");
    }

    /// <summary>Presses the item's button without waiting: the stars set off.</summary>
    public void Press(RoomItem item) => Play.Click(item.Object.Path + "/upgrade/content/" + (item.IsCanSkip ? "select" : "buy"));

    /// <summary>Presses every upgrade button of the room, the optional items' first, until the room is finished.</summary>
    public void Furnish()
    {
        while (!Room.IsUpgradeMax && Room.ListRoomItem.OrderByDescending(i => i.IsCanSkip).FirstOrDefault(i => i.IsCanUpgrade) is { } item)
            Buy(item);
    }

    /// <summary>Closes the finished room's panel once its button comes up.</summary>
    public void CloseRoomComplete()
    {
        Play.Until("complete/board/continue", 8);
        Play.Click("complete/board/continue");
        Play.Wait(1.2f);
    }

    /// <summary>Opens the chest that comes up, and claims what it holds.</summary>
    public void ClaimChest()
    {
        OpenChest();
        Play.Click("chest/board/claim");
        Play.Wait(3);
    }

    /// <summary>Taps the chest once it has come in, and waits for it to burst open.</summary>
    public void OpenChest()
    {
        Play.Until("chest/board/open/hit", 5);
        Play.Wait(0.5f);
        Play.Click("chest/board/open/hit");
        Play.Until("chest/board/claim", 5);
    }

    /// <summary>
    /// After a chest, the chapter list shows the room finished and opens the next chapter; the player moves into it,
    /// and the menu comes home to its room, where it may ask him for a rating, which he puts off.
    /// </summary>
    public void OpenNextChapter()
    {
        Play.Until("unlock/open", 15);
        Play.Wait(0.5f);
        Play.Click("unlock/open");
        Play.Wait(1.5f);
        ClosePopup(Play);
    }

    /// <summary>On the chapter list, the replay button of a finished chapter; then the replay, to its end.</summary>
    public void ReplayChapter(int chapter)
    {
        Play.Click("tab-chapters");
        Play.Wait(1.5f);
        // The list stands at the chapter being decorated; the earlier ones are further down it.
        Play.Drag(new Vector2(View.Width / 2, View.Height * 0.6f), new Vector2(View.Width / 2, View.Height * 0.3f));
        Play.Wait(1);
        var cell = Find<PopupTaskView>().ListItemUI[chapter].Object;
        Play.Click(cell.SelfAndDescendants().First(o => o.Name == "replay").Path);
        Play.Until("room-view/back", 15);
        Play.Wait(0.5f);
    }

    public bool IsOnScreen(string name) => OnScreen.Named(Play.Game, name).Count > 0;

    /// <summary>The coins a chest's rewards pay.</summary>
    public static int CoinsOf(ChestData chest) =>
        chest.ListRewardItemData.Where(r => r.Data is RewardCoinData).Sum(r => r.Count);

    T Find<T>() where T : Component =>
        Play.Game.ActiveScene.Roots.Select(r => r.GetComponentInChildren<T>(includeInactive: true)).First(c => c is not null)!;

    public void Dispose()
    {
        Play.Dispose();
        try { Directory.Delete(folder, recursive: true); }
        catch (IOException) { }
    }
}
