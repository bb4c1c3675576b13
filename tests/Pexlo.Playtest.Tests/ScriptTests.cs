/*
 * Feeds short scripts to Script.Run. One is carried out in full and judged by its clicks, its
 * typed text and the printed tree; the others each hold a step that must end in a
 * PlaytestException. Typist turns the pointer's typed input into text that the test can read.
 */
namespace Pexlo.Playtest.Tests;

public sealed class ScriptTests
{
    [Fact]
    public void AScriptPlaysItsStepsInOrderAndTheTreeShowsWhatIsOnScreen()
    {
        using var board = new Board();
        var menu = board.Button("menu", 800, 600);
        board.Button("play", 300, 120, y: 100, parent: menu.Object);
        var typed = board.Play.Game.ActiveScene.Add("keyboard").AddComponent<Typist>();
        var tree = new StringWriter();

        Script.Run(board.Play, """
            # the menu is up at once
            until menu 1
            click play
            type Pipx
            key backspace
            click 20,20
            wait 0.5
            tree
            """, "menu.txt", tree);

        // "Pipx" less one backspace leaves "Pip". The count stays 1 because 20,20 lies left of and
        // above the menu's corner at 140,660.
        Assert.Equal((1, "Pip"), (board.Clicks["play"], typed.Text));
        // The menu's centre is 540,960, and play sits 100 above it, so its top is 960 - 100 - 60 =
        // 800.
        Assert.Equal("""
            screen [140, 660, 800 x 600]
              menu [140, 660, 800 x 600]
                play [390, 800, 300 x 120]

            """.ReplaceLineEndings("\n"), tree.ToString());
    }

    [Theory]
    [InlineData("wait soon", "'soon' is not a number of seconds")]
    [InlineData("until", "expected 1 to 2 words after the step, not 0")]
    [InlineData("drag 1,2", "expected 2 to 3 words after the step, not 1")]
    [InlineData("drag 1,2 3", "'3' is not a point X,Y of the view")]
    [InlineData("click 5000,10", "5000,10 is outside the view")]
    [InlineData("click", "click what?")]
    [InlineData("key Space", "'Space' is not a key; the keys are Backspace, Delete, Enter")]
    [InlineData("hop", "there is no step 'hop'")]
    public void AStepThatCannotBeCarriedOutFailsNamingItsLine(string step, string expected)
    {
        using var play = new Playtest();

        var failure = Assert.Throws<PlaytestException>(() => Script.Run(play, $"wait 0.1\n\n{step}\nwait 5", "moves.txt", TextWriter.Null));
        Assert.StartsWith($"moves.txt:3: {step}: ", failure.Message, StringComparison.Ordinal);
        Assert.Contains(expected, failure.Message, StringComparison.Ordinal);
        // At least 0.1 shows that the first wait ran, and at most 0.2 that the script stopped
        // before "wait 5".
        Assert.InRange(play.Elapsed, 0.1, 0.2);
    }

    /// <summary>Keeps what is typed.</summary>
    sealed class Typist : Component
    {
        public string Text = "";

        protected override void Update()
        {
            var pointer = Game.Running.Pointer;
            Text += pointer.Typed;
            if (pointer.KeysPressed.Contains(Key.Backspace)) Text = Text[..^1];
        }
    }
}
