using Zelvo.Quon.Data;
using Zelvo.Quon.Popup;
using Zelvo.Quon.Tests.ui.Rooms;

namespace Zelvo.Quon.Tests.ui.HomeMode;

/// <summary>The offer of the next level from a room, where an item's price is more stars than the player has.</summary>
public sealed class PlayPopupTests
{
    [Theory]
    [InlineData("play", 1)]
    [InlineData("close", 0)]
    public void AnItemTheStarsDoNotCoverOffersTheNextLevelWhichPlayStartsOnce(string press, int starts)
    {
        using var stage = new RoomOptionStage();
        GameData.StarCurrent = 1;
        GameData.LevelCurrent = 7;
        stage.Item("table").ShowUpgrade();
        int started = 0;
        EventStatic.ActionStartGame += () => started++;

        stage.Test.Click(stage.Item("table").Object.Find("upgrade/content/buy/off")!);
        stage.Test.Run(0.5f);
        var popup = stage.Manager.GetComponentInChildren<PopupPlay>(includeInactive: true)!;
        Assert.True(popup.Object.ActiveSelf);
        Assert.Equal("LEVEL 7", popup.Object.SelfAndDescendants().First(o => o.Name == "level").GetComponent<Label>()!.Shown);

        // A hasty double press starts the level once.
        var button = popup.Object.SelfAndDescendants().First(o => o.Name == press);
        stage.Test.Click(button);
        stage.Test.Click(button);
        stage.Test.Run(0.5f);

        Assert.Equal(starts, started);
        Assert.False(popup.Object.ActiveSelf);
        Assert.Equal(1, GameData.StarCurrent);
        Assert.Equal(0, stage.Item("table").Level);
    }
}
