using Zelvo.Quon.Ads;
using Zelvo.Quon.Data;
using Zelvo.Quon.Data.Skin;
using Zelvo.Quon.Popup;
using Zelvo.Quon.Popup.Skin;
using Zelvo.Quon.Tests.core.Animation;
using Zelvo.Quon.Tests.services;

namespace Zelvo.Quon.Tests.ui.Skins;

/// <summary>A menu-like screen with the popup layer, the simulated adverts, and the popups of the skins at hand.</summary>
sealed class SkinStage : IDisposable
{
    const string Screen = """
        Canvas: {}
        UiRect: { anchorMin: 0, anchorMax: 1, size: 0 }
        children:
          - { id: back, UiRect: { anchorMin: 0, anchorMax: 1, size: 0 }, Image: { picture: backdrops/tower } }
          - { use: popups/manager, id: popups }
        """;

    public SkinStage(string answers = "", IPreferenceStore? store = null, params (string File, string Text)[] content)
    {
        Test = new ServiceTest("answerSeconds: 0\nrewardSeconds: 1\n" + answers, store,
            contentRoot: ContentWith.Folder([("templates/tests/skin-stage.yaml", Screen), .. content]));
        Test.Game.Assets.Get<Template>("services/ads").Create();
        Manager = Test.Game.Assets.Get<Template>("tests/skin-stage").Create().Find("popups")!.GetComponent<PopupManager>()!;
        Test.Until(() => AdsManager.IsInterAdsReady);
        Test.Frames(2);
        // As a launch leaves a new player: the default skins owned and worn.
        GameData.IDPlayerSkinCurrent = Grant(PlayerSkinResource.GetSkinDefautData());
        GameData.IDPrincessSkinCurrent = Grant(PrincessSkinResource.GetSkinDefautData());
        GameData.IDPinSkinCurrent = Grant(PinSkinResource.GetSkinDefautData());
    }

    static string Grant(SkinData skin)
    {
        skin.IsHas = true;
        return skin.ID;
    }

    public ServiceTest Test { get; }

    public PopupManager Manager { get; }

    /// <summary>The popup of that kind, open or not.</summary>
    public T Popup<T>() where T : UniPopupBase => Manager.GetComponentInChildren<T>(includeInactive: true)!;

    public bool IsOpen<T>() where T : UniPopupBase => Manager.Get<T>() is not null;

    /// <summary>The first thing of that name in the popup of that kind.</summary>
    public SceneObject Child<T>(string name) where T : UniPopupBase =>
        Popup<T>().Object.SelfAndDescendants().First(o => o.Name == name);

    public void Click<T>(string name) where T : UniPopupBase => Test.Click(Child<T>(name));

    public void Click(SceneObject target) => Test.Click(target);

    /// <summary>Watches the advert now on the screen to its end, or closes it at once, before it pays.</summary>
    public void Advert(bool watched = true)
    {
        Test.Until(() => Test.Cards.Count > 0);
        if (watched) Test.Run(1.2f);
        Test.Close(Test.Cards.Single());
        // The advert answers a moment after its card goes.
        Test.Run(0.2f);
    }

    // The shop.

    public PopupSkin Shop => Popup<PopupSkin>();

    /// <summary>The cells the shop shows now.</summary>
    public SkinItem[] Cells => [.. Shop.Object.GetComponentsInChildren<SkinItem>()];

    public SkinItem Cell(string id) => Cells.Single(cell => cell.SkinData.ID == id);

    /// <summary>The button of that name on a cell, scrolled into view first as the player would drag it there.</summary>
    public SceneObject OnCell(string id, string button)
    {
        var cell = Cell(id).Object;
        Shop.Object.GetComponentInChildren<ScrollView>()!.ScrollTo(cell, 20);
        Test.Run(0.3f);
        return cell.SelfAndDescendants().First(o => o.Name == button);
    }

    /// <summary>The one unlock button a cell shows, or none.</summary>
    public string? Shown(string id) =>
        Cell(id).Object.Find("buttons")!.Children.SingleOrDefault(b => b.ActiveSelf)?.Name;

    public bool IsWorn(string id) => Cell(id).Object.Find("worn")!.ActiveSelf;

    public string Text(SceneObject label) => label.GetComponent<Label>()!.Text;
    public void Dispose() => Test.Dispose();
}
