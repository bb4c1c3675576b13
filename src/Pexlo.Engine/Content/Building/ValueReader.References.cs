using System.Reflection;

namespace Pexlo.Engine;

static partial class ValueReader
{
    /// <summary>An object, a component or an interface, named by id; it is found once the whole tree exists.</summary>
    static void ReadReference(Node node, Type type, ReadPlace place, Action<object?> assign)
    {
        var path = Scalar(node, type).Text;
        var (scope, self) = Referrer(node, place);
        var plan = path == "self" ? null : scope.Find(path, node.Source);
        place.Context.Later(() =>
        {
            var target = plan?.Built ?? self;
            assign(type == typeof(SceneObject) ? target : ComponentOn(target, type, path, node.Source));
        });
    }

    /// <summary>The ids a reference is read among and the object that <c>self</c> is; a data asset has neither.</summary>
    static (IdScope scope, SceneObject self) Referrer(Node node, ReadPlace place) =>
        place.Scope is { } scope && place.Self is { } self
            ? (scope, self)
            : throw node.Source.Error($"'{place.What}' refers to an object, but a data asset is shared and belongs to no scene");

    /// <summary>The first component of the type on the object, or else below it.</summary>
    static Component ComponentOn(SceneObject target, Type type, string path, Source at)
    {
        foreach (var obj in target.SelfAndDescendants())
            foreach (var component in obj.Components)
                if (type.IsInstanceOfType(component)) return component;
        throw at.Error($"'{path}' has no {type.Name}, on it or below it");
    }

    /// <summary>
    /// Steps such as <c>popup.Close</c> or <c>shop.Buy(2)</c>, alone or in a list: a public method of a component on
    /// the object, bound once the tree exists, with its arguments read for the method's parameters.
    /// </summary>
    static void ReadSteps(Node node, ReadPlace place, Action<object?> assign)
    {
        var steps = new Steps();
        var items = node is Sequence list ? list.Items : [node];
        foreach (var item in items)
        {
            var call = StepCall.Parse(Scalar(item, typeof(Steps)));
            var (scope, self) = Referrer(item, place);
            var plan = call.Target == "self" ? null : scope.Find(call.Target, item.Source);
            place.Context.Later(() => steps.Bind(Bind(call, plan?.Built ?? self, place)));
        }
        assign(steps);
    }

    static Steps.BoundStep Bind(StepCall call, SceneObject target, ReadPlace place)
    {
        // The game's own components answer before the engine's: a button's object that also carries the component
        // it should call would otherwise bind its own Click to itself, and a press would never end.
        var candidates = target.Components
            .SelectMany(c => PublicSteps(c.GetType()).Where(m => m.Name == call.Method).Select(m => (component: c, method: m)))
            .OrderBy(c => c.component.GetType().Assembly == EngineAssembly ? 1 : 0)
            .ToArray();
        if (candidates.Length == 0)
        {
            var known = target.Components.SelectMany(c => PublicSteps(c.GetType())).Select(m => m.Name).Distinct().Order(StringComparer.Ordinal);
            throw call.At.Error($"'{call.Target}' has no component with a public step {call.Method} (its steps: {string.Join(", ", known)})");
        }
        ContentException? firstProblem = null;
        foreach (var (component, method) in candidates)
        {
            var parameters = method.GetParameters();
            if (call.Arguments.Count > parameters.Length || call.Arguments.Count < parameters.Count(p => !p.IsOptional))
            {
                firstProblem ??= call.At.Error($"{component.GetType().Name}.{method.Name} takes {parameters.Length} argument(s), not {call.Arguments.Count}");
                continue;
            }
            var arguments = parameters.Select(p => p.HasDefaultValue ? p.DefaultValue : null).ToArray();
            try
            {
                for (int i = 0; i < call.Arguments.Count; i++)
                {
                    int index = i;
                    var argumentPlace = place with { What = parameters[i].Name ?? method.Name };
                    Read(call.Arguments[i], parameters[i].ParameterType, null, argumentPlace, value => arguments[index] = value);
                }
                return new Steps.BoundStep(component, method, arguments);
            }
            catch (ContentException e) { firstProblem ??= e; }
        }
        throw firstProblem!;
    }

    static readonly Assembly EngineAssembly = typeof(Component).Assembly;

    /// <summary>Methods a step may name: public, on the component's own type, and not the engine's plumbing.</summary>
    static IEnumerable<MethodInfo> PublicSteps(Type type) =>
        type.GetMethods(BindingFlags.Public | BindingFlags.Instance)
            .Where(m => !m.IsSpecialName && !m.IsGenericMethodDefinition
                && m.DeclaringType != typeof(object) && m.DeclaringType != typeof(Component));
}
