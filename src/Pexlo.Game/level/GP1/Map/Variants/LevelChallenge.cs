using System.Globalization;
using Zelvo.Quon.Adapter;
using Zelvo.Quon.Data;
using Zelvo.Quon.Element.Pin;
using Zelvo.Quon.FirebaseRemoteConfig;
using Zelvo.Quon.Popup;

/// <summary>
/// A level of few moves: every pull of a pin costs one, and it needs more of its targets than a plain level. A moment
/// after the last move the player is offered more moves (for coins, an advert or a booster); declining loses the level.
/// After such a loss the next play of a level like it offers the moves at once, when the player can pay for them.
/// </summary>
public sealed class LevelChallenge : LevelLongMap
{
    [Setting] int countTouch = 2;
    [Setting] float timeCheck = -1;

    readonly List<PinNormal> listPinNor = [];
    Routine? routineCheckLose;
    Wait? waitCheck;

    const string KeyLoseNumber = "number_lose_level_chalange";

    /// <summary>The moves left have changed; the display shows them.</summary>
    public Action<int>? ActionUpdateCount;

    public int CountTouch => countTouch;

    /// <summary>One target for a single one, else the challenge's larger share: ten targets need eight.</summary>
    public override int targetCountLimit =>
        targetCountMax < 2 ? 1 : Math.Max(1, targetCountMax * GameConfig.WinChallengePercent / 100);

    protected override void OnStartGame()
    {
        base.OnStartGame();
        listPinNor.Clear();
        listPinNor.AddRange(GetComponentsInChildren<PinNormal>());
        // Beside the tutorial's hand and the league's count, which hear the same pull.
        foreach (var pin in listPinNor) pin.ActionClick += OnMove;
        waitCheck = Wait.Seconds(timeCheck > 0 ? timeCheck : GameConfig.TimeCheckLevelChallenge);
    }

    void OnMove(PinNormal pin)
    {
        countTouch--;
        ActionUpdateCount?.Invoke(countTouch);
        if (countTouch <= 0 && routineCheckLose is not { IsRunning: true }) routineCheckLose = StartRoutine(CheckLose());
    }

    // The last move has been made: once the pieces have had their moment to land, a level not yet decided is offered
    // more moves.
    IEnumerator<object?> CheckLose()
    {
        yield return waitCheck;
        routineCheckLose = null;
        if (IsDecided) yield break;
        PopupManager.Instance.ShowPopupLoseMovesSupport(GameConfig.MovesBonus, GetLoseNumber(GameData.LevelCurrent),
            _ => AddTouch(GameConfig.MovesBonus, false), () =>
            {
                GameDataCache.IsGameJustLose = true;
                GameLose();
            });
    }

    bool IsDecided => state != ELevelState.LEVEL_PLAY || !isChecking || isLosing;

    /// <summary>
    /// Gives <paramref name="count"/> more moves, the camera on the highest target. Bought with coins
    /// (<paramref name="isAdd"/>), the level's next moves cost more.
    /// </summary>
    public void AddTouch(int count, bool isAdd)
    {
        if (GetTargetHighest() is { } highest) ActionStartFollow?.Invoke(highest);
        int level = GameData.LevelCurrent;
        if (isAdd) SetLoseNumber(level, GetLoseNumber(level) + 1);
        countTouch += count;
        ActionUpdateCount?.Invoke(countTouch);
    }

    /// <summary>The object of the highest target; the first of equals.</summary>
    public SceneObject? GetTargetHighest()
    {
        SceneObject? highest = null;
        float y = -100;
        foreach (var target in targets)
        {
            float at = target.Object.Position.Y;
            if (at <= y) continue;
            y = at;
            highest = target.Object;
        }
        return highest;
    }

    // The last play ended with the moves declined: they are offered once more as the camera settles, if the player
    // can pay for them.
    protected override void OnFollowComplete()
    {
        if (!RemoteConfig.IsShowPopupLoseSupportWhenStartGame || !GameDataCache.IsGameJustLose) return;
        int number = GetLoseNumber(GameData.LevelCurrent);
        if (GameData.CoinCurrent < ContianerTimer.Price(number)) return;

        GameDataCache.IsGameJustLose = false;
        GameDataCache.IsShowLoseSupportWhenStart = true;
        PopupManager.Instance.ShowPopupLoseMovesSupport(GameConfig.MovesBonus, number,
            isBuyCoin => AddTouch(GameConfig.MovesBonus, isBuyCoin),
            () => GameDataCache.IsShowLoseSupportWhenStart = false);
    }

    public static int GetLoseNumber(int level) => PrefsAdapter.GetInt(KeyLoseNumber + level.ToString(CultureInfo.InvariantCulture), 0);

    public static void SetLoseNumber(int level, int value) => PrefsAdapter.SetInt(KeyLoseNumber + level.ToString(CultureInfo.InvariantCulture), value);

    /// <summary>The moves check ends: a level won, lost or cleared is sold no moves.</summary>
    public void StopCheckLose()
    {
        StopRoutine(routineCheckLose);
        routineCheckLose = null;
    }

    protected override void OnOutcomeStarted()
    {
        base.OnOutcomeStarted();
        StopCheckLose();
    }

    public override void GameWin()
    {
        base.GameWin();
        StopCheckLose();
    }

    public override void Lose(Action? actionCompleted)
    {
        base.Lose(actionCompleted);
        StopCheckLose();
    }

    public override void Clear()
    {
        base.Clear();
        StopCheckLose();
    }
}
