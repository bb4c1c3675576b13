/*
 * Seeds a preference store with chosen skin ids, starts the gameplay scene on it and checks that
 * the rigs and the pin in the level, then the rigs in the popup that ends it, show those skins.
 * Open builds and starts the scene, a touch at a fixed point plays the level to its end, and Worn
 * reads the skin from the popup that came up. The coordinates belong to the named level, so a
 * change to its layout can break these tests.
 */
using Zelvo.Quon.Data;
using Zelvo.Quon.Element.Pin;
using Zelvo.Quon.Popup;
using Zelvo.Quon.Tests.gameplay;
using Zelvo.Quon.Tests.level;

namespace Zelvo.Quon.Tests.core.Skins;

public sealed class WornSkinTests
{
    // The game's own gameplay scene on a shipped level, for a player who wears the knight, the rose princess and the
    // flame pins.
    static Playfield Open(string level)
    {
        // The store is filled before the Playfield is built on it, so the scene finds the skins
        // from its first frame. Ids and skin names differ: "hero_knight" shows as rig skin
        // "knight", and "pin_flame" as picture "pins/flame".
        var store = new MemoryPreferenceStore();
        store.SetString(GameData.key + "id_player_skin_current", "hero_knight");
        store.SetString(GameData.key + "id_princess_skin_current", "princess_rose");
        store.SetString(GameData.key + "id_pin_skin_current", "pin_flame");
        var field = new Playfield(GameplayRun.Scene.Replace("levels/t/001", level), store: store);
        field.Run(1);
        return field;
    }

    /// <summary>
    /// First throws when the popup has no object of that name, so a renamed rig fails here rather
    /// than comparing null.
    /// </summary>
    static string? Worn<T>(Playfield field, string name) where T : UniPopupBase =>
        field.Find<T>().Object.SelfAndDescendants().First(o => o.Name == name).GetComponent<RigGraphic>()!.SkinName;

    [Fact]
    public void TheWornSkinsShowInALevelAndInItsWinPopup()
    {
        using var field = Open("levels/normal/001");
        Assert.Equal("knight", field.Find<PlayerGP1>().GetComponent<RigRenderer>()!.SkinName);
        Assert.Equal("rose", field.Find<PrincessGP1>().GetComponent<RigRenderer>()!.SkinName);
        Assert.Equal("pins/flame", field.Find<PinNormal>("gate").SR.Picture!.AssetName);

        field.Touch(new Vector2(-2.5f, 0.55f));
        field.Run(8);
        Assert.Equal("knight", Worn<PopupWin>(field, "hero"));
        Assert.Equal("rose", Worn<PopupWin>(field, "princess"));
    }

    [Fact]
    public void TheLosePopupShowsTheWornHero()
    {
        using var field = Open("levels/normal/002");
        field.Run(1);
        field.Click("ready");
        field.Touch(new Vector2(2.8f, 0.65f));
        field.Run(8);
        Assert.Equal("knight", Worn<PopupLose>(field, "hero"));
    }
}
