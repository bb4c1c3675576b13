/*
 * Checks the popup that asks for a skin's gift code: how it filters typing, which note it shows,
 * when it unlocks the skin, and that the code leaves no trace in what is saved or logged. Asking
 * opens the popup on a test skin made from LowerCode and collects its callbacks in a list. Type
 * enters text through the pointer, while Typed and Notes read the popup back. RecordingStore
 * passes calls on to an in-memory store and keeps a list of the values written, which the last
 * check on secrecy searches.
 */
using Zelvo.Quon.Data.Skin;
using Zelvo.Quon.Popup;

namespace Zelvo.Quon.Tests.ui.Skins;

public sealed class GiftCodeTests
{
    // A skin whose code content wrote in lower case, as typing never can.
    const string LowerCode = """
        type: PinSkinData
        saveId: pin_test_code
        skinName: steel
        icon: pins/steel
        isGiftCode: true
        code: spring7
        """;

    /// <summary>Every value written, as key=value.</summary>
    sealed class RecordingStore : IPreferenceStore
    {
        readonly MemoryPreferenceStore store = new();

        /// <summary>
        /// Keeps writes in order, including values later overwritten or deleted, so a code that was
        /// saved only briefly still shows up.
        /// </summary>
        public List<string> Written { get; } = [];

        public bool HasKey(string key) => store.HasKey(key);

        public int GetInt(string key, int fallback = 0) => store.GetInt(key, fallback);

        public float GetFloat(string key, float fallback = 0) => store.GetFloat(key, fallback);

        public string GetString(string key, string fallback = "") => store.GetString(key, fallback);

        /// <summary>
        /// The invariant culture makes the recorded text the same on every machine: the value 1
        /// under pin_test_codeis_has is kept as "pin_test_codeis_has=1".
        /// </summary>
        public void SetInt(string key, int value) => Write(key, value.ToString(System.Globalization.CultureInfo.InvariantCulture), () => store.SetInt(key, value));

        public void SetFloat(string key, float value) => Write(key, value.ToString(System.Globalization.CultureInfo.InvariantCulture), () => store.SetFloat(key, value));

        public void SetString(string key, string value) => Write(key, value, () => store.SetString(key, value));

        public void DeleteKey(string key) => store.DeleteKey(key);

        public void DeleteAll() => store.DeleteAll();

        public void Commit() => store.Commit();

        public void Dispose() => store.Dispose();

        void Write(string key, string value, Action write)
        {
            Written.Add(key + "=" + value);
            write();
        }
    }

    /// <summary>
    /// Opens the popup and hands back the stage, the skin and the callbacks heard so far. The
    /// caller owns the stage and must dispose of it.
    /// </summary>
    static (SkinStage Stage, SkinData Skin, List<string> Heard) Asking(IPreferenceStore? store = null)
    {
        var stage = new SkinStage(store: store, content: ("catalogues/tests/lower-code.yaml", LowerCode));
        var skin = (SkinData)stage.Test.Game.Assets.Get<DataAsset>("tests/lower-code");
        var heard = new List<string>();
        stage.Manager.ShowPopupGitCode(skin, () => heard.Add("right"), () => heard.Add("closed"));
        stage.Test.Run(0.5f);
        return (stage, skin, heard);
    }

    /// <summary>
    /// Clicks the field first to give it the keyboard, then runs frames so that it takes the text
    /// in. Typing adds to what the field already holds.
    /// </summary>
    static void Type(SkinStage stage, string text)
    {
        stage.Click<PopupGitCode>("field");
        stage.Test.Game.Pointer.Type(text);
        stage.Test.Frames();
    }

    static string Typed(SkinStage stage) => stage.Child<PopupGitCode>("field").GetComponent<TextField>()!.Text;

    static (bool Wrong, bool Empty) Notes(SkinStage stage) =>
        (stage.Child<PopupGitCode>("wrong").ActiveSelf, stage.Child<PopupGitCode>("empty").ActiveSelf);

    /// <summary>
    /// The code has seven characters. "Spr-ing 7!" loses its hyphen, space and exclamation mark,
    /// and "springtime77" is cut after its seventh letter.
    /// </summary>
    [Theory]
    [InlineData("spring7", "SPRING7")]
    [InlineData("Spr-ing 7!", "SPRING7")]
    [InlineData("springtime77", "SPRINGT")]
    public void WhatIsTypedOrPastedKeepsItsLettersAndDigitsInUpperCaseUpToTheCodesLength(string typed, string kept)
    {
        var (stage, _, _) = Asking();
        // A using declaration cannot take a tuple apart, so a second variable disposes of the
        // stage when the test ends.
        using var _ = stage;
        Type(stage, typed);
        Assert.Equal(kept, Typed(stage));
    }

    [Fact]
    public void AnEmptyOrWrongCodeSaysSoAndTheRightOneMatchesTheCodeInAnyCasing()
    {
        var (stage, skin, heard) = Asking();
        using var _ = stage;

        stage.Click<PopupGitCode>("enter");
        Assert.Equal((false, true), Notes(stage));

        // As long as the real code, so it is refused for its letters and not for its length.
        Type(stage, "summer7");
        stage.Click<PopupGitCode>("enter");
        Assert.Equal((true, false), Notes(stage));
        Assert.False(skin.IsHas);
        Assert.Empty(heard);

        // The refused text stays and fills the field to its limit, so it has to be cleared before
        // the right code can be typed.
        Assert.Equal(7, Typed(stage).Length);
        stage.Child<PopupGitCode>("field").GetComponent<TextField>()!.Text = "";
        Type(stage, "spring7");
        stage.Click<PopupGitCode>("enter");

        Assert.True(skin.IsHas);
        // The order matters: the success callback comes before the one for closing.
        Assert.Equal(["right", "closed"], heard);
        Assert.False(stage.IsOpen<PopupGitCode>());
    }

    [Fact]
    public void ACodeIsNeverWrittenToTheSaveOrTheLog()
    {
        var store = new RecordingStore();
        var (stage, skin, _) = Asking(store);
        using var _ = stage;
        Type(stage, "wrong12");
        stage.Click<PopupGitCode>("enter");
        stage.Child<PopupGitCode>("field").GetComponent<TextField>()!.Text = "";
        Type(stage, skin.Code);
        stage.Click<PopupGitCode>("enter");
        stage.Test.Run(0.2f);

        Assert.True(skin.IsHas);
        // Proves that the recorder saw the unlock being saved, so finding no code below is not
        // just an empty list.
        Assert.Contains("pin_test_codeis_has=1", store.Written);
        var files = Directory.EnumerateFiles(stage.Test.DataFolder).Select(File.ReadAllText);
        // Ignores case because the content holds the code in lower case and the field turns it
        // into upper case.
        Assert.DoesNotContain(store.Written.Concat(stage.Test.Logged).Concat(files), line =>
            line.Contains("SPRING7", StringComparison.OrdinalIgnoreCase) || line.Contains("WRONG12", StringComparison.OrdinalIgnoreCase));
    }

    [Fact]
    public void BackClosesWithoutUnlocking()
    {
        var (stage, skin, heard) = Asking();
        using var _ = stage;
        // The right code is typed but not entered, so closing must neither check it nor call the
        // success callback.
        Type(stage, skin.Code);
        stage.Click<PopupGitCode>("close");
        Assert.Equal(["closed"], heard);
        Assert.False(skin.IsHas);
    }
}
