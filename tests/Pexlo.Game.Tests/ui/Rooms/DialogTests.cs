/*
 * Drives the room dialog on a small screen of its own through its opening, typing, next, close and
 * skip. The constructor builds the screen for each test, Say starts a speech, and the end callback
 * adds "done" to the shared list, so the list's length shows how often a speech ended. Times are
 * counted from Say: the bubble needs Opening seconds before its buttons can be pressed.
 */
using Zelvo.Quon.Tests.core.Animation;
using Zelvo.Quon.Tests.services;

namespace Zelvo.Quon.Tests.ui.Rooms;

public sealed class DialogTests : IDisposable
{
    const string Screen = """
        Canvas: {}
        UiRect: { anchorMin: 0, anchorMax: 1, size: 0 }
        children:
          - { use: rooms/dialog, id: dialog }
        """;

    // The bubble's opening, and a moment more for the pointer.
    const float Opening = 1.45f;

    readonly ServiceTest test = new(contentRoot: ContentWith.Folder(("templates/tests/dialog-screen.yaml", Screen)));
    readonly SceneObject screen;
    readonly List<string> heard = [];

    public DialogTests()
    {
        screen = test.Game.Assets.Get<Template>("tests/dialog-screen").Create();
        test.Frames();
    }

    DialogUI Dialog => screen.Find("dialog")!.GetComponent<DialogUI>()!;

    SceneObject Part(string path) => screen.Find("dialog/content/" + path)!;

    Label Text => Part("bubble/text").GetComponent<Label>()!;

    Typewriter Writer => Part("bubble/text").GetComponent<Typewriter>()!;

    /// <summary>
    /// Starts a speech from text keys, not from the words themselves; each end of the speech adds
    /// one "done".
    /// </summary>
    void Say(params string[] lines) => Dialog.Show([.. lines], () => heard.Add("done"));

    [Fact]
    public void ASingleLineOffersOnlyTheCloseButtonAndADoubleClickOnItEndsTheSpeechOnce()
    {
        Say("rooms/bedroom/bed-1");
        test.Run(Opening);
        Assert.False(Part("bubble/next").ActiveSelf);
        Assert.True(Part("bubble/close").ActiveInHierarchy);

        test.Run(3);
        Assert.Equal("What a cosy bed! I could sleep for a week.", Text.Shown);
        var close = Part("bubble/close");
        test.Click(close);
        // The second click comes when the first has already ended the speech, and must not add
        // another "done".
        test.Click(close);
        Assert.Equal(["done"], heard);
        Assert.False(screen.Find("dialog/content")!.ActiveSelf);
    }

    [Fact]
    public void NextWhileALineIsTypingStartsTheNextLineFromItsFirstLetter()
    {
        Say("rooms/kitchen/visit-1", "rooms/kitchen/visit-2", "rooms/kitchen/stove-1");
        // Only 0.2 seconds into the typing, so the first of the three lines is still unfinished
        // when next is pressed.
        test.Run(Opening + 0.2f);
        Assert.True(Writer.IsTyping);
        Assert.True(Part("bubble/next").ActiveInHierarchy);

        test.Click(Part("bubble/next"));
        Assert.Equal("rooms/kitchen/visit-2", Text.Term!.AssetName);
        Assert.True(Writer.IsTyping);
        // A few letters are allowed because the click itself may let some time pass; a count
        // carried over from the first line would be larger.
        Assert.InRange(Text.VisibleLetters, 0, 5);
        Assert.True(Part("bubble/next").ActiveSelf);

        // This moves to the third and last line, where close takes the place of next. The speech
        // is still open, so nothing has been heard.
        test.Click(Part("bubble/next"));
        Assert.False(Part("bubble/next").ActiveSelf);
        Assert.True(Part("bubble/close").ActiveSelf);
        Assert.Empty(heard);
    }

    [Fact]
    public void SkipOffersItselfAfterASecondAndDuringTheOpeningEndsTheSpeechUnsaid()
    {
        Say("rooms/bedroom/bed-1");
        test.Run(0.8f);
        Assert.False(Part("skip").ActiveSelf);

        // At 1.1 seconds skip is on offer, yet the bubble is still opening, as that takes until
        // about 1.45.
        test.Run(0.3f);
        var skip = Part("skip");
        test.Click(skip);
        test.Click(skip);
        // Runs past the moment when the opening would have finished, to show that the line does
        // not start typing after the skip.
        test.Run(2);

        Assert.Equal(["done"], heard);
        Assert.Equal("", Text.Shown);
        Assert.False(screen.Find("dialog/content")!.ActiveSelf);
    }

    public void Dispose() => test.Dispose();
}
