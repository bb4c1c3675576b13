/*
 * Covers data assets, the typed objects that catalogue files define and that other content names
 * or writes in place. Catalogues supplies two catalogues that refer to each other's contents by
 * file and id, and each test adds a template to it if it needs one. The tests then check identity
 * as well as values, since a named asset must be the same instance wherever it is used.
 */
namespace Pexlo.Engine.Tests.Content;

public sealed class DataAssetTests
{
    /// <summary>
    /// Tuning.yaml gets its class from its file name, while Wardrobe.yaml needs its type key
    /// because no class has that name. The caller owns the fixture and must dispose it.
    /// </summary>
    static ContentFixture Catalogues() => new(
        ("swatches/red.txt", "red"),
        ("catalogues/Tuning.yaml", """
            lives: 5
            skin: Wardrobe#gold
            skins: [{ tint: "#112233" }, Wardrobe#plain]
            """),
        ("catalogues/Wardrobe.yaml", """
            type: Tuning
            skins:
              - { id: plain, tint: "#FFFFFF" }
              - { type: GoldSkin, id: gold, shine: 3, swatch: red }
            """));

    [Fact]
    public void ACatalogueIsTheClassOfItsFileOrItsTypeAndNamesWhatItDefinesInPlace()
    {
        using var content = Catalogues();

        var tuning = content.Assets.Data<Tuning>();
        var wardrobe = content.Assets.Data<Tuning>("Wardrobe");

        Assert.Equal(5, tuning.lives);
        var gold = Assert.IsType<GoldSkin>(tuning.skin);
        Assert.Equal((3, "red", "Wardrobe#gold"), (gold.shine, gold.swatch!.Text, gold.AssetName));
        // A reference of the form file#id resolves to the catalogue's own object, not to an equal
        // copy, so index 1 of the wardrobe and the tuning's skin are one instance.
        Assert.Same(wardrobe.skins[1], gold);
        Assert.Equal(Color.FromBytes(0x11, 0x22, 0x33), tuning.skins[0].tint);
        Assert.Same(wardrobe.skins[0], tuning.skins[1]);
    }

    [Fact]
    public void ASceneNamesDataAssetsOrDefinesThemInPlace()
    {
        // Write returns the same fixture, so the using still disposes it, and the file is in place
        // before the first use makes the game.
        using var content = Catalogues().Write("templates/stall.yaml", "Poster: { tuning: Tuning, skin: { type: GoldSkin, shine: 9 } }");

        var poster = content.Build("stall").GetComponent<Poster>()!;

        Assert.Same(content.Assets.Data<Tuning>(), poster.tuning);
        Assert.Equal(9, Assert.IsType<GoldSkin>(poster.skin).shine);
    }

    /// <summary>
    /// The message lists ids in sorted order, gold before plain, although the catalogue writes
    /// plain first.
    /// </summary>
    [Theory]
    [InlineData("Poster: { tuning: Tunning }", "templates/stall.yaml", 1, "there is no Tuning named 'Tunning' (expected catalogues/Tunning.yaml)")]
    [InlineData("Poster: { skin: Wardrobe#silver }", "templates/stall.yaml", 1, "'Wardrobe' defines nothing with the id 'silver' (its ids: gold, plain)")]
    [InlineData("Poster: { skin: Tuning }", "templates/stall.yaml", 1, "'Tuning' is a Tuning, and a Skin is wanted here")]
    [InlineData("Poster: { skin: { id: mine } }", "templates/stall.yaml", 1, "only a data asset in a catalogue can have an id to be named by")]
    [InlineData("Poster: { skin: { type: Tuning } }", "templates/stall.yaml", 1, "there is no kind of Skin named 'Tuning'")]
    public void AMistakeInNamingADataAssetSaysWhere(string yaml, string file, int line, string expected)
    {
        using var content = Catalogues().Write("templates/stall.yaml", yaml);

        var problem = content.Fails("stall");

        Assert.Equal((file, line), (problem.File[(problem.File.IndexOf('/') + 1)..], problem.Line));
        Assert.Contains(expected, problem.Problem);
    }
}
