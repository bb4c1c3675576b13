/*
 * Turns a tree of plans into scene objects, parents before children. Build makes an object, writes
 * its settings through Set, creates its components with Make, then recurses into the children.
 * References may still be unset when it returns; BuildContext.Settle runs the waiting steps and
 * then checks the required ones.
 */
namespace Pexlo.Engine;

/// <summary>Makes objects and their components from what <see cref="PlanReader"/> read, setting each value once.</summary>
static class ObjectBuilder
{
    public static SceneObject Build(BuildContext context, ObjectPlan plan, SceneObject? parent = null)
    {
        var obj = new SceneObject(plan.DisplayName);
        plan.Built = obj;
        parent?.AddChild(obj);

        // PlanReader stores only keys that SettingMember knows for SceneObject, so the indexer
        // below finds each one.
        var objectSettings = SettingMember.Of(typeof(SceneObject));
        foreach (var (key, written) in plan.Settings)
            Set(context, objectSettings[key], obj, written, obj);

        foreach (var component in plan.Components)
        {
            var made = Make(component.Type, component.Source);
            obj.AddComponent(made);
            var settings = SettingMember.Of(component.Type);
            foreach (var (key, written) in component.Settings)
                Set(context, settings[key], made, written, obj);
            // Only recorded here, since a required reference may still be filled by a step queued
            // with Later.
            context.Track(made, component.Source, $"{component.Type.Name} on '{obj.Name}'");
        }

        foreach (var child in plan.Children) Build(context, child, obj);
        return obj;
    }

    static void Set(BuildContext context, SettingMember member, object target, Written written, SceneObject self) =>
        ValueReader.Assign(target, member, written.Value, new ReadPlace(context, written.Scope, self, member.Key));

    static Component Make(Type type, Source at)
    {
        try { return (Component)Activator.CreateInstance(type, nonPublic: true)!; }
        catch (MissingMethodException) { throw at.Error($"{type.Name} cannot be made from content: it needs a constructor that takes nothing"); }
        catch (System.Reflection.TargetInvocationException e) when (e.InnerException is not null)
        {
            // Reflection wraps what a constructor throws, so the inner exception holds the message
            // worth showing.
            throw at.Error($"{type.Name} failed as it was made: {e.InnerException.Message}");
        }
    }
}
