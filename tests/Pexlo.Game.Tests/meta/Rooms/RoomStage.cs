using Zelvo.Quon.Data;
using Zelvo.Quon.Tests.services;
using Zelvo.Quon.Tests.ui;

namespace Zelvo.Quon.Tests.meta.Rooms;

/// <summary>
/// A house of two small rooms over the popup layer, with its bar, its star counter, its flights, its speech and its
/// panel, as the menu lays them out. The den has three counted items, the walls (one level of 3 stars), the stove
/// (two levels of 1, the second with speech) and the table (one level of 1 in three looks), and a free shelf; the
/// attic has its floor alone and greets the player with speech, the loft its window alone and a story.
/// </summary>
sealed class RoomStage : IDisposable
{
    const string House = """
        type: RoomSource
        listData:
          - { id: den, name: rooms/kitchen/name, desc: rooms/kitchen/desc, view: rooms/kitchen/chapter, viewOld: rooms/kitchen/chapter-old, viewLock: rooms/locked, completeIconUI: icons/home, isUnlockDefault: true, chestData: chests/kitchen }
          - { id: attic, name: rooms/garden/name, desc: rooms/garden/desc, view: rooms/garden/chapter, viewOld: rooms/garden/chapter-old, viewLock: rooms/locked, completeIconUI: icons/home, chestData: chests/garden }
          - { id: loft, name: rooms/bedroom/name, desc: rooms/bedroom/desc, view: rooms/bedroom/chapter, viewOld: rooms/bedroom/chapter-old, viewLock: rooms/locked, completeIconUI: icons/home, chestData: chests/bedroom }
        """;

    const string Screen = """
        Canvas: {}
        UiRect: { anchorMin: 0, anchorMax: 1, size: 0 }
        children:
          - id: house
            UiRect: { size: [1080, 1920] }
            RoomManager:
              roomSource: tests/house
              listRoom: [den, attic, loft]
              starIcon: room-bar/stars/counter/icon
              fade: room-fade
              cutSceneRoomContent: story
              dialogUI: dialog
              roomComplete: complete
              roomProcessViewUI: room-bar/progress
              fxRoomComplete: house-fx
              starGeneration: star-flight
              fxGeneration: sparkle-flight
            children:
              - id: den
                UiRect: { size: [1080, 1920] }
                Room: { id: den, listRoomItem: [walls, stove, table, shelf] }
                children:
                  - use: rooms/item
                    id: walls
                    rig: rooms/kitchen
                    place: [-250, 240]
                    RoomItem:
                      id: den_walls
                      dataDefault: { skinName: walls-0, animIdle: walls-idle }
                      listUpgrade:
                        - { id: den_walls_1, skinName: walls-1, animIdle: walls-idle, animTransition: walls-change, star: 3 }
                  - use: rooms/item
                    id: stove
                    rig: rooms/kitchen
                    place: [340, 120]
                    RoomItem:
                      id: den_stove
                      dataDefault: { skinName: stove-0, animIdle: stove-idle }
                      listUpgrade:
                        - { id: den_stove_1, skinName: stove-1, animIdle: stove-idle, animTransition: stove-change }
                        - { id: den_stove_2, skinName: stove-2, animIdle: stove-idle, animTransition: stove-change, listSpeech: [rooms/kitchen/stove-1, rooms/kitchen/stove-2] }
                  - use: rooms/item
                    id: table
                    rig: rooms/kitchen
                    place: [-250, -420]
                    RoomItem:
                      id: den_table
                      dataDefault: { skinName: table-0, animIdle: table-idle }
                      listUpgrade:
                        - id: den_table_1
                          animIdle: table-idle
                          animTransition: table-change
                          listOption:
                            - { id: den_red, skinName: table-1-red, icon: rooms/kitchen/icons/table-1-red, price: 0 }
                            - { id: den_blue, skinName: table-1-blue, icon: rooms/kitchen/icons/table-1-blue, price: 100 }
                            - { id: den_mint, skinName: table-1-mint, icon: rooms/kitchen/icons/table-1-mint, price: 300 }
                  - use: rooms/item
                    id: shelf
                    rig: rooms/kitchen
                    place: [330, 520]
                    RoomItem:
                      id: den_shelf
                      isCanSkip: true
                      dataDefault: { skinName: shelf-0, animIdle: shelf-idle }
                      listUpgrade:
                        - { id: den_shelf_1, skinName: shelf-1-herbs, animIdle: shelf-idle, animTransition: shelf-change }
              - id: attic
                UiRect: { size: [1080, 1920] }
                Room: { id: attic, listRoomItem: [floor], listSpeech: [rooms/kitchen/visit-1] }
                children:
                  - use: rooms/item
                    id: floor
                    rig: rooms/kitchen
                    place: [300, -420]
                    RoomItem:
                      id: attic_floor
                      dataDefault: { skinName: floor-0, animIdle: floor-idle }
                      listUpgrade:
                        - { id: attic_floor_1, skinName: floor-1, animIdle: floor-idle, animTransition: floor-change }
              - id: loft
                UiRect: { size: [1080, 1920] }
                Room: { id: loft, listRoomItem: [window], cutScene: rooms/cutscene-garden }
                children:
                  - use: rooms/item
                    id: window
                    rig: rooms/kitchen
                    place: [0, 400]
                    RoomItem:
                      id: loft_window
                      dataDefault: { skinName: window-0, animIdle: window-idle }
                      listUpgrade:
                        - { id: loft_window_1, skinName: window-1, animIdle: window-idle, animTransition: window-change }
              - { id: house-fx, active: false, UiRect: { size: [10, 10] } }
          - { use: rooms/bar, id: room-bar }
          - { id: story, UiRect: { anchorMin: 0, anchorMax: 1, size: 0 } }
          - { use: rooms/dialog, id: dialog, head: [-10, 190] }
          - { use: rooms/complete, id: complete }
          - { use: effects/star-flight, id: star-flight, from: room-bar/stars/counter/icon, to: room-bar/stars/counter/icon }
          - { use: effects/sparkle-flight, id: sparkle-flight, from: room-bar/progress, to: room-bar/progress }
          - { id: room-fade, active: false, UiRect: { anchorMin: 0, anchorMax: 1, size: 0 }, Image: { color: "#00000000" } }
          - { use: popups/manager, id: popups }
        """;

