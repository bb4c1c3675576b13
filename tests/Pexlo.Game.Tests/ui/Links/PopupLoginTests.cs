/*
 * Checks what the login popup accepts, saves and reports to its opener. The tests type into the
 * real field through `TypeName`, press the popup's buttons through `LinksStage`, and compare
 * `GameData` with the callbacks collected in `Heard`. Confirming a name saves it with the country
 * and closes the popup, while closing saves neither.
 */
using Zelvo.Quon.Data;
using Zelvo.Quon.Popup;

namespace Zelvo.Quon.Tests.ui.Links;

public sealed class PopupLoginTests
{
    static void TypeName(LinksStage stage, string text)
    {
        // The press gives the field the focus, without which the typed text would have nowhere to
        // go; the frames afterwards let it arrive.
        stage.Click<PopupLogin>("name");
        stage.Test.Game.Pointer.Type(text);
        stage.Test.Frames(2);
    }

    static string Field(LinksStage stage) => stage.Child<PopupLogin>("name").GetComponent<TextField>()!.Text;

    [Fact]
    public void AnEmptyNameAsksForOneAndSavesNothing()
    {
        using var stage = new LinksStage();

        stage.Manager.ShowPopupLogin(() => stage.Heard.Add("named"));
        stage.Click<PopupLogin>("confirm");

        Assert.True(stage.Child<PopupLogin>("error").ActiveSelf);
        Assert.True(stage.IsOpen<PopupLogin>());
        Assert.Empty(stage.Heard);
        Assert.Equal("", GameData.UserName);
    }

    [Fact]
    public void AConfirmedNameIsSavedAndTellsTheOpener()
    {
        using var stage = new LinksStage();

        stage.Manager.ShowPopupLogin(() => stage.Heard.Add("named"));
        // This first confirm, with no name, raises the error on purpose, so that finding it hidden
        // at the next showing proves something.
        stage.Click<PopupLogin>("confirm");
        TypeName(stage, "Mira7");
        stage.Click<PopupLogin>("confirm");

        Assert.Equal("Mira7", GameData.UserName);
        Assert.Equal(["named"], stage.Heard);
        Assert.False(stage.IsOpen<PopupLogin>());

        // The next showing keeps the name typed, and hides the earlier complaint.
        stage.Manager.ShowPopupLogin(null);
        Assert.Equal("Mira7", Field(stage));
        Assert.False(stage.Child<PopupLogin>("error").ActiveSelf);
    }

    [Fact]
    public void TheCountryPickedIsSavedWithTheName()
    {
        using var stage = new LinksStage();

        stage.Manager.ShowPopupLogin(null);
        TypeName(stage, "Mira");
        stage.Click<PopupLogin>("confirm");
        // No country was picked, so this is the one the popup starts with.
        Assert.Equal("US", GameData.CountryCode);

        stage.Manager.ShowPopupLogin(null);
        stage.Click<PopupLogin>("header");
        var picker = stage.Child<PopupLogin>("country").GetComponent<CountrySelect>()!;
        // Picking US again would look the same as the default, so another country is needed to
        // show that the pick is saved.
        var other = picker.ListItem.First(i => i.Country!.CountryCode != ECountryCode.US);
        other.Click();
        stage.Click<PopupLogin>("confirm");

        Assert.Equal(other.Country!.CountryCode.ToString(), GameData.CountryCode);
    }

    [Fact]
    public void ClosingWithANameTypedSavesNothingAndRunsNothing()
    {
        using var stage = new LinksStage();

        stage.Manager.ShowPopupLogin(() => stage.Heard.Add("named"));
        TypeName(stage, "Mira");
        stage.Click<PopupLogin>("close");

        Assert.False(stage.IsOpen<PopupLogin>());
        Assert.Empty(stage.Heard);
        Assert.Equal(("", ""), (GameData.UserName, GameData.CountryCode));
    }

    // A paste arrives as one piece of typed text; it is held to the same letters and length as typing.
    [Theory]
    [InlineData("Zoë Ann", "ZoëAnn")]
    [InlineData("{VALUE}<b>", "VALUEb")]
    [InlineData("Ana-Lúcia_99!", "AnaLúcia99")]
    [InlineData("Nguyễn Văn An", "NguyễnVănAn")]
    [InlineData("abcdefghijklmnopqrst", "abcdefghijklmn")]
    [InlineData("🙂🙂", "")]
    [InlineData("e\u0301\u0301x", "e\u0301\u0301x")]
    public void OnlyLettersAndDigitsGoInUpToTheLimit(string pasted, string kept)
    {
        using var stage = new LinksStage();

        stage.Manager.ShowPopupLogin(null);
        // Spaces, punctuation and emoji are dropped while accented letters and combining marks
        // stay. The limit is 14: the twenty letters "a" to "t" are cut after "n".
        TypeName(stage, pasted);

        Assert.Equal(kept, Field(stage));
        // The field's value and the label that draws it are compared separately, as one could
        // change without the other.
        Assert.Equal(kept, stage.Child<PopupLogin>("text").GetComponent<Label>()!.Shown);
    }
}
