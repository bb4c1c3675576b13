/*
 * Tests Skeleton and Skin directly on TinyRig's data, with no game or drawing. One test works out
 * where bones land in the world after a pose change, and the others follow which attachment each
 * slot shows as skins are changed or merged. A changed pose is carried into world positions by
 * UpdateWorldTransform, so the tests call it before they read them.
 */
namespace Pexlo.Engine.Tests.Rigs;

public sealed class SkeletonTests
{
    static void Near(Vector2 expected, Vector2 actual) =>
        Assert.True(Vector2.Distance(expected, actual) < 1e-3f, $"expected {expected}, got {actual}");

    [Fact]
    public void AChildBoneFollowsItsParentsTurnScaleAndTheSkeletonsMirror()
    {
        var skeleton = new Skeleton(TinyRig.Load());
        var body = skeleton.FindBone("body")!;
        var arm = skeleton.FindBone("arm")!;
        Near(new Vector2(20, 80), arm.WorldPosition);
        Assert.Equal(-90, arm.WorldRotation, 3);

        // The joint (20, 30) stretches to (40, 30), turns to (-30, 40), and the body's own height
        // of 50 brings it to (-30, 90).
        body.Rotation = 90;
        body.Scale = new Vector2(2, 1);
        skeleton.UpdateWorldTransform();
        // The arm's joint (20, 30) is stretched on the body's x, then turned a quarter anticlockwise.
        Near(new Vector2(-30, 90), arm.WorldPosition);
        // The arm hangs along the body's y, which the stretch leaves alone, and turns with it.
        Near(new Vector2(-20, 90), arm.LocalToWorld(new Vector2(10, 0)));

        skeleton.Scale = new Vector2(-1, 1);
        // Resetting the body leaves only the mirror, so the arm's first place (20, 80) becomes
        // (-20, 80).
        body.SetToSetupPose();
        skeleton.UpdateWorldTransform();
        Near(new Vector2(-20, 80), arm.WorldPosition);
        Near(new Vector2(5, 7), arm.WorldToLocal(arm.LocalToWorld(new Vector2(5, 7))));
    }

    [Fact]
    public void ChangingSkinRedressesEverySlotAndTakesOffWhatTheNewSkinLacks()
    {
        var rig = TinyRig.Load();
        var skeleton = new Skeleton(rig);
        string Shown() => string.Join(" ", skeleton.Slots.Select(s => s.Attachment?.PictureName ?? "-"));

        // Unskinned, only the default skin answers.
        Assert.Equal("- - art/arm art/eyes", Shown());

        // Hero has nothing for the arm or the eyes, so those still come from the default skin.
        skeleton.SetSkin("hero");
        Assert.Equal("art/cape art/tunic art/arm art/eyes", Shown());

        skeleton.SetAttachment("eyes", "shut");
        // The eyes keep the name "shut" through the change. Princess has no such attachment, so
        // the default skin supplies it, while the cape, which neither skin has, comes off.
        skeleton.Skin = rig.FindSkin("princess");
        Assert.Equal("- art/dress art/arm art/eyes-shut", Shown());

        // The setup pose puts the eyes back to "open", which princess does have, so her lashes
        // replace the default eyes.
        skeleton.SetSlotsToSetupPose();
        Assert.Equal("- art/dress art/arm art/lashes", Shown());
        Assert.Throws<ArgumentException>(() => skeleton.SetSkin("knight"));
    }

    [Fact]
    public void AMixedSkinTakesInOthersWithoutChangingThem()
    {
        var rig = TinyRig.Load();
        var hero = rig.FindSkin("hero")!;
        var princess = rig.FindSkin("princess")!;
        int body = rig.FindSlot("body")!.Index;

        var mixed = new Skin("skin");
        mixed.AddSkin(hero);
        mixed.AddSkin(princess);

        Assert.Equal("art/dress", mixed.GetAttachment(body, "body")!.PictureName);
        Assert.NotNull(mixed.GetAttachment(rig.FindSlot("cape")!.Index, "cape"));
        // Two attachments from each skin make three, because both fill the body slot under the
        // same name and the one added last wins.
        Assert.Equal(3, mixed.Count);
        Assert.Equal("art/tunic", hero.GetAttachment(body, "body")!.PictureName);
        Assert.Equal(2, hero.Count);
    }
}
