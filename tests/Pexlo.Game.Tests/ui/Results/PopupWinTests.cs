/*
 * Checks the win popup after a normal level: the claim, the video that multiplies it, the gift bar
 * and the spotlight on the way home. Tests set GameData and the saved gift count first, open the
 * popup with ResultsStage.Win, then press buttons and run time. The order on screen shapes the
 * waits: the gift bar fills first, then the video can be taken, and next comes later still.
 * Results are read from the coins and stars in GameData, from the stage's Heard and Full lists and
 * from the logged events.
 */
using System.Globalization;
using Zelvo.Quon.Adapter;
using Zelvo.Quon.Data;
using Zelvo.Quon.Popup;

namespace Zelvo.Quon.Tests.ui.Results;

public sealed class PopupWinTests
{
    // The popup's own coins and the level's bonus that every case here wins.
    const int Coins = 120;

    static LuckySpin Needle(ResultsStage stage) => stage.Child<PopupWin>("needle").GetComponent<LuckySpin>()!;

    static string Shown(ResultsStage stage, string label) => stage.Child<PopupWin>(label).GetComponent<Label>()!.Text;

    [Theory]
    [InlineData("next", "next")]
    [InlineData("next, then home as the coins fly", "home")]
    [InlineData("home while the gift bar fills", "home")]
    public void AWinIsPaidOnceWhicheverWayThePlayerLeaves(string way, string heard)
    {
        using var stage = new ResultsStage();
        GameData.LevelCurrent = 3;
        stage.Win();

        if (way == "home while the gift bar fills")
        {
            // Home works at once, while the bar is still filling, and must still pay the whole
            // win.
            stage.Test.Run(0.3f);
            stage.Click<PopupWin>("home");
        }
        else
        {
            stage.Test.Run(3.1f);
            stage.Click<PopupWin>("next");
            if (way != "next")
            {
                // The coins are still on their way, so home can replace next as the destination
                // without a second payment.
                stage.Test.Run(0.6f);
                stage.Click<PopupWin>("home");
            }
        }
        stage.Test.Run(3);

        Assert.Equal([heard], stage.Heard);
        Assert.Equal(Coins, GameData.CoinCurrent);
        // Unlike a home-mode win, a normal one also pays one star.
        Assert.Equal(1, GameData.StarCurrent);
        Assert.False(stage.Popup<PopupWin>().Object.ActiveSelf);
    }

    [Fact]
    public void TheFirstVideoIsFreeAndPaysTheSlotUnderTheNeedle()
    {
        using var stage = new ResultsStage();
        // The level just won is one below LevelCurrent, so this is the win of level
        // LevelShowAdInPopupWin itself, whose video is free.
        GameData.LevelCurrent = GameConfig.LevelShowAdInPopupWin + 1;
        stage.Win();
        stage.Test.Run(1.1f);
        Assert.False(stage.Child<PopupWin>("advert").ActiveSelf);
        // The amount on offer is the 120 coins times the slot: 240, 360 or 600.
        Assert.Equal((Coins * Needle(stage).ValueCurrent).ToString(CultureInfo.InvariantCulture), Shown(stage, "video-amount"));

        stage.Click<PopupWin>("video");
        // Long enough for the needle to stop, which is when the free video pays.
        stage.Test.Run(0.3f);

        int multiplier = Needle(stage).Current!.Value;
        Assert.Contains(multiplier, new[] { 2, 3, 5 });
        Assert.Equal(Coins * multiplier, GameData.CoinCurrent);
        Assert.Equal((Coins * multiplier).ToString(CultureInfo.InvariantCulture), Shown(stage, "reward-amount"));
        Assert.Empty(stage.Test.Cards);
        // Nothing more is pressed: after a paid video the popup goes on to the next level by
        // itself.
        stage.Test.Run(3);
        Assert.Equal(["next"], stage.Heard);
    }

    [Theory]
    [InlineData("", "next")]
    [InlineData("home", "home")]
    [InlineData("next", "next")]
    public void AWatchedAdvertPaysTheMultiplierTheNeedleStoppedAt(string pressedAtOnce, string heard)
    {
        using var stage = new ResultsStage();
        GameData.LevelCurrent = 8;
        stage.Win();
        stage.Test.Run(1.1f);

        stage.Click<PopupWin>("video");
        stage.Test.Until(() => stage.Test.Cards.Count > 0);
        // Read now, as the needle will have moved on by the time the advert closes.
        int multiplier = Needle(stage).Current!.Value;
        // The needle swings again behind the advert, but the offer is fixed at its stop.
        stage.Test.Run(1.2f);
        stage.Test.Close(stage.Test.Cards.Single());
        // A press in the moment before the advert tells of its reward: home waits for it, next is not taken.
        if (pressedAtOnce != "") stage.Click<PopupWin>(pressedAtOnce);
        stage.Test.Run(3);

        Assert.Equal(Coins * multiplier, GameData.CoinCurrent);
        Assert.Equal([heard], stage.Heard);
        // Keeps the earnings, the bonus event and the requests for reward adverts. Other ad
        // requests are left out, since && binds tighter than || and the placement test applies to
        // ad_request alone.
        var earned = stage.Test.Events()
            .Where(e => e.Name is "earn_resource" or "bonus_ads_event" || e is { Name: "ad_request" } && e["placement_type"].StartsWith("reward_", StringComparison.Ordinal))
            .Select(e => e.ToString()).ToList();
        // The order counts as well as the content. LevelCurrent is 8, so the bonus event carries
        // 7, the level just won. The coins are logged as one multiplied sum, with no separate
        // entry for the plain 120, and the star is logged on its own as a claim.
        Assert.Equal(
        [
            "bonus_ads_event(level_bonus_ads_event=7)",
            "ad_request(placement_type=reward_popup_win)",
            $"earn_resource(source=popup_win, source_id=win_ads, resource_id=coin, value={Coins * multiplier})",
            "earn_resource(source=popup_win, source_id=win_claim, resource_id=star, value=1)",
        ], earned);
    }

