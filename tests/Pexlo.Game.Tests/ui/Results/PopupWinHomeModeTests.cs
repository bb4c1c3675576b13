/*
 * Checks that a home-mode win is paid once, in coins and not in stars, however the player leaves
 * the popup. Won prepares the saved levels and opens the popup; the tests then press next, home or
 * the video and let the coins finish before reading GameData. Claiming pays the plain 120 coins,
 * while the video pays them times the slot under the LuckySpin needle. Levels must be set before
 * the popup opens, as they decide whether the video is free and whether a later level remains.
 */
using System.Globalization;
using Zelvo.Quon.Data;
using Zelvo.Quon.Popup;

namespace Zelvo.Quon.Tests.ui.Results;

public sealed class PopupWinHomeModeTests
{
    // The popup's own coins and the level's bonus that every case here wins.
    const int Coins = 120;

    static LuckySpin Needle(ResultsStage stage) => stage.Child<PopupWinHomeMode>("needle").GetComponent<LuckySpin>()!;

    static string Shown(ResultsStage stage, string label) => stage.Child<PopupWinHomeMode>(label).GetComponent<Label>()!.Text;

    /// <summary>
    /// A home-mode level just won, with a later level of the series to go on to, at a normal level that offers the
    /// video for an advert or, with <paramref name="isVideoFree"/>, the one that offers it free.
    /// </summary>
    static ResultsStage Won(bool isVideoFree = false)
    {
        var stage = new ResultsStage();
        // The normal level decides the offer here, not the home-mode one: one past
        // LevelShowAdInPopupWin the video is free, and at 60 it takes an advert.
        GameData.LevelCurrent = isVideoFree ? GameConfig.LevelShowAdInPopupWin + 1 : 60;
        GameDataCache.LevelHomeModeJustPlay = 1;
        GameData.LevelHomeModeCurrent = 2;
        stage.WinHomeMode();
        return stage;
    }

    [Theory]
    [InlineData("next")]
    [InlineData("next twice")]
    [InlineData("next, then home as the coins fly")]
    [InlineData("next, then home after the re-arm")]
    [InlineData("home")]
    [InlineData("an advert left unwatched, then next")]
    public void AWinIsPaidOnceInCoinsAndNeverInStars(string way)
    {
        using var stage = Won();
        // Waits until the next button is up.
        stage.Test.Run(3.1f);

        if (way == "home") stage.Click<PopupWinHomeMode>("home");
        else if (way == "an advert left unwatched, then next")
        {
            stage.Click<PopupWinHomeMode>("video");
            stage.Test.Until(() => stage.Test.Cards.Count > 0);
            // Closed as soon as it appears, the advert earns nothing, so the plain claim must
            // still be open afterwards.
            stage.Test.Close(stage.Test.Cards.Single());
            stage.Test.Run(0.6f);
            stage.Click<PopupWinHomeMode>("next");
        }
        else
        {
            stage.Click<PopupWinHomeMode>("next");
            // Calls the handler directly, so the popup itself has to refuse the second claim.
            if (way == "next twice") stage.Popup<PopupWinHomeMode>().NextLevel();
            if (way == "next, then home as the coins fly") stage.Click<PopupWinHomeMode>("home");
            if (way == "next, then home after the re-arm")
            {
                // By now the buttons take taps again, and home may change where the player goes
                // but must not pay a second time.
                stage.Test.Run(0.6f);
                stage.Click<PopupWinHomeMode>("home");
            }
        }
        stage.Test.Run(3);

        Assert.Equal(Coins, GameData.CoinCurrent);
        Assert.Equal(0, GameData.StarCurrent);
        // Home wins over an earlier next when it is pressed before the popup has left.
        Assert.Equal(way.Contains("home", StringComparison.Ordinal) ? "home" : "next", stage.Heard[0]);
        Assert.False(stage.Popup<PopupWinHomeMode>().Object.ActiveSelf);
    }

    [Fact]
    public void WithNoLaterLevelToPlayTheClaimLeadsHome()
    {
        using var stage = new ResultsStage();
        // The level just played is also the current one, so nothing later is open and next has to
        // answer home.
        GameDataCache.LevelHomeModeJustPlay = 12;
        GameData.LevelHomeModeCurrent = 12;
        stage.WinHomeMode();
        stage.Test.Run(3.1f);

        stage.Click<PopupWinHomeMode>("next");
        stage.Test.Run(3);

        Assert.Equal(["home"], stage.Heard);
        Assert.Equal(Coins, GameData.CoinCurrent);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void TheFreeVideoFollowsTheNormalLevelAndPaysTheNeedleOnce(int taps)
    {
        using var stage = Won(isVideoFree: true);
        // Before the needle has reported a slot the offer already stands at the least multiplier, never at nothing.
        Assert.Equal((Coins * Needle(stage).ValueCurrent).ToString(CultureInfo.InvariantCulture), Shown(stage, "video-amount"));
        // ValueCurrent already holds a multiplier while Current may still be null, so the offer is
        // never below 2 x 120 = 240.
        Assert.True(Needle(stage).ValueCurrent >= 2);
        stage.Test.Run(0.5f);

        for (int i = 0; i < taps; i++) stage.Click<PopupWinHomeMode>("video");
        stage.Test.Run(0.3f);
        // Read after the needle has had time to stop, falling back on ValueCurrent if no slot is
        // selected.
        int multiplier = Needle(stage).Current?.Value ?? Needle(stage).ValueCurrent;
        // Home comes after the video has paid and must add nothing: at a multiplier of 3 the total
        // stays 360, not 480.
        stage.Click<PopupWinHomeMode>("home");
        stage.Test.Run(3);

        Assert.Empty(stage.Test.Cards);
        Assert.Contains(multiplier, new[] { 2, 3, 5 });
        Assert.Equal(Coins * multiplier, GameData.CoinCurrent);
        Assert.Equal(0, GameData.StarCurrent);
    }

    [Theory]
    [InlineData("", "next")]
    [InlineData("home", "home")]
    [InlineData("next", "next")]
    public void AWatchedAdvertPaysTheMultiplierItWasOfferedAt(string pressedAtOnce, string heard)
    {
        using var stage = Won();
        stage.Test.Run(1.1f);

        stage.Click<PopupWinHomeMode>("video");
        stage.Test.Until(() => stage.Test.Cards.Count > 0);
        // Read while the needle rests at its stop, before time runs on and it can move away from
        // the slot that was offered.
        int multiplier = Needle(stage).Current!.Value;
        stage.Test.Run(1.2f);
        stage.Test.Close(stage.Test.Cards.Single());
        // A press in the moment before the advert tells of its reward: home waits for it, next is not taken.
        if (pressedAtOnce != "") stage.Click<PopupWinHomeMode>(pressedAtOnce);
        stage.Test.Run(3);

        // The reward replaces the plain claim instead of adding to it: a multiplier of 5 gives
        // 600, not 720.
        Assert.Equal(Coins * multiplier, GameData.CoinCurrent);
        Assert.Equal([heard], stage.Heard);
        var events = stage.Test.Events().Select(e => e.ToString()).ToList();
        Assert.Contains("ad_request(placement_type=reward_popup_win_home_mode)", events);
        Assert.Contains($"earn_resource(source=popup_win_home_mode, source_id=win_ads, resource_id=coin, value={Coins * multiplier})", events);
        Assert.DoesNotContain(events, e => e.Contains("resource_id=star", StringComparison.Ordinal));
    }
}
