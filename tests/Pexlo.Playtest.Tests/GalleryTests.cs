/*
 * Checks Gallery.Draw on a small content folder that the test writes itself: one picture, three
 * templates, a scene and a level in two stages. The test compares the count returned and the files
 * found under the output folder, then decodes some of the pictures and samples pixels where the
 * golden dot should or should not be.
 */
using SkiaSharp;

namespace Pexlo.Playtest.Tests;

public sealed class GalleryTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance of the class for each test, so the folder belongs to that test
    /// alone, and Dispose removes it even when an assertion fails.
    /// </summary>
    readonly DirectoryInfo temp = Directory.CreateTempSubdirectory("pexlo-");

    string Write(string path, string text)
    {
        var full = Path.Combine(temp.FullName, path);
        // WriteAllText does not create folders, so they are made first; CreateDirectory accepts
        // one that already exists.
        Directory.CreateDirectory(Path.GetDirectoryName(full)!);
        File.WriteAllText(full, text);
        return full;
    }

    [Fact]
    public void EveryScenePictureAndTemplateThatDrawsGetsAPictureAndEachKindASheet()
    {
        Write("content/project.yaml", "firstScene: yard\n");
        Write("content/art/dot.svg", """<svg xmlns="http://www.w3.org/2000/svg" width="120" height="120"><circle cx="60" cy="60" r="50" fill="#FFC531"/></svg>""");
        // The name dot serves twice: "Sprite: dot" means the picture, while "use: dot" in the
        // scene and the level means this template.
        Write("content/templates/dot.yaml", "Sprite: dot\n");
        Write("content/templates/empty.yaml", "children: [{ id: nothing }]\n");
        Write("content/templates/sized.yaml", "params: { size: }\nSprite: { picture: dot, size: $size }\n");
        Write("content/scenes/yard.yaml", "children:\n  - { use: dot, at: [2, 0] }\n");
        // A level in two stages, the first with its dot on the left, the second on the right.
        Write("content/levels/two.yaml", """
            children:
              - { id: s1, LevelStep: { group: g1 }, children: [{ id: g1, children: [{ use: dot, at: [-2, 0] }] }] }
              - { id: s2, LevelStep: { group: g2 }, children: [{ id: g2, children: [{ use: dot, at: [2, 0] }] }] }
            proof: { win: [wait 1] }
            """);
        var output = Path.Combine(temp.FullName, "gallery");

        int made = Gallery.Draw(new PlaytestOptions { ContentRoot = Path.Combine(temp.FullName, "content") }, output);

        // The four are the yard, the level's two stages and the dot template. The three sheets are
        // files as well, which makes seven below, but they are not counted. The empty template and
        // the one whose size is not given get no picture.
        Assert.Equal(4, made);
        Assert.Equal(["levels.png", "levels/two-stage-2.png", "levels/two.png", "screens-en.png", "screens/en/scenes/yard.png", "templates.png", "templates/dot.png"],
            Directory.EnumerateFiles(output, "*.png", SearchOption.AllDirectories)
                .Select(f => Path.GetRelativePath(output, f).Replace('\\', '/')).Order(StringComparer.Ordinal));

        using var yard = SKBitmap.Decode(Path.Combine(output, "screens/en/scenes/yard.png"));
        Assert.Equal((Playtest.ShotWidth, Playtest.ShotHeight), (yard.Width, yard.Height));
        // The dot stands 2 units to the right of the centre, and the sample 100 pixels to the
        // right of it has to fall on the dot.
        Assert.Equal(new SKColor(0xFF, 0xC5, 0x31), yard.GetPixel(Playtest.ShotWidth / 2 + 100, Playtest.ShotHeight / 2));
        // Each stage of the level is drawn alone.
        var gold = new SKColor(0xFF, 0xC5, 0x31);
        using (var first = SKBitmap.Decode(Path.Combine(output, "levels/two.png")))
            Assert.Equal((true, false), (first.GetPixel(Playtest.ShotWidth / 2 - 100, Playtest.ShotHeight / 2) == gold, first.GetPixel(Playtest.ShotWidth / 2 + 100, Playtest.ShotHeight / 2) == gold));
        using (var second = SKBitmap.Decode(Path.Combine(output, "levels/two-stage-2.png")))
            Assert.Equal((false, true), (second.GetPixel(Playtest.ShotWidth / 2 - 100, Playtest.ShotHeight / 2) == gold, second.GetPixel(Playtest.ShotWidth / 2 + 100, Playtest.ShotHeight / 2) == gold));
        using var dot = SKBitmap.Decode(Path.Combine(output, "templates/dot.png"));
        // A template's picture is cut close to what it draws: the art is 120 pixels wide, and at
        // most 30 more are allowed.
        Assert.InRange(dot.Width, 120, 150);
        Assert.Equal(new SKColor(0xFF, 0xC5, 0x31), dot.GetPixel(dot.Width / 2, dot.Height / 2));
    }

    public void Dispose() => temp.Delete(recursive: true);
}
