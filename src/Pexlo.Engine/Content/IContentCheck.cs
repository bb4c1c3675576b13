namespace Pexlo.Engine;

/// <summary>
/// A component that can tell, from its settings and the tree it was built in, what in content would keep it from
/// doing its work: a level its rules cannot finish, say. Checking content asks every such component of every
/// template; a game may also ask before it shows what it loaded.
/// </summary>
public interface IContentCheck
{
    /// <summary>Each mistake, in words that a content writer can act on; none when all is well.</summary>
    IEnumerable<string> CheckContent();
}
