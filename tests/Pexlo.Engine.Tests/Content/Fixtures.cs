namespace Pexlo.Engine.Tests.Content;

// Small components and data for content to build. Their names are unlike any of the engine's, since content finds
// components by their short names across every assembly.

/// <summary>An asset kind of the tests' own, loaded from <c>swatches/NAME.txt</c>, that stands for pictures and sounds.</summary>
public sealed class Swatch(string text) : Asset
{
    public string Text { get; } = text;
}

public enum Mood { Calm, Angry, PIN_MOVE }

[Flags]
public enum Sides { None = 0, Left = 1, Right = 2, Top = 4 }

public interface IPullable;

/// <summary>Settings of every kind the conversions cover.</summary>
public sealed class Gauge : Component
{
    [Setting] public int whole;
    [Setting] public long big;
    [Setting] public float real;
    [Setting] public double precise;
    [Setting] public bool flag;
    [Setting] public string text = "";
    [Setting] public string? maybeText = "unset";
    [Setting] public Mood mood;
    [Setting] public Sides sides;
    [Setting] public Vector2 size;
    [Setting] public Vector2? maybeSize = Vector2.One;
    [Setting] public Color tint;
    [Setting] public Layer layer;
    [Setting] public LayerMask mask;
    [Setting] public Rect area;
    [Setting] public List<int> counts = [];
    [Setting] public string[] words = [];
    [Setting] public Dictionary<string, float> weights = [];
    [Setting] public Dictionary<Mood, int> byMood = [];
    [Setting] public Swatch? swatch;
    [Setting("renamed")] public int internalName;
    [Setting] public int Property { get; set; }
    [Setting] int hidden;

    public int Hidden => hidden;
}

/// <summary>A component with a main setting, for the short form <c>Label: hello</c>.</summary>
public sealed class Caption : Component
{
    [Setting(IsMain = true)] public string text = "";
    [Setting] public int order;
}

/// <summary>A collider stand-in, for two of one kind and for a subclass that takes its place.</summary>
public class Block : Component
{
    [Setting] public Vector2 size = Vector2.One;
    [Setting] public bool isTrigger;
}

public sealed class HeavyBlock : Block
{
    [Setting] public float mass = 1;
}

/// <summary>References of each kind.</summary>
public sealed class Winch : Component, IPullable
{
    [Setting] public SceneObject deck = null!;
    [Setting] public Caption? caption;
    [Setting] public IPullable? next;
    [Setting] public List<Block> blocks = [];
    [Setting] public Template? spawn;
    [Setting] public Template<Caption>? label;
}

/// <summary>A plain class of settings, with a subclass that <c>type:</c> picks.</summary>
public class Motion
{
    [Setting] public float speed = 1;
}

public sealed class Bounce : Motion
{
    [Setting] public float height;
}

public sealed class Mover : Component
{
    [Setting] public Motion motion = new();
    [Setting] public List<Motion> stages = [];
}

/// <summary>Public steps that buttons and events bind to.</summary>
public sealed class Shop : Component
{
    public List<string> Log { get; } = [];

    [Setting] public Steps onBuy = new();

    public void Close() => Log.Add("close");

    public void Buy(int count) => Log.Add($"buy {count}");

    public void Gift(string what, Mood mood) => Log.Add($"gift {what} {mood}");
}

/// <summary>A catalogue of tuning, and data assets that catalogues hold.</summary>
public sealed class Tuning : DataAsset
{
    [Setting] public int lives = 3;
    [Setting] public Skin? skin;
    [Setting] public List<Skin> skins = [];
}

public class Skin : DataAsset
{
    [Setting] public Color tint = Color.White;
    [Setting] public Swatch? swatch;
}

public sealed class GoldSkin : Skin
{
    [Setting] public int shine;
}

/// <summary>A component whose settings must be given.</summary>
public sealed class Tether : Component
{
    [Setting] public SceneObject anchor = null!;
}

/// <summary>Two components of one short name, to show that content asks for the full name.</summary>
public static class Left
{
    public sealed class Twin : Component;
}

public static class Right
{
    public sealed class Twin : Component;
}

/// <summary>Names of the engine's own kinds of asset: pictures, sounds, rigs and terms.</summary>
public sealed class Poster : Component
{
    [Setting] public Picture? picture;
    [Setting] public SoundClip? sound;
    [Setting] public RigData? rig;
    [Setting] public Term? term;
    [Setting] public Tuning? tuning;
    [Setting] public Skin? skin;
}

/// <summary>A step named like the button's own, for a button to call on the object beside it.</summary>
public sealed class Clickable : Component
{
    public int Clicks { get; private set; }

    public void Click() => Clicks++;
}
