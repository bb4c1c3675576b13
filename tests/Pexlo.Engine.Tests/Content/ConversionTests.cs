/*
 * Checks how YAML values become typed settings, using Gauge as a component with one field per
 * type. Read wraps a fragment of settings in a one-line template, builds it in a fresh game and
 * returns the gauge. The Values table pairs such fragments with the expected results, and a second
 * table lists fragments that must throw. The last test covers nested settings classes, where the
 * key type picks a subclass.
 */
namespace Pexlo.Engine.Tests.Content;

public sealed class ConversionTests
{
    /// <summary>
    /// The fragment lands inside the braces of a flow mapping, so several settings can be passed
    /// separated by commas. Layer names take their index from the project list: Default is 0, Wall
    /// 1 and Pin 2. The fixture is disposed on return, so callers only read fields of the gauge.
    /// </summary>
    static Gauge Read(string settings, string project = "layers: [Default, Wall, Pin]")
    {
        using var content = new ContentFixture(
            ("project.yaml", project),
            ("swatches/red.txt", "red"),
            ("templates/gauge.yaml", $"Gauge: {{ {settings} }}"));
        return content.Build("gauge").GetComponent<Gauge>()!;
    }

    /// <summary>
    /// Each row is a fragment, a reader for the field it sets, and the expected value. The mask
    /// [Wall, Pin] sets bits 1 and 2, giving 0b110. Rows with a bare ~ target fields whose defaults
    /// are not null, so a null result proves the value was applied; a quoted '~' stays text.
    /// Collections are joined into strings to compare their contents, a dictionary entry printing
    /// as [key, value].
    /// </summary>
    public static TheoryData<string, Func<Gauge, object?>, object?> Values => new()
    {
        { "whole: -3", g => g.whole, -3 },
        { "big: 9000000000", g => g.big, 9000000000L },
        { "real: 1.5", g => g.real, 1.5f },
        { "precise: 1e-3", g => g.precise, 0.001 },
        { "flag: true", g => g.flag, true },
        { "text: hello there", g => g.text, "hello there" },
        { "text: '~'", g => g.text, "~" },
        { "maybeText: ~", g => g.maybeText, null },
        { "mood: PIN_MOVE", g => g.mood, Mood.PIN_MOVE },
        { "sides: [Left, Top]", g => g.sides, Sides.Left | Sides.Top },
        { "size: [1, 2]", g => g.size, new Vector2(1, 2) },
        { "size: 3", g => g.size, new Vector2(3, 3) },
        { "maybeSize: ~", g => g.maybeSize, null },
        { "tint: '#FFC531'", g => g.tint, Color.FromBytes(0xFF, 0xC5, 0x31) },
        { "tint: '#33224A80'", g => g.tint, Color.FromBytes(0x33, 0x22, 0x4A, 0x80) },
        { "layer: Pin", g => g.layer, new Layer(2) },
        { "mask: [Wall, Pin]", g => g.mask, new LayerMask(0b110) },
        { "mask: Wall", g => g.mask, new LayerMask(0b10) },
        { "area: [1, 2, 3, 4]", g => g.area, new Rect(1, 2, 3, 4) },
        { "counts: [1, 2, 3]", g => string.Join(",", g.counts), "1,2,3" },
        { "words: [a, b]", g => string.Join(",", g.words), "a,b" },
        { "weights: { heavy: 2.5, light: 0.5 }", g => string.Join(",", g.weights), "[heavy, 2.5],[light, 0.5]" },
        { "byMood: { Calm: 1, Angry: 2 }", g => string.Join(",", g.byMood), "[Calm, 1],[Angry, 2]" },
        { "swatch: red", g => g.swatch?.Text, "red" },
    };

    [Theory]
    [MemberData(nameof(Values))]
    public void EachTypeIsReadFromItsForm(string settings, Func<Gauge, object?> read, object? expected) =>
        Assert.Equal(expected, read(Read(settings)));

    /// <summary>
    /// Near misses matter here: 'calm' fails because enum names are matched by case, and
    /// 99999999999 is well formed but exceeds the Int32 maximum of 2147483647, so it gets its own
    /// message.
    /// </summary>
    [Theory]
    [InlineData("whole: 1.5", "expected a whole number (Int32), not '1.5'")]
    [InlineData("whole: 99999999999", "'99999999999' is too large for a whole number (Int32)")]
    [InlineData("real: fast", "expected a number, not 'fast'")]
    [InlineData("flag: yes", "expected true or false, not 'yes'")]
    [InlineData("mood: calm", "expected one of Calm, Angry, PIN_MOVE, not 'calm'")]
    [InlineData("size: [1, 2, 3]", "expected a pair such as [1, 2], or one number for both, not a list")]
    [InlineData("tint: red", "expected a colour such as \"#FFC531\" or \"#33224A80\", not 'red'")]
    [InlineData("layer: Water", "there is no layer 'Water' (the project's layers: Default, Wall, Pin)")]
    [InlineData("counts: 3", "expected a list such as [a, b], not '3'")]
    [InlineData("text: ~", "'text' must be text; it cannot be none")]
    [InlineData("size: ~", "'size' is a pair such as [1, 2], or one number for both, which cannot be none")]
    [InlineData("swatch: blue", "there is no Swatch named 'blue' (expected swatches/blue.txt)")]
    [InlineData("nonsense: 1", "Gauge has no setting 'nonsense' (its settings: area, big, byMood,")]
    public void AValueOfTheWrongFormSaysWhatWasExpected(string settings, string expected)
    {
        var problem = Assert.Throws<ContentException>(() => Read(settings));

        // Read writes the whole template on one line, so the line is 1 whichever setting is wrong.
        Assert.Equal(1, problem.Line);
        Assert.Contains(expected, problem.Problem);
    }

    [Fact]
    public void APlainClassOfSettingsIsAMappingAndTypePicksASubclass()
    {
        using var content = new ContentFixture(("templates/mover.yaml", """
            Mover:
              motion: { speed: 2 }
              stages: [{ type: Bounce, speed: 3, height: 4 }, {}]
            """));

        var mover = content.Build("mover").GetComponent<Mover>()!;

        Assert.Equal(2, mover.motion.speed);
        var bounce = Assert.IsType<Bounce>(mover.stages[0]);
        Assert.Equal((3f, 4f), (bounce.speed, bounce.height));
        // IsType demands the exact class, so this fails if the empty mapping yields a Bounce:
        // without a type key, the list's declared element class is built.
        Assert.IsType<Motion>(mover.stages[1]);
    }
}
