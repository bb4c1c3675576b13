using Zelvo.Quon.Data;
using Zelvo.Quon.Pattern;
using Zelvo.Quon.Popup;

/// <summary>The puzzle piece a level can carry in place of its single target, and its flight once won.</summary>
public partial class LevelMapGP1
{
    const float PuzzleSwellScale = 1.5f;
    const float PuzzleSwellSeconds = 0.5f;
    const float PuzzleFlySeconds = 1;

    PuzzlePick? puzzlePick;

    /// <summary>Draws the piece this level carries, when a collection has one to give, and shows it on the target.</summary>
    void PickPuzzle(PuzzleTarget carried)
    {
        puzzleTarget = carried;
        if (CollectionResource.Instance?.PickLevelPuzzle() is not { } pick) return;
        puzzlePick = pick;
        collectionData = pick.Decor;
        collectionRandomCurrent = pick.DecorCurrent;
        puzzleData = pick.Puzzle;
        if (carried.Model is { } model) model.Picture = puzzleData.Icon;
    }

    /// <summary>The piece swells where it was won and flies to the middle; then it is the player's and the win goes on.</summary>
    void CollectPuzzle()
    {
        var at = puzzleTarget?.Object.Position ?? Object.Position;
        puzzle = FxManager.Instance.CreatePuzzle(at);
        if (puzzle is null)
        {
            OnPuzzleCollected();
            return;
        }
        if (puzzle.GetComponentInChildren<Sprite>() is { } icon) icon.Picture = puzzleData!.Icon;
        puzzle.LocalScale = Vector2.Zero;
        listTweenCollectPuzzle.Clear();
        var piece = puzzle;
        listTweenCollectPuzzle.Add(piece.ScaleTo(PuzzleSwellScale, PuzzleSwellSeconds).Ease(Ease.OutBack).Then(() =>
            listTweenCollectPuzzle.Add(piece.MoveTo(Vector2.Zero, PuzzleFlySeconds).Ease(Ease.OutExpo).Then(OnPuzzleCollected))));
    }

    void OnPuzzleCollected()
    {
        // The win state keeps a loss out while the piece is shown.
        state = ELevelState.LEVEL_WIN;
        isCollectPuzzle = true;
        if (puzzlePick is not null) CollectionResource.WinLevelPuzzle(puzzlePick);
        FxManager.Release(puzzle);
        puzzle = null;
        // The piece pops into its picture first; the win goes on as that popup closes.
        if (!Object.IsLive) return;
        if (collectionData is { } decor) PopupManager.Instance.ShowPopupPuzzle(() => { if (Object.IsLive) ShowWin(); }, decor);
        else ShowWin();
    }

    /// <summary>Stops the piece's flight and takes the piece back, as a loss or the level's end does.</summary>
    void StopPuzzle()
    {
        foreach (var tween in listTweenCollectPuzzle) tween.Kill();
        listTweenCollectPuzzle.Clear();
        if (puzzle is null) return;
        puzzle.SetActive(false);
        if (puzzle.IsAlive) FxManager.Release(puzzle);
        puzzle = null;
    }
}
