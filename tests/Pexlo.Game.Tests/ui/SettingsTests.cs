/*
 * Tests the two places where music, sound and vibration are switched: the drop-down under the gear
 * and the settings popup. The drop-down tests use the DropDown helper, call Init on its settings
 * and then step time to catch the board folding or unrolling. The others check that switches save
 * to GameData and tell their listeners, that the popup reads the saved values at each opening, and
 * that its words fit in six languages.
 */
using Zelvo.Quon.Data;
using Zelvo.Quon.Popup;
using Zelvo.Quon.Popup.Setting;

namespace Zelvo.Quon.Tests.ui;

public sealed class SettingsTests
{
    /// <summary>
    /// Builds the drop-down on a canvas of its own and reads its state by part name. It does not
    /// call Init, so each test can first set its listeners and saved values.
    /// </summary>
    sealed class DropDown
    {
        public DropDown(GameFixture game)
        {
            var screen = new SceneObject("screen");
            game.Game.ActiveScene.Add(screen);
            screen.AddComponent<Canvas>();
            Root = game.Game.Assets.Get<Template>("settings/drop-down").Create(screen);
            Settings = Root.GetComponent<SettingUI>()!;
            game.Frames();
        }

        public SceneObject Root { get; }

        public SettingUI Settings { get; }

        /// <summary>
        /// How far the board is unrolled: 0 is folded away and 1 fully open.
        /// </summary>
        public float Fill => Root.Find("board")!.GetComponent<Image>()!.FillAmount;

        public bool IsCatching => Root.Find("catcher")!.ActiveSelf;

        public Vector2 Place(string holder) => Root.Find(holder)!.GetComponent<UiRect>()!.Position;

        /// <summary>
        /// Calls the button's own Click rather than sending a pointer, so a face can be pressed at
        /// any point of the movement.
        /// </summary>
        public void Press(string face) => Root.Find(face)!.GetComponent<Button>()!.Click();
    }

    [Fact]
    public void TheDropDownUnrollsOnceForTwoQuickPressesAndIgnoresPressesWhileItFolds()
    {
        using var game = new GameFixture();
        var drop = new DropDown(game);
        var heard = new List<bool>();
        // Set before Init, because the reset within Init already reports a false.
        drop.Settings.ActionUpdateUI = heard.Add;
        drop.Settings.Init(null);

        // Reset starts a fold, during which the gear does nothing.
        drop.Press("gear");
        Assert.False(drop.Settings.IsSellect);
        game.Run(0.3f);

        drop.Press("gear");
        // If this press were taken as a toggle, the board would be folded by the time of the
        // checks below.
        drop.Press("gear");
        game.Run(0.4f);
        Assert.True(drop.Settings.IsSellect);
        Assert.True(drop.IsCatching);
        Assert.Equal(1, drop.Fill);
        Assert.Equal(new Vector2(0, -312), drop.Place("music"));

        drop.Press("catcher");
        game.Run(0.3f);
        Assert.Equal((0f, Vector2.Zero, false), (drop.Fill, drop.Place("music"), drop.IsCatching));
        // In order: the reset in Init, the one unroll for two presses, and the fold from the
        // catcher. The press ignored during the first fold reported nothing.
        Assert.Equal([false, true, false], heard);
    }

    [Fact]
    public void ResettingClosesAtOnceAndDisablingDoesToo()
    {
        using var game = new GameFixture();
        var drop = new DropDown(game);
        drop.Settings.Init(null);
        game.Run(0.3f);
        drop.Press("gear");
        // Just long enough for the unroll to begin, so that the reset has a movement to cut short.
        game.Run(0.02f);

        drop.Settings.DefaultUI();
        // No time has run since the reset, so the switches must be back in place at once and not
        // by way of a fold.
        Assert.Equal((0f, Vector2.Zero, false, false), (drop.Fill, drop.Place("vibration"), drop.IsCatching, drop.Settings.IsSellect));

        // The unroll that was cut short does not go on to open the board over the folded switches.
        game.Run(0.3f);
        Assert.Equal(0f, drop.Fill);
        drop.Press("gear");
        game.Run(0.1f);
        drop.Root.SetActive(false);
        // Again nothing runs between disabling and this check; the gear was pressed only 0.1
        // seconds earlier, so the unroll was still under way.
        Assert.Equal((0f, Vector2.Zero, false), (drop.Fill, drop.Place("vibration"), drop.Settings.IsSellect));
    }

