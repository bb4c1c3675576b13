using Zelvo.Quon.Data;
using Zelvo.Quon.Pattern;
using Zelvo.Quon.Popup;

/// <summary>How targets, containers, villains and the hero decide the level, and the win and loss sequences.</summary>
public partial class LevelMapGP1
{
    // Each stage plays its win once, and the level its final win once: two villains burning, or a villain burning as
    // the last target lands, would otherwise run the sequence again and move the level on twice. A stage's win holds
    // until the next stage is set up.
    bool isStageWinning;
    bool isWinStarted;
    bool isLoseStarted;

    // Once the level is being replaced, nothing it still does may reach the game.
    bool isCleared;

    // The offer to try the lost stage again is up, waiting for the player's answer.
    bool isOfferingTryAgain;

    public virtual void OnTargetComplete()
    {
        if (state == ELevelState.LEVEL_LOSING) return;
        targetCompleteCount++;
        if (IsMoreContainer) return;
        if (targetCompleteCount < targetCountLimit || !isChecking) return;

        isChecking = false;
        if (container is null) return;
        container.Correct(() =>
        {
            if (playerGP1 is { State: EPlayerState.PLAYER_LOSE }) return;
            foreach (var enemy in listEnemy) enemy.Lose();
            if (targetCountMax > 1) GameWin();
            else targetSingle?.Collect();
        });
    }

    public virtual void OnTargetUnComplete()
    {
        targetCountCurrent--;
        if (targetCountCurrent >= targetCountLimit || !isChecking) return;

        isChecking = false;
        if (listEnemy.Count > 0)
        {
            EnemyAttack();
            return;
        }
        if (!IsMoreContainer) container?.Error();
        GameLose();
    }

    /// <summary>The single target reached the container: it flies to the hero, who puts it on, and the level is won.</summary>
    public void OnTagetOtherCollect(TargetSingle target)
    {
        if (!target.IsMoveToPlayer || playerGP1 is not { } hero)
        {
            GameWin();
            return;
        }
        var centre = hero.CenterPos?.Position ?? hero.Object.Position;
        target.Move(centre, () =>
        {
            hero.MixSkin(target.SkinPlayerMix);
            target.Object.SetActive(false);
            GameWin();
        });
    }

    /// <summary>A lost hero takes a lone single target with him.</summary>
    public void OnPlayerLose()
    {
        if (targetCountMax <= 1 && Target is TargetSingle single) single.Kill();
    }

    // A box must break before it reaches or leaves the container.
    public void OnTargetBoxComplete(TargetBox box)
    {
        if (!box.IsBreak) GameLose();
    }

    public void OnTargetBoxUnComplete(TargetBox box)
    {
        if (!box.IsBreak) GameLose();
    }

    public void OnTargetBreak(TargetBox box)
    {
        foreach (var copy in box.ListTarget)
        {
            copy.Init();
            Follow(copy);
        }
    }

    /// <summary>A piece a gate made from one of the level's targets counts as the level's own.</summary>
    public void OnTargetCreated(TargetGP1 copy)
    {
        if (IsLevelStep)
        {
            listLevelStep[stepCurrent].OnTargetCreated(copy);
            return;
        }
        copy.Init();
        targetCountCurrent++;
        Follow(copy);
    }

    public void OnContainerTargetComplete(ContainerTarget completed)
    {
        containerTargetCompleteCount++;
        if (completed.IsMain) player?.Win();
        else foreach (var enemy in listEnemy) enemy.Lose();
        if (containerTargetCompleteCount >= listContianer.Count) GameWin();
    }

    public void OnContainerExplode()
    {
        if (!isCollectPuzzle) playerGP1?.DieBomb();
    }

    public virtual void OnContainerBreak()
    {
        if (listEnemy.Count > 0) EnemyAttack();
        else GameLose();
    }

    public void OnContainerCollisionToxic(EPlayerSkinStatus status)
    {
        playerGP1?.ChangeSkin(status);
        GameLose();
    }

    public void OnEnemyDie() => GameWin();

    /// <summary>The villains gloat, and the level is lost.</summary>
    protected void EnemyAttack()
    {
        foreach (var enemy in listEnemy) enemy.Win();
        GameLose();
    }

