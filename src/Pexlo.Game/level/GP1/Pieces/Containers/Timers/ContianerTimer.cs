using System.Globalization;
using Zelvo.Quon.Adapter;
using Zelvo.Quon.Common;
using Zelvo.Quon.Components;
using Zelvo.Quon.Data;
using Zelvo.Quon.FirebaseRemoteConfig;
using Zelvo.Quon.Popup;

/// <summary>
/// A container with a countdown: the targets must reach it before its time runs out. Its board shows the seconds left
/// and a bar, and pulses with a warning sound a second during the last seconds. At zero the player is offered more
/// time (for coins, an advert or a booster); declining breaks the vessel and loses the level. After such a loss the
/// next play of a timed level offers the extra time at once, when the player can pay for it.
/// </summary>
public class ContianerTimer : Container
{
    [Setting] protected SceneObject? broad;
    [Setting] protected float timeDelayShow = 1;
    [Setting] protected float time = 30;
    [Setting] protected WorldText? txtTime;
    [Setting] protected Sprite? fill;
    [Setting] protected int timeRemainToScale = 3;
    [Setting] protected float scaleValue = 1.15f;
    [Setting] protected AudioComponent? audioFx;
    [Setting] protected List<Sound> listSound = [];

    Routine? routineTime;
    Routine? routineScale;
    protected float timeCurrent;
    protected float timeMax;
    int scaleCount;
    bool isScaling;

    const float PulseGrowSeconds = 0.25f;
    const float PulseBackSeconds = 0.15f;
    const string KeyNumberBreak = "number_break_";

    public float TimeCurrent => timeCurrent;

    public float TimeMax => timeMax;

    public override void Init(int limit)
    {
        base.Init(limit);
        broad?.SetActive(false);
        scaleCount = 0;
        isScaling = false;
        timeMax = timeCurrent = time;
        txtTime?.Object.SetActive(true);
        UpdateText();
        UpdateFill();
        Resume();
    }

    /// <summary>Starts again from the opening wait, the seconds left kept: after the tutorial that held it.</summary>
    public void Resume()
    {
        StopRoutine(routineTime);
        routineTime = StartRoutine(Opening());
    }

    /// <summary>Holds the countdown where it is.</summary>
    public void Pause() => StopRoutine(routineTime);

    /// <summary>The countdown and its pulse end for good, and the display's warning goes.</summary>
    public void StopTimer()
    {
        EventStatic.ActionContainerTimerScaleComplete?.Invoke();
        StopRoutine(routineTime);
        StopRoutine(routineScale);
        isScaling = false;
    }

    IEnumerator<object?> Opening()
    {
        yield return Wait.Seconds(timeDelayShow);
        broad?.SetActive(true);
        OfferAtStart();
        yield return CountDown();
    }

    // The last play ended with the extra time declined: it is offered once more before the clock starts, if the
    // player can pay for it. Taken now it does not raise the price.
    void OfferAtStart()
    {
        if (!RemoteConfig.IsShowPopupLoseSupportWhenStartGame || !GameDataCache.IsGameJustLose) return;
        int number = GetNumberBreak(GameData.LevelCurrent);
        if (GameData.CoinCurrent < Price(number)) return;

        GameDataCache.IsGameJustLose = false;
        GameDataCache.IsShowLoseSupportWhenStart = true;
        OfferTime(number, _ => AddTime(GameConfig.TimeBonus, false), () => GameDataCache.IsShowLoseSupportWhenStart = false);
    }

    /// <summary>What the offer costs in coins after <paramref name="number"/> earlier purchases with coins.</summary>
    public static int Price(int number) => GameConfig.CoinBuyBoosterDefault + number * GameConfig.CoinBuyBoosterGrowth;

    IEnumerator<object?> CountDown()
    {
        while (timeCurrent > 0)
        {
            UpdateText();
            UpdateFill();
            timeCurrent -= Game.Time.Delta;
            if (timeCurrent < timeRemainToScale && !isScaling) routineScale = StartRoutine(Pulse());
            if (timeCurrent > 0)
            {
                yield return null;
                continue;
            }
            timeCurrent = 0;
            UpdateFill();
            Break();
        }
    }

    IEnumerator<object?> Pulse()
    {
        isScaling = true;
        var second = Wait.Seconds(1);
        while (timeCurrent > 0)
        {
            broad?.DoScale(scaleValue, PulseGrowSeconds, PulseBackSeconds, null, Ease.InExpo);
            if (scaleCount < listSound.Count) audioFx?.PlaySound(listSound[scaleCount]);
            scaleCount++;
            EventStatic.ActionContainerTimerStartScale?.Invoke();
            yield return second;
        }
    }

    void UpdateText()
    {
        if (txtTime is not null) txtTime.Text = $"{((int)MathF.Ceiling(timeCurrent)).ToString(CultureInfo.InvariantCulture)}s";
    }

    /// <summary>The bar shows the share of its full length still left.</summary>
    public virtual void UpdateFill()
    {
        if (fill is not null) fill.FillAmount = timeMax > 0 ? timeCurrent / timeMax : 0;
    }

    /// <summary>
    /// Adds <paramref name="seconds"/> and starts counting again, the bar's full length now what is left. Bought with
    /// coins (<paramref name="isAdd"/>), the level's next extra time costs more.
    /// </summary>
    public void AddTime(float seconds, bool isAdd)
    {
        int level = GameData.LevelCurrent;
        if (isAdd) SetNumberBreak(level, GetNumberBreak(level) + 1);
        StopRoutine(routineScale);
        StopRoutine(routineTime);
        isScaling = false;
        timeMax = timeCurrent = timeCurrent + seconds;
        txtTime?.Object.SetActive(true);
        UpdateText();
        UpdateFill();
        routineTime = StartRoutine(CountDown());
    }

    public static int GetNumberBreak(int level) => PrefsAdapter.GetInt(KeyNumberBreak + level.ToString(CultureInfo.InvariantCulture), 0);

    public static void SetNumberBreak(int level, int value) => PrefsAdapter.SetInt(KeyNumberBreak + level.ToString(CultureInfo.InvariantCulture), value);

    public override void Correct(Action? callback)
    {
        base.Correct(callback);
        StopTimer();
    }

    public override void Error()
    {
        base.Error();
        StopTimer();
    }

    /// <summary>Out of time: the seconds go, and the player is offered more before the vessel breaks.</summary>
    public override void Break()
    {
        isScaling = false;
        txtTime?.Object.SetActive(false);
        EventStatic.ActionContainerTimerScaleComplete?.Invoke();
        OfferTime(GetNumberBreak(GameData.LevelCurrent), isBuyCoin => AddTime(GameConfig.TimeBonus, isBuyCoin), OnTimeDeclined);
    }

    /// <summary>The extra-time offer, priced by <paramref name="number"/> earlier purchases with coins.</summary>
    static void OfferTime(int number, Action<bool> bought, Action declined) =>
        PopupManager.Instance.ShowPopupLoseTimeSupport(GameConfig.TimeBonus, number, bought, declined);

    // The next play may offer the time again; the vessel shows broken and the level hears of it.
    void OnTimeDeclined()
    {
        GameDataCache.IsGameJustLose = true;
        Error();
        ActionBreak?.Invoke();
    }

    protected override void Disable() => StopTimer();
}
