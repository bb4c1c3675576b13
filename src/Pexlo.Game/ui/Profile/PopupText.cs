/*
 * Fits the shared grid to name styles, which are identified by Id and whose locked text is set as
 * a term on a label found inside the floating object.
 */
using Zelvo.Quon.Data;

/// <summary>The name-style tab: a locked style floats its description, a term, in the player's language.</summary>
public sealed class PopupText : ProfileGrid<TextData, TextItem>
{
    [Setting("lockDescreption")] SceneObject _lockDescreption = null!;

    /// <summary>
    /// Stays null if the floating object holds no such label; a locked tap then still floats the
    /// object but sets no term.
    /// </summary>
    TextLanguage? _txtLocalizeLockDescreption;

    protected override SceneObject LockDescreption => _lockDescreption;

    protected override void Create()
    {
        _txtLocalizeLockDescreption = _lockDescreption.GetComponentInChildren<TextLanguage>();
        base.Create();
    }

    protected override IReadOnlyList<TextData> Catalogue() => TextResource.Instance!.ListTextData;

    protected override bool IsOwned(TextData data) => data.IsHave;

    protected override string IdOf(TextData data) => data.Id;

    /// <summary>
    /// TextItem marks the worn cell by comparing this saved value with Id, so the two must stay the
    /// same key.
    /// </summary>
    protected override void Wear(TextData data) => GameData.TextID = data.Id;

    protected override void InitializeCell(TextItem cell, TextData data) => cell.Initialize(data);

    protected override void ShowDescreption(TextData data)
    {
        if (data.Descreption.Length > 0) _txtLocalizeLockDescreption?.SetTerm(data.Descreption);
    }
}
