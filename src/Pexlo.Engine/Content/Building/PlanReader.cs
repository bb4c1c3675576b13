namespace Pexlo.Engine;

/// <summary>
/// Reads objects from content into <see cref="ObjectPlan"/>s: plain objects, uses of templates with their parameters,
/// component keys that change a template's components, <c>with</c> for objects inside it, and children, which go
/// under the template's slot.
/// </summary>
static class PlanReader
{
    /// <summary>One use of a template: its parameters bound and substituted, its objects read among its own ids.</summary>
    public static (ObjectPlan plan, IdScope scope) Expand(BuildContext context, TemplateFile template, Mapping? use, IdScope? caller, Source at)
    {
        var values = template.Bind(use, caller, at);
        context.Enter(template.Name, at);
        try
        {
            var scope = new IdScope(template.Shown);
            var body = new Parameters(template.Shown, values).Object(template.Body);
            var plan = Read(body, scope, context);
            plan.TemplateName ??= template.Name;
            scope.Root = plan;
            return (plan, scope);
        }
        catch (ContentException e) when (e.File == template.Shown && use is not null)
        {
            // A mistake in the template may come of what this use handed it; say which use.
            throw new ContentException(e.File, e.Line, $"{e.Problem} (in the use at {at})", e);
        }
        finally { context.Leave(); }
    }

    public static ObjectPlan Read(Mapping map, IdScope scope, BuildContext context)
    {
        if (map["use"] is not { } use) return Apply(new ObjectPlan(map.Source), map, scope, null, context);

        var name = Words.Text(use, "a template's name");
        var template = context.Store.FindTemplate(name, use.Source).File;
        var (plan, inner) = Expand(context, template, map, scope, use.Source);
        scope.AddInner(plan, inner);
        return Apply(plan, map, scope, inner, context);
    }

    /// <summary>
    /// Writes a mapping's keys onto an object. <paramref name="inner"/> is the ids of the template the object was made
    /// from, when it was; <c>with</c> and children reach into that template.
    /// </summary>
    static ObjectPlan Apply(ObjectPlan plan, Mapping map, IdScope scope, IdScope? inner, BuildContext context, bool isWith = false)
    {
        bool isUse = map["use"] is not null;
        foreach (var (key, value) in map.Entries)
        {
            switch (key.Text)
            {
                case "use":
                    break;
                case "id" when isWith:
                    throw key.Source.Error("'with' changes objects of the template; their ids stay as the template wrote them");
                case "id":
                    var id = Words.Id(value);
                    scope.Add(id, plan, value.Source);
                    if (isUse && map["name"] is null) plan.Name = null;
                    plan.Id = id;
                    break;
                case "name":
                    plan.Name = Words.Text(value, "a name");
                    break;
                case "slot":
                    if (!Words.Flag(value)) break;
                    if (scope.MarkedSlot is { } other && other != plan)
                        throw value.Source.Error($"a file has one slot, and line {other.Source.Line} is marked already");
                    scope.MarkedSlot = plan;
                    break;
                case "children":
                    (inner?.Slot ?? plan).Children.AddRange(Children(value, scope, context));
                    break;
                case "with":
                    With(value, scope, inner ?? throw key.Source.Error("'with' changes objects inside a template, so it goes with 'use'"), context);
                    break;
                case "if" or "unless":
                    throw key.Source.Error($"'{key.Text}' keeps or drops an object in a children list; it has no meaning here");
                case "params" or "proof":
                    throw key.Source.Error($"'{key.Text}' belongs at the top of a file");
                case var component when Words.IsComponentKey(component):
                    Components(plan, key, value, scope);
                    break;
                case var setting when SettingMember.Of(typeof(SceneObject)).ContainsKey(setting):
                    plan.Settings[setting] = new Written(value, scope);
                    break;
                case var _ when isUse:
                    break; // a parameter, bound when the template was expanded
                default:
                    throw key.Source.Error($"an object has no key '{key.Text}' (its keys: {ObjectKeys}; components begin with a capital)");
            }
        }
        return plan;
    }

    static string ObjectKeys => string.Join(", ", Words.StructuralKeys.Concat(SettingMember.Of(typeof(SceneObject)).Keys.Order(StringComparer.Ordinal)));

    static List<ObjectPlan> Children(Node value, IdScope scope, BuildContext context)
    {
        if (value.IsNone) return [];
        if (value is not Sequence list) throw value.Source.Error($"children are a list of objects, not {value.Shown}");
        var children = new List<ObjectPlan>();
        foreach (var item in list.Items)
        {
            if (item is not Mapping child) throw item.Source.Error($"a child is an object such as {{ id: deck }}, not {item.Shown}");
            children.Add(Read(child, scope, context));
        }
        return children;
    }

    static void With(Node value, IdScope scope, IdScope inner, BuildContext context)
    {
        if (value is not Mapping changes) throw value.Source.Error($"'with' maps ids of the template to their changes, not {value.Shown}");
        foreach (var (path, change) in changes.Entries)
        {
            if (change is not Mapping keys) throw change.Source.Error($"the change of '{path.Text}' is a mapping such as {{ opacity: 0.5 }}, not {change.Shown}");
            Apply(inner.Find(path.Text, path.Source), keys, scope, inner.InnerAt(path.Text, path.Source), context, isWith: true);
        }
    }

    /// <summary>
    /// A component key. On an object made from a template it changes the template's component of that kind (a
    /// subclass takes its place and keeps what was written); otherwise it adds one. A list gives several of a kind.
    /// </summary>
    static void Components(ObjectPlan plan, Scalar key, Node value, IdScope scope)
    {
        var type = TypeIndex.Find(key.Text, typeof(Component), key.Source);
        var items = value is Sequence list ? list.Items : [value];
        var matches = plan.Components.Where(c => c.Type.IsAssignableFrom(type) || type.IsAssignableFrom(c.Type)).ToList();
        for (int i = 0; i < items.Count; i++)
        {
            var target = i < matches.Count ? matches[i] : Add(plan, new ComponentPlan(type, key.Source));
            if (target.Type != type && target.Type.IsAssignableFrom(type)) target.Type = type;
            Settings(target, items[i], scope);
        }
    }

    static ComponentPlan Add(ObjectPlan plan, ComponentPlan component)
    {
        plan.Components.Add(component);
        return component;
    }

    static void Settings(ComponentPlan component, Node value, IdScope scope)
    {
        var settings = SettingMember.Of(component.Type);
        switch (value)
        {
            case Mapping map:
                foreach (var (key, setting) in map.Entries)
                {
                    if (!settings.ContainsKey(key.Text)) throw key.Source.Error(Words.NoSetting(component.Type, key.Text));
                    component.Settings[key.Text] = new Written(setting, scope);
                }
                break;
            case { IsNone: true }:
                break;
            default:
                var main = SettingMember.Main(component.Type)
                    ?? throw value.Source.Error($"{component.Type.Name} has no main setting to write on its own; write {{ key: value }}");
                component.Settings[main.Key] = new Written(value, scope);
                break;
        }
    }
}
