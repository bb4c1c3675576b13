/*
 * Starts the loading screen, the menu with its developer panel, and four menu pages in one
 * language per run, and fails when a label's text does not fit its box. Each screen gets its own
 * LaunchRun, with the language set through its before callback. The misfits of the three runs
 * gather in one list that is checked once at the end, so a failure names them together.
 */
using Zelvo.Quon.Data;
using Zelvo.Quon.Tests.loading;

namespace Zelvo.Quon.Tests.menu;

public sealed class ScreenTextTests
{
    public static TheoryData<string> Languages() => ["en", "es", "fr", "de", "pt", "vi"];

    [Theory]
    [MemberData(nameof(Languages))]
    public void TheLoadingScreenTheMenuItsPagesAndTheDeveloperPanelFitTheirTextInEveryLanguage(string language)
    {
        var spilled = new List<string>();
        using (var loading = new LaunchRun(before: () => Game.Running.Text.Language = language))
        {
            loading.Run(1);
            spilled.AddRange(Spilled(loading));
        }
        using (var menu = new LaunchRun(scene: "menu", developer: true, before: () => ShownRoom(language)))
        {
            menu.Run(0.7f);
            menu.Click("open");
            // The longest thing the panel says: why a level was refused.
            menu.Named("field").GetComponent<TextField>()!.Text = "9999";
            // Level 9999 is refused, which puts the long message on the panel before its labels
            // are measured.
            menu.Click("play-level");
            menu.Run(0.5f);
            spilled.AddRange(Spilled(menu));
        }
        // Each tab names its page only while chosen.
        using (var pages = new LaunchRun(scene: "menu", before: () => ShownRoom(language)))
        {
            pages.Run(0.7f);
            foreach (var tab in new[] { "tab-chapters", "tab-leaderboard", "tab-collection", "tab-shop" })
            {
                pages.Click(tab);
                pages.Run(0.3f);
                spilled.AddRange(Spilled(pages));
            }
        }
        Assert.True(spilled.Count == 0, string.Join("\n", spilled));
    }

    // In a language, and past the room's first-visit spotlight, which would cover the menu.
    static void ShownRoom(string language)
    {
        Game.Running.Text.Language = language;
        GameData.IsShowedRoom = true;
    }

    /// <summary>
    /// Walks down from the scene's roots and describes each label that does not fit by path, shown
    /// text and size.
    /// </summary>
    static IEnumerable<string> Spilled(LaunchRun run) =>
        run.Game.ActiveScene.Roots.SelectMany(r => r.GetComponentsInChildren<Label>())
            .Where(l => !l.Fits).Select(l => $"{l.Object.Path}: '{l.Shown}' at {l.Layout.Size:0.#}");
}
