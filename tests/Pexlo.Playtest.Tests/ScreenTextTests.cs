/*
 * Visits the game's scenes once per language through Screens.Visit, gathering each label that does
 * not fit and each crossing that Screens.Crossings reports. Languages feeds the theory its cases
 * from a running game. Problems are collected instead of thrown, so a failing run lists them
 * together.
 */
namespace Pexlo.Playtest.Tests;

public sealed class ScreenTextTests
{
    public static TheoryData<string> Languages()
    {
        using var play = new Playtest(new PlaytestOptions { Scene = PlaytestOptions.NoScene });
        return [.. play.Game.Text.Languages];
    }

    [Theory]
    [MemberData(nameof(Languages))]
    public void EveryScreenAndPopupFitsItsTextInEveryLanguageWithoutCrossingOtherTextOrButtons(string language)
    {
        var options = new PlaytestOptions { Language = language };
        IReadOnlyList<string> scenes;
        using (var play = new Playtest(options with { Scene = PlaytestOptions.NoScene })) scenes = Screens.Scenes(play.Game);
        var spilled = new List<string>();
        var seen = new List<string>();
        // One set serves the visits of all scenes, so its contents carry over from scene to scene
        // within a language.
        var opened = new HashSet<string>(StringComparer.Ordinal);

        foreach (var scene in scenes)
            Screens.Visit(options, scene, opened, (play, name, screen) =>
            {
                seen.Add(name);
                spilled.AddRange(play.Game.ActiveScene.Roots.SelectMany(r => r.GetComponentsInChildren<Label>())
                    .Where(l => !l.Fits).Select(l => $"{name}: {l.Object.Path} '{l.Shown}' spills"));
                spilled.AddRange(Screens.Crossings(screen).Select(c => $"{name}: {c}"));
            });

        // These names prove that the visits got this far; a walk that opened nothing would
        // otherwise pass with no spills.
        Assert.Contains("popups/setting", seen);
        Assert.Contains("popups/daily", seen);
        Assert.Contains("popups/new-avatar", seen);
        Assert.Contains("popups/room-option", seen);
        Assert.Contains("popups/collection-broad", seen);
        Assert.Contains("popups/puzzle", seen);
        Assert.Contains("scenes/menu/shop", seen);
        Assert.True(spilled.Count == 0, string.Join("\n", spilled.Distinct()));
    }
}
