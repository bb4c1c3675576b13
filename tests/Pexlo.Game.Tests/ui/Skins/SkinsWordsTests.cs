using Zelvo.Quon.Data.Skin;
using Zelvo.Quon.Popup;

namespace Zelvo.Quon.Tests.ui.Skins;

public sealed class SkinsWordsTests
{
    static string[] Unfit(SkinStage stage)
    {
        stage.Test.Run(0.5f);
        return [.. stage.Manager.Object.GetComponentsInChildren<Label>().Where(l => !l.Fits).Select(l => $"{l.Object.Path}: '{l.Shown}'")];
    }

    [Theory]
    [InlineData("en")]
    [InlineData("es")]
    [InlineData("fr")]
    [InlineData("de")]
    [InlineData("pt")]
    [InlineData("vi")]
    public void TheShopsAndUnlockPopupsWordsFitInEveryLanguage(string language)
    {
        using var stage = new SkinStage();
        stage.Test.Game.Text.Language = language;

        // Each tab in turn, as each shows cells and a foot of its own.
        stage.Manager.ShowPopupSkin(null);
        Assert.True(Unfit(stage).Length == 0, string.Join("; ", Unfit(stage)));
        stage.Shop.OnTapPin();
        Assert.True(Unfit(stage).Length == 0, string.Join("; ", Unfit(stage)));
        stage.Shop.Back();

        stage.Manager.ShowPopupUnlockGit(null, null);
        stage.Manager.ShowPopupUnlockSkin(PinSkinResource.GetSkinDefautData(), null);
        stage.Manager.ShowPopupGitCode(PlayerSkinResource.GetSkinDataByID("hero_wizard"), null, null);
        stage.Popup<PopupGitCode>().Enter();
        stage.Manager.ShowPopupGitBox(null);
        var labels = stage.Manager.Object.GetComponentsInChildren<Label>();
        Assert.Contains(labels, l => l.Term?.Key == "skins/code/empty");
        Assert.Contains(labels, l => l.Term?.Key == "skins/box/message");
        Assert.True(Unfit(stage).Length == 0, string.Join("; ", Unfit(stage)));
    }
}
