/*
 * Checks RigReader.Read from both sides. The good text that TinyRig holds must come back as a
 * RigData whose bones, slots, skins, animations and mixes can be looked up by name and hold the
 * numbers written in it. A bad text must throw a ContentException that carries the path passed in,
 * the line of the mistake and a description of the problem.
 */
namespace Pexlo.Engine.Tests.Rigs;

public sealed class RigReaderTests
{
    [Fact]
    public void ARigFileReadsIntoItsTreeSlotsSkinsAndAnimations()
    {
        var rig = TinyRig.Load();

        Assert.Equal(["root", "body", "arm"], rig.Bones.Select(b => b.Name));
        var arm = rig.FindBone("arm")!;
        Assert.Same(rig.FindBone("body"), arm.Parent);
        Assert.Equal((new Vector2(20, 30), -90f, 40f), (arm.Position, arm.Rotation, arm.Length));

        Assert.Equal(["cape", "body", "arm", "eyes"], rig.Slots.Select(s => s.Name));
        Assert.Equal("open", rig.FindSlot("eyes")!.AttachmentName);

        // A skin finds an attachment by slot index and name together, so the slot has to be looked
        // up first.
        var cape = rig.FindSkin("hero")!.GetAttachment(rig.FindSlot("cape")!.Index, "cape")!;
        Assert.Equal(("art/cape", new Vector2(0, -10), 5f, new Vector2(1, 1.5f)), (cape.PictureName, cape.Offset, cape.Rotation, cape.Scale));
        Assert.Equal("art/arm", rig.DefaultSkin.GetAttachment(rig.FindSlot("arm")!.Index, "arm")!.PictureName);

        var wave = rig.FindAnimation("wave")!;
        // The text gives wave no duration, so it lasts until its latest key, at 1 second, whereas
        // idle states its own.
        Assert.Equal(1, wave.Duration);
        Assert.Equal(["wave", "step", "step"], wave.Events.Select(e => e.Name));
        Assert.Equal(1, rig.FindAnimation("idle")!.Duration);
        // A mix belongs to one direction: wave to idle is listed with 0, while idle to wave is
        // absent and gives null, which keeps a listed zero apart from no entry.
        Assert.Equal((0.2f, 0f, (float?)null), (rig.DefaultMix, rig.FindMix("wave", "idle")!.Value, rig.FindMix("idle", "wave")));
    }

    [Theory]
    [InlineData("bones: [{ name: root }, { name: arm, parent: hand }]", 1, "no bone 'hand'")]
    [InlineData("bones: [{ name: root }, { name: arm }]", 1, "needs a parent")]
    [InlineData("bones: [{ name: root }, { name: root, parent: root }]", 1, "two bones named 'root'")]
    [InlineData("bones: [{ name: root, lenght: 3 }]", 1, "a bone has no key 'lenght'")]
    [InlineData("bones: [{ name: root, at: [1, x] }]", 1, "expected a number")]
    [InlineData("bones: [{ name: root }]\nslots: [{ name: a, bone: hip }]", 2, "no bone 'hip'")]
    [InlineData("bones: [{ name: root }]\nslots:\n  - { name: a, bone: root, attachment: hat }", 3, "no skin gives slot 'a' an attachment 'hat'")]
    [InlineData("bones: [{ name: root }]\nslots: [{ name: a, bone: root }]\nskins: { default: { b: { x: pic } } }", 3, "no slot 'b'")]
    [InlineData("bones: [{ name: root }]\nanimations:\n  go:\n    bones: { leg: { rotate: [[0, 1]] } }", 4, "no bone 'leg'")]
    [InlineData("bones: [{ name: root }]\nanimations:\n  go:\n    bones:\n      root: { rotate: [[1, 0], [0.5, 2]] }", 5, "in order of time")]
    [InlineData("bones: [{ name: root }]\nanimations:\n  go:\n    bones:\n      root: { rotate: [[0, 0, bouncy]] }", 5, "unknown curve 'bouncy'")]
    [InlineData("bones: [{ name: root }]\nanimations:\n  go:\n    bones:\n      root: { translate: [[0, 1]] }", 5, "3 to 4 values")]
    [InlineData("bones: [{ name: root }]\nanimations:\n  go:\n    events: [[0, boom]]", 4, "no event 'boom'")]
    [InlineData("bones: [{ name: root }]\nslots: [{ name: a, bone: root }]\nanimations:\n  go:\n    slots:\n      a: { attachment: [[0, hat]] }", 6, "no skin gives slot 'a' an attachment 'hat'")]
    [InlineData("bones: [{ name: root }]\nanimations: { go: {} }\nmixes: [[go, stop, 1]]", 3, "no animation 'stop'")]
    [InlineData("bones: [{ name: root }\n", 2, "")]
    public void AMistakeIsReportedAtItsLine(string text, int line, string expected)
    {
        var error = Assert.Throws<ContentException>(() => RigReader.Read(text, "rigs/broken.yaml"));
        Assert.Equal(("rigs/broken.yaml", line), (error.File, error.Line));
        Assert.Contains(expected, error.Problem, StringComparison.Ordinal);
    }

    [Fact]
    public void APictureThatArtLacksIsAMistake()
    {
        const string text = "bones: [{ name: root }]\nslots: [{ name: a, bone: root }]\nskins:\n  default: { a: { hat: people/hat } }";

        var error = Assert.Throws<ContentException>(() => RigReader.Read(text, "rigs/a.yaml", _ => null));
        Assert.Equal(4, error.Line);
        Assert.Contains("no picture 'people/hat'", error.Problem, StringComparison.Ordinal);
    }
}
