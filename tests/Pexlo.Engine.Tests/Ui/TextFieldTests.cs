/*
 * Tests editing in a text field: typing, caret keys, length limit, filter, submitting and where
 * the caret is drawn. The fixture builds a field with label, placeholder and caret, and Play feeds
 * it a short script of typed text and keys. A field takes input only while focused, so tests click
 * it before playing a script meant to reach it.
 */
namespace Pexlo.Engine.Tests.Ui;

public sealed class TextFieldTests
{
    sealed class Fixture : IDisposable
    {
        public readonly UiTest Ui = new();
        public readonly TextField Field;
        public readonly SceneObject Placeholder;
        /// <summary>
        /// Filled by the Submitted event, so a test sees both what was submitted and how often.
        /// </summary>
        public readonly List<string> Submitted = [];

        /// <summary>
        /// A maxLength of 0 leaves the length unlimited.
        /// </summary>
        public Fixture(int maxLength = 0)
        {
            var box = UiTest.Box(Ui.Root, "field", 500, 100);
            var label = UiTest.Rect(box.Object, "text", 460, 80).AddComponent<Label>();
            label.Style = new TextStyle { Align = TextAlign.Left, Wrap = false };
            Placeholder = UiTest.Rect(box.Object, "placeholder", 460, 80).Object;
            var caret = UiTest.Rect(box.Object, "caret", 6, 60);
            Field = box.AddComponent<TextField>();
            (Field.Label, Field.Placeholder, Field.Caret, Field.MaxLength) = (label, Placeholder, caret, maxLength);
            Field.Submitted += Submitted.Add;
            Ui.Test.Frames(1);
        }

        /// <summary>
        /// Parts are separated by spaces: &lt;Name&gt; presses that key, anything else is typed in
        /// one go. Because a space splits parts, '_' stands for a typed one, and a written \t for a
        /// tab. A frame runs after each part, so its effect is in place before the next.
        /// </summary>
        public void Play(string script)
        {
            foreach (var part in script.Split(' ', StringSplitOptions.RemoveEmptyEntries))
            {
                if (part.StartsWith('<')) Ui.Game.Pointer.PressKey(Enum.Parse<Key>(part.Trim('<', '>')));
                else Ui.Game.Pointer.Type(part.Replace("_", " ", StringComparison.Ordinal).Replace("\\t", "\t", StringComparison.Ordinal));
                Ui.Test.Frames(1);
            }
        }

        public void Dispose() => Ui.Dispose();
    }

    [Theory]
    [InlineData("abc", 0, "abc", 3)]
    [InlineData("abc <Left> <Left> X", 0, "aXbc", 2)]
    [InlineData("abc <Backspace>", 0, "ab", 2)]
    [InlineData("abc <Home> <Delete> <Right> <Right> <Right>", 0, "bc", 2)]
    [InlineData("abc <Home> <Backspace> <End> <Delete>", 0, "abc", 3)]
    [InlineData("abcdef", 4, "abcd", 4)]
    [InlineData("ab <Home> XYZ", 4, "XYab", 2)]
    [InlineData("a\\tb", 0, "ab", 2)]
    [InlineData("ti\u1EBFng_vi\u1EC7t <Backspace>", 0, "ti\u1EBFng vi\u1EC7", 9)]
    public void TypingAndKeysEditAtTheCaret(string script, int maxLength, string expected, int caret)
    {
        // The caret stops at both ends, so extra arrows do no harm. With a limit of 4, "ab" leaves
        // room for two letters: XYZ typed at the start adds X and Y. A tab is dropped, and an
        // accented letter counts as one step for Backspace and the caret.
        using var f = new Fixture(maxLength);
        f.Ui.Click(UiTest.View(0, 0));
        Assert.True(f.Field.IsFocused);
        Assert.True(f.Ui.Game.Ui.WantsText);

        f.Play(script);
        Assert.Equal((expected, caret), (f.Field.Text, f.Field.CaretIndex));
        Assert.False(f.Placeholder.ActiveSelf);
    }

    [Fact]
    public void AFilterHoldsForTypedTextSetTextAndTextAlreadyThere()
    {
        using var f = new Fixture(maxLength: 5);
        f.Field.Text = "a-b c";
        // Setting the filter also cleans the text already in the field.
        f.Field.Accepts = letter => char.IsLetter(letter[0]);
        Assert.Equal("abc", f.Field.Text);

        f.Ui.Click(UiTest.View(0, 0));
        // Refused characters use up no length: x and y fill the last two of five places, and z no
        // longer fits.
        f.Play("1x!yz");
        Assert.Equal(("abcxy", 5), (f.Field.Text, f.Field.CaretIndex));

        f.Field.Text = "q.r.s";
        Assert.Equal("qrs", f.Field.Text);
    }

    [Fact]
    public void EnterSubmitsAndLetsGoOfTheKeyboardAndTypingThenGoesNowhere()
    {
        using var f = new Fixture();
        Assert.True(f.Placeholder.ActiveSelf);
        // Nothing has focus yet, so this typing is lost.
        f.Play("lost");
        Assert.Equal("", f.Field.Text);

        f.Ui.Click(UiTest.View(0, 0));
        // Enter submits and drops the focus but keeps the text, so "more" reaches nothing.
        f.Play("Ann <Enter> more");
        Assert.Equal(["Ann"], f.Submitted);
        Assert.Equal("Ann", f.Field.Text);
        Assert.False(f.Field.IsFocused);
    }

    [Fact]
    public void TheCaretSitsAfterTheLettersBeforeIt()
    {
        using var f = new Fixture();
        f.Ui.Click(UiTest.View(0, 0));
        f.Play("WWW");
        float end = f.Field.Caret!.Object.LocalPosition.X;
        f.Play("<Left>");
        float one = f.Field.Caret.Object.LocalPosition.X;
        f.Play("<Home>");
        // The label is 460 wide around the centre, so its left edge, and a caret before the first
        // letter, is at -230.
        Assert.Equal(-230 + 0, f.Field.Caret.Object.LocalPosition.X, 1);
        Assert.InRange(end - one, 20, 60);
        // Three equal letters make three equal steps from that edge.
        Assert.Equal(3 * (end - one), end + 230, 1);
    }
}
