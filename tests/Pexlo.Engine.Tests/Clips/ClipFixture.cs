namespace Pexlo.Engine.Tests.Clips;

enum Mood { Calm, Cross }

/// <summary>A component with settings of every kind a clip keys, and steps that events call.</summary>
sealed class Lamp : Component
{
    [Setting] public float Glow;
    [Setting] public int Level { get; set; }
    [Setting] Mood mood;
    public readonly List<string> Heard = [];

    public Mood Mood => mood;

    public void Flash() => Heard.Add("flash");

    public void Say(string word) => Heard.Add(word);
}

/// <summary>A second listener on the same object, which hears every event too.</summary>
sealed class Echo : Component
{
    public readonly List<string> Heard = [];

    public void Flash() => Heard.Add("flash");
}

/// <summary>An animated tree: a root with a lamp and an animator, an arm, and a hand with a sprite below it.</summary>
sealed class ClipFixture : IDisposable
{
    public readonly TestGame Test = new();
    public readonly SceneObject Root;
    public readonly SceneObject Hand;
    public readonly Lamp Lamp;
    public readonly Animator Animator;

    public ClipFixture()
    {
        Test.Game.Assets.Add("hand/open", Picture.FromSvg(Svg(10)));
        Test.Game.Assets.Add("hand/shut", Picture.FromSvg(Svg(20)));
        Root = new SceneObject("root");
        Lamp = Root.AddComponent<Lamp>();
        Animator = Root.AddComponent<Animator>();
        Hand = Root.AddChild("arm").AddChild("hand");
        Hand.AddComponent<Sprite>();
        Test.Scene.Add(Root);
    }

    /// <summary>Reads a clip and gives it to the animator.</summary>
    public Clip Clip(string yaml, string name = "test")
    {
        var clip = Engine.Clip.Parse(yaml, name, Test.Game.Assets);
        Animator.Add(clip);
        return clip;
    }

    public void Dispose() => Test.Dispose();

    static string Svg(int width) => $"<svg xmlns=\"http://www.w3.org/2000/svg\" width=\"{width}\" height=\"10\"/>";
}
