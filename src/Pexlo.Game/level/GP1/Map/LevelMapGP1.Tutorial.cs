using Zelvo.Quon.Data;
using Zelvo.Quon.Element.Pin;
using Zelvo.Quon.Pattern;
using Zelvo.Quon.Popup;

/// <summary>The shown-once tutorial, the hand over the pins to pull, and the league's pin counts.</summary>
public partial class LevelMapGP1
{
    // The pooled effect that carries the hand, handed back whole, and the pin it points at.
    SceneObject? handObject;
    PinNormal? pinTutorialCurrent;

    /// <summary>Holds the pointer, then after a moment hides the playfield and shows the tutorial's popup.</summary>
    public virtual void ShowTutorial(TutorialObject tutorial)
    {
        EventStatic.ActionActiveInput?.Invoke(true);
        squenceDelayTutorial = Object.Delay(GameConfig.TimeDelayShowTutorialInLevelMapGp1).Then(() =>
        {
            Deactive();
            // The clock waits while the player reads.
            (Container as ContianerTimer)?.Pause();
            PopupManager.Instance.ShowPopupTutorial(tutorial.Object, () =>
            {
                tutorial.Show();
                if (IsAlive) OnShowTutorialComplete();
            });
        });
    }

    public virtual void OnShowTutorialComplete()
    {
        Active();
        EventStatic.ActionActiveInput?.Invoke(false);
        (Container as ContianerTimer)?.Resume();
        // The popup took every pooled thing back, the hand among them.
        if (pinTutorialCurrent is { IsMoved: false } pin) ShowHand(pin);
    }

    /// <summary>Outlines the first tutorial pin not yet pulled and puts the tapping hand over its head.</summary>
    protected void UpdatePinOutLine()
    {
        foreach (var pin in listPinTutorial)
        {
            if (pin.IsMoved) continue;
            pin.ShowOutline();
            pinTutorialCurrent = pin;
            ShowHand(pin);
            // Added beside the league's count rather than over it, so that both hear the pull.
            pin.ActionMoveCompleted += OnPinMoved;
            pin.ActionClick += OnPinClick;
            return;
        }
        pinTutorialCurrent = null;
    }

    public void OnPinClick(PinNormal pin) => HideHand();

    public void OnPinMoved(PinNormal pin)
    {
        pin.ActionMoveCompleted -= OnPinMoved;
        pin.ActionClick -= OnPinClick;
        UpdatePinOutLine();
    }

    void ShowHand(PinNormal pin)
    {
        ReleaseHand();
        handObject = FxManager.CreateHandTutorial(pin.Head.Position);
        hand = handObject?.GetComponentInChildren<HandTutorial>();
        hand?.Click();
    }

    void HideHand() => hand?.Object.SetActive(false);

    void ReleaseHand()
    {
        if (handObject is { IsAlive: true }) FxManager.Release(handObject);
        handObject = null;
        hand = null;
    }

    /// <summary>With the league on, counts the pins pulled and, every so many levels, makes the first pin golden.</summary>
    public virtual void CheckLeagues()
    {
        if (!GameConfig.IsLeaguesActive) return;
        ResetLeaguesCache();
        listPinNormal.Clear();
        listPinNormal.AddRange(GetComponentsInChildren<PinNormal>());
        goldenPin = null;
        if (GameDataCache.LevelPlayCountCache >= GameConfig.LevelNextToRandomGoldenPin)
        {
            GameDataCache.LevelPlayCountCache = 0;
            if (listPinNormal.Count > 0)
            {
                goldenPin = listPinNormal[0];
                goldenPin.UpdateModel(GameConfig.RankData.Config.PinGolden.Icon);
            }
        }
        // A pull counts once, however often the pins are gathered; a stage counts the pins under it, not its root.
        foreach (var pin in listPinNormal)
        {
            pin.ActionMoveCompleted -= OnPinMoveCompleted;
            if (pin.Object.GetComponentInParent<LevelMapGP1>(includeInactive: true) == this) pin.ActionMoveCompleted += OnPinMoveCompleted;
        }
    }

    public virtual void ResetLeaguesCache()
    {
        GameDataCache.PinNormalCache = 0;
        GameDataCache.PinGoldenCache = 0;
    }

    public void OnPinMoveCompleted(PinNormal pin)
    {
        if (pin == goldenPin) GameDataCache.PinGoldenCache++;
        else GameDataCache.PinNormalCache++;
    }
}
