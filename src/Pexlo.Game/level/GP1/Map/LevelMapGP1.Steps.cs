using Zelvo.Quon.Data;
using Zelvo.Quon.Pattern;

/// <summary>Levels made of stages: each stage is played in turn, the hero carried from one to the next.</summary>
public partial class LevelMapGP1
{
    void StartStages()
    {
        var current = listLevelStep[stepCurrent];
        foreach (var stage in listLevelStep)
        {
            stage.SetPlayer(playerGP1);
            stage.ActionWinGameStep = GameWin;
            stage.ActionLoseGameStep = GameLose;
            stage.Object.SetActive(false);
            if (stage.IsMove && stage != current) stage.Object.Position = Object.Position + StepOffset;
        }
        current.Object.Position = Object.Position;
        current.Object.SetActive(true);
        current.Init();
        TakeHero(current);
        // A stage resumed after a try-again puts the hero in that stage's situation, as a stage change would.
        if (stepCurrent > 0) playerGP1?.SetSatus(current.PlayerStatus);
    }

    /// <summary>The hero is the first active one under the level; the stage is given him.</summary>
    void TakeHero(LevelStep stage)
    {
        playerGP1 = GetComponentInChildren<PlayerGP1>();
        playerGP1?.Init();
        stage.SetPlayer(playerGP1);
    }

    /// <summary>A stage was won: the next one comes in, or, after the last, the level is won.</summary>
    void ChangeLevelStep()
    {
        if (isCleared) return;
        stepCurrent++;
        if (stepCurrent >= StepCountMax)
        {
            isLevelStepComplete = true;
            stepCurrent = StepCountMax - 1;
            GameWin();
            return;
        }

        player?.Win();
        var before = listLevelStep[stepCurrent - 1];
        var next = listLevelStep[stepCurrent];
        Object.Delay(DelayChangeStep).Then(() =>
        {
            next.Object.SetActive(true);
            before.Container?.Object.SetActive(false);
            if (!next.IsMove)
            {
                NextLevelStep(before, next);
                return;
            }
            if (before is LevelRecuse rescue) rescue.MoveWall();
            before.Move(Object.Position - StepOffset, StepMoveSeconds, null);
            next.Move(Object.Position, StepMoveSeconds, () => NextLevelStep(before, next));
        });
    }

    void NextLevelStep(LevelStep before, LevelStep next)
    {
        before.Object.SetActive(false);
        next.Init();
        TakeHero(next);
        playerGP1?.SetSatus(next.PlayerStatus);
        isStageWinning = false;
        ActionLevelStepCompleted?.Invoke();
        OnLevelStart();
    }
}
