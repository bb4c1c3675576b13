using Zelvo.Quon.Popup;
using Zelvo.Quon.Tests.core.Animation;
using Zelvo.Quon.Tests.services;

namespace Zelvo.Quon.Tests.ui;

/// <summary>A bare screen over a backdrop with the popup layer, as every scene that opens popups has one.</summary>
static class PopupScreen
{
    const string Name = "tests/popup-screen";

    const string Screen = """
        Canvas: {}
        UiRect: { anchorMin: 0, anchorMax: 1, size: 0 }
        children:
          - { id: back, UiRect: { anchorMin: 0, anchorMax: 1, size: 0 }, Image: { picture: backdrops/tower } }
          - { use: popups/manager, id: popups }
        """;

    /// <summary>A game with the platform's services, read from <paramref name="settings"/>, whose content has the screen.</summary>
    public static ServiceTest Test(string settings, IPreferenceStore? store = null, params (string File, string Text)[] content) =>
        new(settings, store, contentRoot: ContentWith.Folder([($"templates/{Name}.yaml", Screen), .. content]));

    /// <summary>Puts the screen up, and gives the popup manager on it.</summary>
    public static PopupManager Open(ServiceTest test) =>
        test.Game.Assets.Get<Template>(Name).Create().Find("popups")!.GetComponent<PopupManager>()!;
}
