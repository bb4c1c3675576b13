using System.Reflection;

namespace Pexlo.Engine;

/// <summary>
/// How the drops of one kind of liquid draw together as one mass: a bright rim along its top, a colour that deepens
/// below the surface, a slow ripple, and what else tells the kind apart at a glance (a glow around it, bubbles in it,
/// sparks over it). Written in place in a drop's template; drops whose looks are alike join one mass.
/// </summary>
public sealed class LiquidLook : DataAsset
{
    static readonly PropertyInfo[] Settings =
        [.. typeof(LiquidLook).GetProperties().Where(p => p.IsDefined(typeof(SettingAttribute)))];

    /// <summary>The colour just below the rim, which turns into <see cref="Fill"/> over <see cref="Depth"/>.</summary>
    [Setting] public Color Surface { get; set; } = Color.Parse("#6FDBFF");

    /// <summary>The colour deep in the mass.</summary>
    [Setting] public Color Fill { get; set; } = Color.Parse("#1E8FEA");

    /// <summary>The bright band along the top of the mass, wherever nothing of it lies above.</summary>
    [Setting] public Color Rim { get; set; } = Color.Parse("#DFF8FF");

    /// <summary>How thick the rim is, in units.</summary>
    [Setting] public float RimWidth { get; set; } = 0.07f;

    /// <summary>Units below the surface at which the colour has become <see cref="Fill"/>.</summary>
    [Setting] public float Depth { get; set; } = 1.6f;

    /// <summary>
    /// How far a lone drop reaches, as a multiple of its radius. Above 1, neighbours run together with no gap, and a
    /// lone drop still looks round.
    /// </summary>
    [Setting] public float Spread { get; set; } = 1.5f;

    /// <summary>
    /// How far each drop's pull on its neighbours reaches, as a multiple of its radius: the further, the smoother the
    /// surface runs over the drops beneath it, and the more a drop stretches towards another before they meet.
    /// </summary>
    [Setting] public float Blend { get; set; } = 5;

    /// <summary>How much each drop swells and shrinks as a ripple runs along the mass: a share of its reach.</summary>
    [Setting] public float Ripple { get; set; } = 0.08f;

    /// <summary>The length of the ripple's waves, in units.</summary>
    [Setting] public float RippleLength { get; set; } = 1.1f;

    /// <summary>How fast the ripple runs, in units a second.</summary>
    [Setting] public float RippleSpeed { get; set; } = 0.5f;

    /// <summary>The colour of the light the mass gives off around itself; clear for none.</summary>
    [Setting] public Color Glow { get; set; } = Color.Clear;

    /// <summary>How far the glow reaches past each drop, in units.</summary>
    [Setting] public float GlowRadius { get; set; } = 1;

    /// <summary>Specks inside the mass, kept clear of the rim.</summary>
    [Setting] public LiquidSpecks? Bubbles { get; set; }

    /// <summary>Specks that leave the surface and rise over it.</summary>
    [Setting] public LiquidSpecks? Sparks { get; set; }

    [Setting] public SortLayer SortLayer { get; set; }

    /// <summary>Where the mass draws in its band: under walls and pins (which hide the drops' reach past them) by default.</summary>
    [Setting] public int Order { get; set; } = 1;

    /// <summary>True when both looks draw alike, so that their drops belong to one mass.</summary>
    public bool IsLike(LiquidLook other)
    {
        if (ReferenceEquals(this, other)) return true;
        foreach (var setting in Settings)
            if (!Equals(setting.GetValue(this), setting.GetValue(other))) return false;
        return true;
    }
}
