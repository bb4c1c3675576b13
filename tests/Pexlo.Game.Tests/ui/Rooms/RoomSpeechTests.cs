using Pexlo.Playtest;
using Zelvo.Quon.Data;
using Zelvo.Quon.Tests.loading;

namespace Zelvo.Quon.Tests.ui.Rooms;

public sealed class RoomSpeechTests
{
    public static TheoryData<string> Languages() => ["en", "es", "fr", "de", "pt", "vi"];

    /// <summary>
    /// Every line each room of the house says, on its first visit or after a level bought, typed out whole in the
    /// menu's bubble over that room's hero: it fits, its tail points at his head, and neither it nor the bubble leaves
    /// the screen or is covered by the skip button or the room's bar.
    /// </summary>
    [Theory]
    [MemberData(nameof(Languages))]
    public void EveryLineOfTheHouseFitsItsBubbleOverTheHerosHeadClearOfSkipAndTheRoomBar(string language)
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
        var dialog = menu.Named("dialog").GetComponent<DialogUI>()!;
        var content = dialog.Object.Find("content")!;
        // The bar's own rect is taller than the buttons and counters it holds.
        var bar = menu.Named("room-bar").Children.Select(UiSpace.ViewRect).Aggregate((a, b) => a.Union(b));
        var view = new Rect(0, 0, View.Width, View.Height);
        var faults = new List<string>();
        int said = 0;
        for (int index = 0; index < manager.Rooms.Count; index++)
        {
            manager.UpdateView(index);
            var room = manager.Rooms[index];
            room.ShowPlayer(true);
            var head = room.PlayerUI!.Object.Find("head")!;
            var lines = room.ListSpeech.Concat(room.ListRoomItem.SelectMany(item => item.ListUpgrade).SelectMany(level => level.ListSpeech));
            foreach (var line in lines)
            {
                said++;
                dialog.Show([line], null);
                dialog.PointAt(head);
                menu.Run(4);
                var where = $"{room.Id}: {line}";
                var text = content.Find("bubble/text")!.GetComponent<Label>()!;
                Assert.Equal(line, text.Term?.AssetName);
                if (!text.Fits) faults.Add($"{where}: '{text.Shown}' spills");
                faults.AddRange(Screens.Crossings([content]).Select(c => $"{where}: {c}"));
                var bubble = UiSpace.ViewRect(content.Find("bubble")!);
                var skip = UiSpace.ViewRect(content.Find("skip")!);
                var tail = UiSpace.ViewRect(content.Find("bubble/tail")!);
                var tip = new Vector2(tail.X + tail.Width / 2, tail.Y + tail.Height);
                if (Vector2.Distance(tip, UiSpace.LocalToView(head, Vector2.Zero)) > 60) faults.Add($"{where}: the tail points at {tip}, not at the hero's head");
                if (bubble.Union(view) != view) faults.Add($"{where}: the bubble {bubble} leaves the screen");
                if (skip.Overlaps(bubble)) faults.Add($"{where}: skip {skip} covers the bubble {bubble}");
                if (skip.Overlaps(bar) || bubble.Overlaps(bar)) faults.Add($"{where}: the room bar {bar} covers skip {skip} or the bubble {bubble}");
                dialog.Skip();
            }
        }
        Assert.True(said > 0);
        Assert.True(faults.Count == 0, string.Join("\n", faults.Distinct()));
    }
}
