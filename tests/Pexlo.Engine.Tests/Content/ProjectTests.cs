/*
 * Checks project.yaml, which sets layers, the pairs that collide, gravity, languages and the first
 * scene. The first test reads a full project and follows its values on into the game's physics and
 * text. The second feeds mistakes, which must throw while the game is being made, not when a
 * setting is first used.
 */
namespace Pexlo.Engine.Tests.Content;

public sealed class ProjectTests
{
    [Fact]
    public void TheProjectNamesLayersPairsThatMeetGravityLanguagesAndTheFirstScene()
    {
        // The scene and both language files are written too, since the project names them; a first
        // scene with no file is an error.
        using var content = new ContentFixture(
            ("scenes/menu.yaml", "children: []"),
            ("text/en.yaml", "a: b"),
            ("text/fr.yaml", "a: c"),
            ("project.yaml", """
                layers: [Default, Wall, Piece, Ghost]
                collide: { Piece: [Wall, Piece], Default: Default }
                gravity: [0, -20]
                languages: [en, fr]
                firstScene: menu
                """));
        var project = content.Game.Project;
        // A layer's number is its position in the list, so Default is 0 and Ghost is 3.
        var (wall, piece, ghost) = (new Layer(1), new Layer(2), new Layer(3));

        Assert.Equal(["Default", "Wall", "Piece", "Ghost"], project.LayerNames);
        Assert.Equal("Piece", Layers.NameOf(piece));
        // Only Piece lists Wall, yet the pair must hold in both directions.
        Assert.True(project.Collides(wall, piece) && project.Collides(piece, wall) && project.Collides(piece, piece));
        // A pair that is not listed does not collide: Wall never names itself, and Ghost appears
        // nowhere in the collide mapping.
        Assert.False(project.Collides(wall, wall) || project.Collides(ghost, piece));
        Assert.Equal(LayerMask.Of(wall, piece), project.CollidesWith(piece));
        Assert.Equal(new Vector2(0, -20), project.Gravity);
        Assert.Equal(new Vector2(0, -20), content.Game.Physics.Gravity);
        Assert.True(content.Game.Physics.GetLayerCollision(wall, piece));
        Assert.False(content.Game.Physics.GetLayerCollision(wall, wall));
        Assert.Equal(["en", "fr"], content.Game.Text.Languages);
        Assert.Equal("menu", project.FirstScene);
    }

    [Theory]
    [InlineData("layers: [Default, Wall]\ncollide: { Wall: [Water] }", 2, "there is no layer 'Water' (the layers: Default, Wall)")]
    [InlineData("layers: [Default, Wall, Wall]", 1, "the layer 'Wall' is named twice")]
    [InlineData("gravity: 9.81", 1, "gravity is a pair such as [0, -9.81], not '9.81'")]
    [InlineData("firstScene: nowhere", 1, "there is no scene 'nowhere' (expected scenes/nowhere.yaml)")]
    [InlineData("gravty: [0, 1]", 1, "the project has no key 'gravty'")]
    [InlineData("languages: [en, ../../save]", 1, "a language is a code such as en or pt-BR, not '../../save'")]
    public void AMistakeInTheProjectStopsTheGameWithItsLine(string yaml, int line, string expected)
    {
        using var content = new ContentFixture(("project.yaml", yaml));

        // Reading Game is what makes it, so this must happen inside the lambda for the throw to be
        // caught.
        var problem = Assert.Throws<ContentException>(() => content.Game);

        Assert.Equal(line, problem.Line);
        Assert.EndsWith("project.yaml", problem.File);
        Assert.Contains(expected, problem.Problem);
    }
}