    public virtual void GameWin()
    {
        if (isLosing || isCleared || isOfferingTryAgain) return;
        OnOutcomeStarted();
        if (IsLevelStep && !isLevelStepComplete)
        {
            if (isStageWinning) return;
            isStageWinning = true;
            ReleaseLiquids();
            var stage = listLevelStep[stepCurrent];
            stage.Default();
            if (levelCutScene is null)
            {
                ChangeLevelStep();
                return;
            }
            stage.Deactive();
            levelCutScene.PlayWin(stepCurrent, ChangeLevelStep, null);
            return;
        }

        if (isWinStarted) return;
        isWinStarted = true;
        HideHand();
        ReleaseLiquids();
        puzzleTarget?.Object.SetActive(false);
        if (puzzleData is null) ShowWin();
        else CollectPuzzle();
    }

    static void ReleaseLiquids()
    {
        foreach (var made in GameDataCache.ListLiquidCache) PoolManager.ReleaseObject(made);
        GameDataCache.ListLiquidCache.Clear();
    }

    protected void ShowWin()
    {
        foreach (var coins in listSpawnCoinObject) coins.Object.SetParent(group, keepWorld: true);
        player?.Win();
        if (levelCutScene is not null && !isLevelStepComplete) levelCutScene.PlayWin(0, BackGroundCheck, null);
        else BackGroundCheck();
    }

    void BackGroundCheck()
    {
        if (backGroundTransition is not null) backGroundTransition.Action(WinFunction);
        else WinFunction();
    }

    void WinFunction()
    {
        if (isCleared) return;
        GameDataCache.TryagianCount = 0;
        Win(() => backGroundLevel?.Fade(true));
    }

    public virtual void GameLose()
    {
        if (isCollectPuzzle || isLoseStarted || isCleared || isOfferingTryAgain) return;
        if (state is ELevelState.LEVEL_LOSE or ELevelState.LEVEL_WIN or ELevelState.LEVEL_LOSING) return;

        OnOutcomeStarted();
        StopPuzzle();
        backGroundTransition?.Pause();
        targetSingle?.Kill();

        if (IsLevelStep && stepCurrent > 0 && !isShowingTryagain)
        {
            isShowingTryagain = true;
            OfferTryAgain();
            return;
        }
        LoseSequence();
    }

    /// <summary>
    /// Offers another go at the stage just lost, once a play. Until the player answers, the level is decided neither
    /// way; taken, the level is played again from this stage, and declined, it is lost. A scene that has no such offer
    /// loses at once.
    /// </summary>
    void OfferTryAgain()
    {
        var popups = PopupManager.Instance;
        if (!popups.CanShowPopupTryAgain)
        {
            LoseSequence();
            return;
        }
        isOfferingTryAgain = true;
        popups.ShowPopupTryAgain(GameDataCache.TryagianCount, isBuyCoin =>
        {
            isOfferingTryAgain = false;
            TryAgainStep(GameDataCache.TryagianCount, isBuyCoin);
        }, () =>
        {
            isOfferingTryAgain = false;
            LoseSequence();
        });
    }

    /// <summary>
    /// A win or a loss has begun: what counts down to an outcome of its own (a container's clock) stops, so that it
    /// neither decides the level again nor offers to buy time for a level already decided.
    /// </summary>
    protected virtual void OnOutcomeStarted()
    {
        if (Container is ContianerTimer timer) timer.StopTimer();
    }

    /// <summary>
    /// The try-again offer was taken: paid with coins it costs more next time; the level is played again from the
    /// stage that was lost.
    /// </summary>
    public void TryAgainStep(int count, bool isAdd)
    {
        if (isAdd) GameDataCache.TryagianCount++;
        GameDataCache.StepCount = stepCurrent;
        EventStatic.ActionGameReplay?.Invoke();
    }

    void LoseSequence()
    {
        isLoseStarted = true;
        HideHand();
        if (Container is { IsBurn: true }) playerGP1?.DieBomb();
        player?.Lose();
        int index = IsLevelStep ? stepCurrent : 0;
        if (levelCutSceneLose is null && levelCutScene is null)
        {
            LoseFunction();
            return;
        }
        levelCutSceneLose?.Object.SetActive(true);
        ShowCutSceneLose(index);
        isLosing = true;
    }

    public virtual void ShowCutSceneLose(int index) => (levelCutSceneLose ?? levelCutScene)?.PlayLose(index, LoseFunction, null);

    protected void LoseFunction()
    {
        if (isCleared) return;
        Lose(() => backGroundLevel?.Fade(true));
    }
}
