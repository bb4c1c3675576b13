/*
 * Grants, looks up and draws name styles; ProfileDefaults calls UnlockText at launch before it
 * fills an empty choice with the default's id.
 */
using Zelvo.Quon;

/// <summary>The name-text styles: the default, those owned from the start, and those the game shows.</summary>
public sealed class TextResource : ResourceObject<TextResource>
{
    [Setting] TextData textDefault = null!;
    [Setting] List<TextData> listTextUnlock = [];
    [Setting] List<TextData> listTextNormal = [];
    [Setting] float normalRandom = 50;
    [Setting] float eventRandom = 20;
    [Setting] float otherRandom = 30;

    public TextData TextDefault => textDefault;

    public IReadOnlyList<TextData> ListTextData => listTextNormal;

    /// <summary>
    /// Repeating this each launch is harmless: it only sets saved flags to true. The default needs
    /// no entry in the starting list.
    /// </summary>
    public void UnlockText()
    {
        textDefault.IsHave = true;
        foreach (var text in listTextUnlock) text.IsHave = true;
    }

    /// <summary>
    /// Null for an id outside the shown list, even the default's.
    /// </summary>
    public TextData? GetDataByGuid(string id) => listTextNormal.FirstOrDefault(t => t.Id == id);

    /// <summary>
    /// Ownership plays no part: the filter asks only whether a style's first day has begun.
    /// </summary>
    public TextData? GetRandomText() =>
        WeightedPick.Pick(listTextNormal, t => t.IsShowRandom, t => (int)t.Type, normalRandom, eventRandom, otherRandom);
}
