/*
 * Checks the saved side of rooms without any scene: chapter unlocking and completion, the chosen
 * look of an item level, and the keys RoomSaves writes. Each test builds a GameFixture, reads data
 * through its Assets and compares it with its Store. RoomItemLevels lets the Sofa catalogue supply
 * levels of its own, independent of the game's content.
 */
namespace Zelvo.Quon.Tests.meta;

/// <summary>The levels of a decor item, as a room item carries them.</summary>
public sealed class RoomItemLevels : DataAsset
{
    [Setting] public List<RoomItemData> levels = [];
}

public sealed class RoomTests
{
    /// <summary>
    /// One level without options and one with two. The second level's own skin is named "unused"
    /// because an option's skin takes its place.
    /// </summary>
    static CatalogueContent Sofa() => new(("RoomItemLevels", """
        levels:
          - { id: sofa-1, skinName: worn }
          - id: sofa-2
            skinName: unused
            listOption:
              - { id: velvet, skinName: red, price: 300 }
              - { id: linen, skinName: cream, price: 0 }
        """));

    [Fact]
    public void AFreshHouseHasOnlyItsFirstChapterOpenAndSavesNothing()
    {
        using var game = new GameFixture();
        var house = game.Game.Assets.Data<RoomSource>();

        Assert.Equal([true, .. Enumerable.Repeat(false, house.Count - 1)], house.ListData.Select(r => r.IsUnlocked));
        // The first chapter is open by its default, and reading that must not write the key.
        Assert.False(game.Store.HasKey("kitchenis_unlocked"));

        house.GetDataByIndex(1).Unlock();
        house.GetDataByIndex(1).Complete();
        Assert.Equal(1, game.Store.GetInt("gardenis_completed"));
        Assert.Equal(1, house.RoomCompleteCount);
    }

    // A chapter counted from the end when negative, so that the rows hold however many chapters the house has.
    [Theory]
    [InlineData(-3, 0)]
    [InlineData(1, 1)]
    [InlineData(99, -1)]
    public void ASavedChapterIndexPastTheHouseIsItsNearestChapter(int index, int expected)
    {
        using var game = new GameFixture();
        var house = game.Game.Assets.Data<RoomSource>();
        // An expected -1 means Count - 1, so index 99 gives the last chapter, while -3 is held to
        // 0.
        Assert.Same(house.ListData[expected < 0 ? house.Count + expected : expected], house.GetDataByIndex(index));
    }

    [Fact]
    public void TheFirstOptionIsChosenAndSavedUntilThePlayerConfirmsAnother()
    {
        using var content = Sofa();
        using var game = content.Game();
        var levels = game.Game.Assets.Data<RoomItemLevels>().levels;

        Assert.Equal("worn", levels[0].Skiname);
        // A level without options answers with an empty id and leaves no key behind.
        Assert.Equal("", levels[0].IdRoomIemOptionSellect);
        Assert.False(game.Store.HasKey("sofa-1_id_room_item_option_sellect"));

        Assert.Equal("red", levels[1].Skiname);
        // Nothing has set a choice, yet the first option's id is in the store by now.
        Assert.Equal("velvet", game.Store.GetString("sofa-2_id_room_item_option_sellect"));
        levels[1].IdRoomIemOptionSellect = "linen";
        Assert.Equal("cream", levels[1].Skiname);
        // Two options take indexes 0 and 1, so 2 gives null instead of the nearest one.
        Assert.Null(levels[1].GetOptionData(2));

        levels[1].GetOptionData("linen")!.Unlock();
        Assert.True(game.Store.GetInt("linen_is_room_item_option_unlock") == 1);
    }

    [Fact]
    public void ASavedOptionThatTheLevelNoLongerOffersFallsBackToTheFirst()
    {
        using var content = Sofa();
        using var game = content.Game();
        // Saved before the level is first read, as a choice left over from other content would be.
        game.Store.SetString("sofa-2_id_room_item_option_sellect", "leather");
        var level = game.Game.Assets.Data<RoomItemLevels>().levels[1];

        Assert.Equal("velvet", level.GetOptionDataCurrent()!.Id);
        Assert.Equal("red", level.Skiname);
    }

    [Fact]
    public void RoomKeysJoinTheIdAndTheNumberAndALevelPastTheItemIsItsLast()
    {
        using var game = new GameFixture();
        RoomSaves.SetSegmentFilled("kitchen", 3, true);
        RoomSaves.SetItemLevelShowed("sofa", 2, true);
        RoomSaves.SetItemLevel("sofa", 9);

        // Id and number are joined with no separator, so an id ending in a digit could collide:
        // "a1" with 2 and "a" with 12 both give "a12".
        Assert.True(game.Store.HasKey("kitchen3"));
        Assert.True(game.Store.HasKey("sofaroom_item_is_showed2"));
        // The second argument is the item's top level: the saved 9 is read back as 4.
        Assert.Equal(4, RoomSaves.ItemLevel("sofa", 4));
        Assert.False(RoomSaves.IsFirstShow("kitchen"));
    }
}
