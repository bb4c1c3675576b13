using Zelvo.Quon.Popup;
using Zelvo.Quon.Tests.services;

namespace Zelvo.Quon.Tests.ui.Rooms;

/// <summary>
/// Two items of the kitchen over the popup layer: a counted table whose first level costs 2 stars and comes in a free
/// look, one of 100 coins and one of 300, and an optional shelf with two free looks. It keeps what the popup told
/// the item it was opened for.
/// </summary>
sealed class RoomOptionStage : IDisposable
{
    const string Screen = """
        Canvas: {}
        UiRect: { anchorMin: 0, anchorMax: 1, size: 0 }
        children:
          - use: rooms/item
            id: table
            rig: rooms/kitchen
            place: [-250, -420]
            RoomItem:
              id: test_table
              dataDefault: { skinName: table-0, animIdle: table-idle }
              listUpgrade:
                - id: test_table_1
                  star: 2
                  animIdle: table-idle
                  animTransition: table-change
                  listOption:
                    - { id: test_red, skinName: table-1-red, icon: rooms/kitchen/icons/table-1-red, price: 0 }
                    - { id: test_blue, skinName: table-1-blue, icon: rooms/kitchen/icons/table-1-blue, price: 100 }
                    - { id: test_mint, skinName: table-1-mint, icon: rooms/kitchen/icons/table-1-mint, price: 300 }
          - use: rooms/item
            id: shelf
            rig: rooms/kitchen
            place: [-330, 300]
            RoomItem:
              id: test_shelf
              isCanSkip: true
              dataDefault: { skinName: shelf-0, animIdle: shelf-idle }
              listUpgrade:
                - id: test_shelf_1
                  animIdle: shelf-idle
                  animTransition: shelf-change
                  listOption:
                    - { id: test_herbs, skinName: shelf-1-herbs, icon: rooms/kitchen/icons/shelf-1-herbs, price: 0 }
                    - { id: test_jars, skinName: shelf-1-jars, icon: rooms/kitchen/icons/shelf-1-jars, price: 0 }
          - { use: popups/manager, id: popups }
        """;

    readonly SceneObject screen;

    public RoomOptionStage()
    {
        Test = PopupScreen.Test("", content: ("templates/tests/room-option.yaml", Screen));
        screen = Test.Game.Assets.Get<Template>("tests/room-option").Create();
        Manager = screen.Find("popups")!.GetComponent<PopupManager>()!;
        foreach (var item in screen.GetComponentsInChildren<RoomItem>()) item.Init();
        Test.Frames(2);
    }

    public ServiceTest Test { get; }

    public PopupManager Manager { get; }

    /// <summary>What the popup said: "view SKIN", "confirm" and "close", in order.</summary>
    public List<string> Heard { get; } = [];

    public RoomItem Item(string name) => screen.Find(name)!.GetComponent<RoomItem>()!;

    public PopupRoomOption Popup => Manager.GetComponentInChildren<PopupRoomOption>(includeInactive: true)!;

    public bool IsOpen => Popup.Object.ActiveSelf;

    /// <summary>Opens the choice for the item's next level, as its option button does, and lets it spring open.</summary>
    public void Open(string item = "table")
    {
        Manager.ShowPopupRoomOption(Item(item), skin => Heard.Add("view " + skin), () => Heard.Add("confirm"), () => Heard.Add("close"));
        Test.Run(0.5f);
    }

    public SceneObject Part(string path) => Popup.Object.Find(path) ?? Popup.Object.SelfAndDescendants().First(o => o.Name == path);

    public SceneObject Cell(int index) => Popup.ListOptionItemUI[index].Object;

    public void Click(string path) => Test.Click(Part(path));

    public void Dispose() => Test.Dispose();
}