    readonly SceneObject screen;

    /// <param name="stars">The balance the player comes in with.</param>
    public RoomStage(int stars = 0)
    {
        Test = PopupScreen.Test("", content: [("catalogues/tests/house.yaml", House), ("templates/tests/house.yaml", Screen)]);
        GameData.StarCurrent = stars;
        screen = Test.Game.Assets.Get<Template>("tests/house").Create();
        Manager = screen.Find("house")!.GetComponent<RoomManager>()!;
        Manager.ActionNextRoom += () => Heard.Add("next room");
        Manager.ActionStartNextRoom += () => Heard.Add("room complete");
        Manager.Init();
        Manager.ShowRoom();
        Test.Frames(2);
    }

    public ServiceTest Test { get; }

    public RoomManager Manager { get; }

    public RoomProcessViewUI Bar => screen.Find("room-bar/progress")!.GetComponent<RoomProcessViewUI>()!;

    /// <summary>What the manager told the menu, in order: "room complete" and "next room".</summary>
    public List<string> Heard { get; } = [];

    public Room Room(string name) => screen.Find("house/" + name)!.GetComponent<Room>()!;

    public RoomItem Item(string name) => screen.SelfAndDescendants().First(o => o.Name == name && o.GetComponent<RoomItem>() is not null).GetComponent<RoomItem>()!;

    public SceneObject Part(string path) => screen.Find(path)!;

    /// <summary>The skin the item's model wears now.</summary>
    public string Worn(string item) => Item(item).Object.Find("model")!.GetComponent<RigGraphic>()!.SkinName!;

    /// <summary>The item's option button, wherever the item's layout puts it.</summary>
    public SceneObject OptionButton(string item) => Item(item).Object.SelfAndDescendants().First(o => o.Name == "option");

    /// <summary>The item's upgrade button, or its choosing button when it is optional.</summary>
    public SceneObject BuyButton(string item) =>
        Item(item).Object.Find("upgrade/content/" + (Item(item).IsCanSkip ? "select" : "buy"))!;

    /// <summary>Is the button bright?</summary>
    public bool IsBright(string item) => BuyButton(item).Find("on")!.ActiveSelf;

    /// <summary>Into the room: its first visit's words, if any, are closed, and its upgrade buttons show.</summary>
    public void Enter()
    {
        Manager.OnInRoom();
        Test.Frames(2);
    }

    /// <summary>Presses the item's button and lets the stars and the sparkle land.</summary>
    public void Buy(string item)
    {
        Test.Click(BuyButton(item));
        Test.Run(3);
    }

    /// <summary>The speech bubble is up.</summary>
    public bool IsSpeaking => Part("dialog/content").ActiveSelf;

    public void Dispose() => Test.Dispose();
}