    [Theory]
    [InlineData("left early", "")]
    [InlineData("none to show", "answers: { rewarded: empty }\n")]
    public void WithoutARewardTheOfferStaysAndFollowsTheNeedle(string how, string answers)
    {
        // The answers tell the stage's adverts how to respond; with rewarded set to empty no card
        // opens at all.
        using var stage = new ResultsStage(answers);
        GameData.LevelCurrent = 8;
        stage.Win();
        stage.Test.Run(1.1f);

        stage.Click<PopupWin>("video");
        stage.Test.Run(0.4f);
        if (how == "left early") stage.Test.Close(stage.Test.Cards.Single());
        Assert.Empty(stage.Test.Cards);

        // Long enough for the needle to have swung into other slots.
        var shown = new HashSet<string>();
        // Thirty steps of 0.1 seconds make three seconds, and at each step the label has to agree
        // with the needle. A label left at the refused offer would fail as soon as the needle
        // changed slot.
        for (int i = 0; i < 30; i++)
        {
            stage.Test.Run(0.1f);
            Assert.Equal((Coins * Needle(stage).ValueCurrent).ToString(CultureInfo.InvariantCulture), Shown(stage, "video-amount"));
            shown.Add(Shown(stage, "video-amount"));
        }
        Assert.True(shown.Count > 1, "The claim's amount never moved with the needle.");
        Assert.True(stage.Child<PopupWin>("video").ActiveInHierarchy && stage.Child<PopupWin>("next").ActiveInHierarchy);
        // The win is still unclaimed, so neither the plain coins nor the multiplied ones have been
        // paid.
        Assert.Equal(0, GameData.CoinCurrent);
    }

    [Fact]
    public void TheWinThatFillsTheGiftBarOpensTheBoxAndStartsTheCountAgain()
    {
        using var stage = new ResultsStage();
        GameData.LevelCurrent = 8;
        // Four of the five wins are already saved, so this one fills the bar. It has to be stored
        // before the popup opens and counts its win.
        PrefsAdapter.SetInt("popup_win_process_value", 4);
        stage.Win();
        var box = stage.Child<PopupWin>("rig").GetComponent<AnimatorSkeletonUI>()!;

        // While the bar fills, the offer waits.
        stage.Test.Run(0.5f);
        Assert.Equal("open", box.AnimationName);
        stage.Click<PopupWin>("video");
        Assert.Empty(stage.Test.Cards);
        // The box is already opening, but a full bar is reported only when the filling ends.
        Assert.Empty(stage.Full);

        stage.Test.Run(0.6f);
        Assert.Equal([true], stage.Full);
        // The saved count is back at 0 while the bar still reads 5/5, so the player sees it full
        // although the next round has begun.
        Assert.Equal(0, PopupWin.ProcessValueCurrent);
        Assert.Equal("5/5", stage.Child<PopupWin>("bar").GetComponentInChildren<Label>()!.Text);
    }

    [Fact]
    public void FromTheHomeModesLevelTheWayHomeIsSpotlitOnce()
    {
        using var stage = new ResultsStage();
        GameData.IsBackHomeToHomeMode = false;
        // One past the constant, as LevelCurrent is already the level after the one just won.
        GameData.LevelCurrent = GameConfig.LevelShowTutorialHomeModeBackHome + 1;
        // Not yet due a rating, which would open over the way home.
        GameData.LevelShowedRateCount = GameData.LevelCurrent + 1;
        stage.Win();
        stage.Test.Run(1.1f);
        Assert.True(stage.Child<PopupWin>("spotlight").Find("board")!.ActiveSelf);

        stage.Click<PopupWin>("home");
        Assert.Equal(["home"], stage.Heard);
        Assert.False(stage.Child<PopupWin>("spotlight").Find("board")!.ActiveSelf);
        // Read with no time run since the click, so leaving by home has to pay at once.
        Assert.Equal(Coins, GameData.CoinCurrent);

        // Nothing is reset before this second win at the same level, so the spotlight must stay
        // off because it has been shown.
        stage.Win();
        stage.Test.Run(1.1f);
        Assert.False(stage.Child<PopupWin>("spotlight").Find("board")!.ActiveSelf);
    }
}
