/*
 * Covers how a template's keys become a SceneObject: transform and flags, children, and components
 * found by type name. Each test writes a template, builds its prototype through the fixture and
 * inspects the result. Names that match no component or more than one must fail, and a full name
 * must settle the clash. Shown, at the end, makes reported paths comparable and is shared with the
 * reference tests.
 */
namespace Pexlo.Engine.Tests.Content;

public sealed class ObjectTests
{
    [Fact]
    public void AnObjectTakesItsTransformFlagsAndChildrenFromItsKeys()
    {
        using var content = new ContentFixture(
            ("project.yaml", "layers: [Default, Wall, Pin]"),
            ("templates/bridge.yaml", """
                id: bridge
                at: [1.5, -2]
                rotation: 90
                scale: 1.2
                opacity: 0.5
                layer: Wall
                tag: Player
                children:
                  - { id: deck, scale: [2, -1], active: false }
                  - { name: Rail, at: 3 }
                  - {}
                """));

        var bridge = content.Build("bridge");

        Assert.Equal("bridge", bridge.Name);
        Assert.Equal(new Vector2(1.5f, -2), bridge.LocalPosition);
        Assert.Equal(90, bridge.LocalRotation);
        Assert.Equal(new Vector2(1.2f, 1.2f), bridge.LocalScale);
        Assert.Equal(0.5f, bridge.Opacity);
        Assert.Equal("Wall", bridge.Layer.Name);
        Assert.Equal("Player", bridge.Tag);
        // A child is named by its id or its name key, and one with neither falls back to "Object".
        Assert.Equal(["deck", "Rail", "Object"], bridge.Children.Select(c => c.Name));
        Assert.Equal(new Vector2(2, -1), bridge.Children[0].LocalScale);
        Assert.False(bridge.Children[0].ActiveSelf);
        // One number stands for both axes, so at: 3 gives (3, 3).
        Assert.Equal(new Vector2(3, 3), bridge.Children[1].LocalPosition);
    }

    [Fact]
    public void ComponentKeysSetSettingsByKeyShortFormAndList()
    {
        // Block takes a list because the object carries two of them, in the order written. Caption
        // takes a bare value, which goes to its main setting.
        using var content = new ContentFixture(("templates/crate.yaml", """
            Caption: hello
            Block: [{ size: [1, 2] }, { size: [3, 1], isTrigger: true }]
            Gauge: { renamed: 4, property: 5, hidden: 6, enabled: false }
            LoneMarker: { count: 2 }
            """));

        var crate = content.Build("crate");

        Assert.Equal("hello", crate.GetComponent<Caption>()!.text);
        var blocks = crate.GetComponents<Block>();
        Assert.Equal([new Vector2(1, 2), new Vector2(3, 1)], blocks.Select(b => b.size));
        Assert.Equal([false, true], blocks.Select(b => b.isTrigger));
        var gauge = crate.GetComponent<Gauge>()!;
        // The key renamed reaches internalName through its attribute, property matches a property
        // whose name starts with a capital, and hidden sets a private field. Enabled works without
        // being declared on Gauge.
        Assert.Equal((4, 5, 6, false), (gauge.internalName, gauge.Property, gauge.Hidden, gauge.Enabled));
        Assert.Equal(2, crate.GetComponent<LoneMarker>()!.count);
        // With no id or name given, the root takes its template's name.
        Assert.Equal("crate", crate.Name);
    }

    [Theory]
    [InlineData("Twin: {}", "'Twin' could be Pexlo.Engine.Tests.Content.Left+Twin or Pexlo.Engine.Tests.Content.Right+Twin")]
    [InlineData("Pexlo.Engine.Tests.Content.Nowhere: {}", "there is no component named 'Pexlo.Engine.Tests.Content.Nowhere'")]
    public void AComponentNameMustNameOneComponent(string yaml, string expected)
    {
        using var content = new ContentFixture(("templates/thing.yaml", $"at: 1\n{yaml}"));

        var problem = content.Fails("thing");

        Assert.Equal(("content-test/templates/thing.yaml", 2), (Shown(problem.File), problem.Line));
        Assert.Contains(expected, problem.Problem);
    }

    [Fact]
    public void AFullNameSettlesAShortNameThatTwoTypesShare()
    {
        // Content writes a nested type with a dot, Left.Twin, whereas the error for the ambiguous
        // name prints it with a plus, Left+Twin.
        using var content = new ContentFixture(("templates/thing.yaml", "Pexlo.Engine.Tests.Content.Left.Twin: {}"));

        Assert.IsType<Left.Twin>(content.Build("thing").Components.Single());
    }

    /// <summary>The file as shown, with the test folder's random name replaced.</summary>
    internal static string Shown(string file) => string.Join('/', ["content-test", .. file.Split('/')[1..]]);
}
