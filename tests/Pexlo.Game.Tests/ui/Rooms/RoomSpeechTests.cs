using Pexlo.Playtest;
using Zelvo.Quon.Data;
using Zelvo.Quon.Tests.loading;

namespace Zelvo.Quon.Tests.ui.Rooms;

public sealed class RoomSpeechTests
{
    public static TheoryData<string> Languages() => ["en", "es", "fr", "de", "pt", "vi"];

    /// <summary>
    /// Every line a room of the house says, on its first visit or after a level bought, typed out whole in the menu's
    /// bubble over the room: it fits, and neither it nor the bubble is covered by the skip button or the room's bar.
    /// </summary>
    [Theory]
    [MemberData(nameof(Languages))]
    public void EveryLineOfTheHouseFitsItsBubbleClearOfSkipAndTheRoomBar(string language)
    {
        using var menu = new LaunchRun(scene: "menu", before: () =>
        {
            Game.Running.Text.Language = language;
            GameData.IsShowedRoom = true;
        });
        menu.Run(0.7f);
        menu.Click(menu.Named("middle").Find("room/button")!);
        menu.Run(1);
        var manager = menu.Game.ActiveScene.Roots.Select(r => r.GetComponentInChildren<RoomManager>(includeInactive: true)).First(m => m is not null)!;
        var lines = manager.Rooms
            .SelectMany(room => room.ListSpeech.Concat(room.ListRoomItem.SelectMany(item => item.ListUpgrade).SelectMany(level => level.ListSpeech)))
            .Distinct().ToList();
        Assert.NotEmpty(lines);

        var dialog = menu.Named("dialog").GetComponent<DialogUI>()!;
        var content = dialog.Object.Find("content")!;
        // The bar's own rect is taller than the buttons and counters it holds.
        var bar = menu.Named("room-bar").Children.Select(UiSpace.ViewRect).Aggregate((a, b) => a.Union(b));
        var faults = new List<string>();
        foreach (var line in lines)
        {
            dialog.Show([line], null);
            menu.Run(4);
            var text = content.Find("bubble/text")!.GetComponent<Label>()!;
            Assert.Equal(line, text.Term?.AssetName);
            if (!text.Fits) faults.Add($"{line}: '{text.Shown}' spills");
            faults.AddRange(Screens.Crossings([content]).Select(c => $"{line}: {c}"));
            var bubble = UiSpace.ViewRect(content.Find("bubble")!);
            var skip = UiSpace.ViewRect(content.Find("skip")!);
            if (skip.Overlaps(bubble)) faults.Add($"{line}: skip {skip} covers the bubble {bubble}");
            if (skip.Overlaps(bar) || bubble.Overlaps(bar)) faults.Add($"{line}: the room bar {bar} covers skip {skip} or the bubble {bubble}");
            dialog.Skip();
        }
        Assert.True(faults.Count == 0, string.Join("\n", faults.Distinct()));
    }
}
