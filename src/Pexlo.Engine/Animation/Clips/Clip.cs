namespace Pexlo.Engine;

/// <summary>
/// Keyed animation of an object and those below it, with named events: content's <c>clips/NAME.yaml</c>.
/// An <see cref="Animator"/> plays it; it is shared by every object that plays it.
/// </summary>
/// <example>
/// <code>
/// length: 1.5
/// loop: false
/// tracks:
///   "":
///     position: [[0, [0, -2]], [0.6, [0, 0], out-back]]
///     opacity: [[0, 0], [0.3, 1]]
///   lid:
///     rotation: [[0.6, 0], [1.2, 80, in-out-sine]]
///     Sprite.picture: [[0, chest/shut], [0.9, chest/open, stepped]]
/// events:
///   - [1.5, OnOpenComplete]
///   - [0.9, PlaySound, chest/creak]
/// </code>
/// </example>
public sealed class Clip : Asset
{
    public Clip(string name, float length, bool loop, IReadOnlyList<ClipTrack> tracks, IReadOnlyList<ClipEvent> events,
        string file = "")
    {
        Name = name;
        Length = Math.Max(0, length);
        Loop = loop;
        Tracks = tracks;
        Events = [.. events.OrderBy(e => e.Time)];
        File = file;
    }

    /// <summary>The name an animator plays it by: the file's <c>name</c>, or the last part of its asset name.</summary>
    public string Name { get; }

    /// <summary>Seconds; the file's <c>length</c>, or else its last key or event.</summary>
    public float Length { get; }

    public bool Loop { get; }

    public IReadOnlyList<ClipTrack> Tracks { get; }

    /// <summary>In order of time.</summary>
    public IReadOnlyList<ClipEvent> Events { get; }

    /// <summary>The file it came from, as content errors show it.</summary>
    public string File { get; }

    public static Clip Load(AssetStore.AssetFile file) =>
        ClipReader.Read(file.ReadText(), file.Shown, LastPart(file.Name), file.Store);

    /// <summary>
    /// Reads a clip from text, for clips made in code: <paramref name="assetName"/> is what errors show, and its last
    /// part the name it plays by. Pictures and other assets come from <paramref name="store"/>.
    /// </summary>
    public static Clip Parse(string text, string assetName, AssetStore? store = null) =>
        ClipReader.Read(text, assetName, LastPart(assetName), store);

    static string LastPart(string assetName) => assetName[(assetName.LastIndexOf('/') + 1)..];

    /// <summary>
    /// What would go wrong playing this clip on <paramref name="root"/>: tracks whose object, component or setting is
    /// missing, and events that no component of the root answers. Each names the clip's file and line.
    /// </summary>
    public IReadOnlyList<ContentException> Check(SceneObject root)
    {
        var problems = new List<ContentException>();
        foreach (var track in Tracks)
            if (track.Bind(root, out var problem) is null)
                problems.Add(new ContentException(File, track.Line, $"{track.Property}: {problem}"));
        foreach (var e in Events)
            if (!root.Components.Any(c => Messages.Find(c.GetType(), e.Method) is not null))
                problems.Add(new ContentException(File, e.Line, $"no component of '{root.Name}' has a public method '{e.Method}'"));
        return problems;
    }
}