    [Fact]
    public void TheDropDownsSwitchesSaveAndMusicTellsEverySourceEachTime()
    {
        using var game = new GameFixture();
        // Saved before Init, which draws the switches from GameData; the off face must then be the
        // one showing.
        GameData.IsOnVibration = false;
        var drop = new DropDown(game);
        var opener = new List<bool>();
        var sources = new List<bool>();
        EventStatic.ActionOnChangeMusicStatus += sources.Add;
        drop.Settings.Init(opener.Add);
        Assert.False(drop.Root.Find("vibration/on")!.ActiveSelf);
        Assert.True(drop.Root.Find("vibration/off")!.ActiveSelf);

        drop.Press("music/on");
        // Music is already off by now, yet setting it off again must still tell the listeners,
        // hence the two falses in each list.
        drop.Root.Find("music")!.GetComponent<SettingItem>()!.Sellect(false);
        drop.Press("sound/on");
        // Pressing the face on show flips the switch, so the off face turns vibration on.
        drop.Press("vibration/off");

        Assert.Equal([false, false], sources);
        Assert.Equal([false, false], opener);
        Assert.Equal((false, false, true), (GameData.IsOnMusic, GameData.IsOnAudio, GameData.IsOnVibration));
        Assert.True(drop.Root.Find("music/off")!.ActiveSelf);
    }

    [Fact]
    public void ThePopupShowsTheSavedSwitchesAtEachOpeningAndIgnoresMusicSetAsSaved()
    {
        using var game = new GameFixture();
        var manager = game.Game.Assets.Get<Template>("popups/manager").Create().GetComponent<PopupManager>()!;
        var heard = new List<string>();
        manager.ShowPopupSetting(on => heard.Add($"music {on}"), () => heard.Add("closed"));
        var popup = manager.Get<PopupSetting>()!.Object;
        var music = popup.Find("board/body/rows/music")!;

        // Music is saved as on, so this changes nothing and must not be heard; only the press on
        // the next line gives "music False".
        music.GetComponent<SettingItem>()!.Sellect(true);
        music.Find("on")!.GetComponent<Button>()!.Click();
        popup.Find("board/close")!.GetComponent<Button>()!.Click();
        Assert.Equal(["music False", "closed"], heard);
        Assert.False(GameData.IsOnMusic);

        // Changed while the popup is closed, so only a fresh read at the next opening can bring
        // the on face back.
        GameData.IsOnMusic = true;
        manager.ShowPopupSetting(null, null);
        Assert.True(music.Find("on")!.ActiveSelf);
        Assert.False(music.Find("off")!.ActiveSelf);
        Assert.Equal("Version " + AppInfo.Version, popup.Find("board/body/version")!.GetComponent<Label>()!.Shown);
    }

    [Theory]
    [InlineData("en")]
    [InlineData("es")]
    [InlineData("fr")]
    [InlineData("de")]
    [InlineData("pt")]
    [InlineData("vi")]
    public void ThePopupsWordsFitInEveryLanguage(string language)
    {
        using var game = new GameFixture();
        game.Game.Text.Language = language;
        var manager = game.Game.Assets.Get<Template>("popups/manager").Create().GetComponent<PopupManager>()!;
        manager.ShowPopupSetting(null, null);
        game.Run(0.5f);

        var labels = manager.Object.GetComponentsInChildren<Label>();
        // The exact count keeps the fit check from passing on missing labels; it must be changed
        // when the popup gains or loses one.
        Assert.Equal(7, labels.Length);
        Assert.Empty(labels.Where(l => !l.Fits).Select(l => $"{l.Object.Path}: '{l.Shown}'"));
    }
}
