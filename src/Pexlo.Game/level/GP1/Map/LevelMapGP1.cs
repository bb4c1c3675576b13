using Zelvo.Quon.Data;
using Zelvo.Quon.Element.Pin;
using Zelvo.Quon.Pattern;

/// <summary>
/// The root of every pin-puzzle level: it finds the hero, the targets, the villains and the containers under it,
/// counts the targets that reach or leave the container against the win threshold, decides the win and the loss,
/// and plays their sequences before it hands the outcome to the base class. It also runs levels made of stages, the
/// shown-once tutorial, the hand hint over tutorial pins, the league's golden pin and the puzzle piece.
/// </summary>
/// <remarks>
/// Everything timed here (the start's short wait, a stage change, the tutorial's delay) is a tween or routine of the
/// level's own object, so it ends with the level. What lives outside it, the hand and the flying puzzle piece, is
/// taken back when the level is cleared or goes.
/// </remarks>
public partial class LevelMapGP1 : LevelMap
{
    const float DelayStartLevel = 0.15f;
    const float DelayChangeStep = 0.5f;
    const float StepMoveSeconds = 1;
    static readonly Vector2 StepOffset = new(20, 0);

    [Setting] protected SceneObject group = null!;
    [Setting] protected TutorialObject? tutorialObject;
    [Setting] protected LevelCutScene? levelCutScene;
    [Setting] protected LevelCutScene? levelCutSceneLose;
    [Setting] protected LevelObjectMultiTransition? mapTransition;
    [Setting] protected List<PinNormal> listPinTutorial = [];
    [Setting] protected List<LevelStep> listLevelStep = [];
    [Setting] protected Sound? soundBg;

    protected PlayerGP1? playerGP1;
    protected Container? container;
    protected readonly List<TargetGP1> targets = [];
    protected BackGroundLevel? backGroundLevel;
    protected TargetSingle? targetSingle;
    protected int targetCountMax = 100;
    protected int targetCountCurrent = 100;
    protected int targetCompleteCount;
    protected bool isChecking;

    [Setting] protected Vector2 posRoomCamera;

    protected readonly List<EnemyGP1> listEnemy = [];
    protected HandTutorial? hand;
    protected BackGroundTransition? backGroundTransition;
    protected int stepCurrent;
    protected readonly List<SpawnObject> listSpawnObject = [];
    protected readonly List<SpawnObject> listSpawnCoinObject = [];

    /// <summary>Pins kept out of sight while the opening transition runs.</summary>
    [Setting] protected List<Pin> listPin = [];

    /// <summary>The next stage has been set up; the display moves its step bar on.</summary>
    public Action? ActionLevelStepCompleted;

    protected readonly List<Container> listContianer = [];
    protected readonly List<PinNormal> listPinNormal = [];
    protected PinNormal? goldenPin;
    protected Puzzle? puzzleData;
    protected PuzzleTarget? puzzleTarget;
    protected CollectionData? collectionData;
    protected CollectionData? collectionRandomCurrent;
    protected Tween? squenceDelayTutorial;
    protected int containerTargetCompleteCount;
    protected readonly List<Tween> listTweenCollectPuzzle = [];
    protected bool isCollectPuzzle;
    protected SceneObject? puzzle;
    protected bool isLevelStepComplete;
    protected bool isShowingTryagain;
    protected bool isLosing;

    /// <summary>Completed targets that win a level with one container: 75 % by default, and never fewer than one.</summary>
    public virtual int targetCountLimit =>
        targetCountMax < 2 ? 1 : Math.Max(1, targetCountMax * GameConfig.WinPercent / 100);

    public bool isSingleTarget => targetCountMax < 2;

    public bool IsLevelStep => listLevelStep.Count > 0;

    /// <summary>Villains stand in the level (in a multi-step level, in its current stage).</summary>
    public bool HasVillains => IsLevelStep ? listLevelStep[stepCurrent].HasVillains : listEnemy.Count > 0;

    public int StepCountMax => listLevelStep.Count;

    public int StepCurrent => stepCurrent;

    /// <summary>The current stage's first target in a level of stages, else this level's.</summary>
    public TargetGP1? Target => IsLevelStep ? listLevelStep[stepCurrent].Target : targets.Count > 0 ? targets[0] : null;

    public IReadOnlyList<TargetGP1> Targets => targets;

    public Container? Container => IsLevelStep ? listLevelStep[stepCurrent].Container : container;

    public bool IsMoreContainer => listContianer.Count > 1;

    public Sound? SoundBg => soundBg;

    public Vector2 PosRoomCamera => posRoomCamera;

    public PlayerGP1? PlayerGP1 => playerGP1;

    public SceneObject Group => group;

    public IReadOnlyList<LevelStep> ListLevelStep => listLevelStep;

    /// <summary>Shows the playfield.</summary>
    public void Active() => group.SetActive(true);

    /// <summary>Hides the playfield.</summary>
    public void Deactive() => group.SetActive(false);

    public override void Init()
    {
        base.Init();
        GameDataCache.ListLiquidCache.Clear();
        // Its start is not played: a start marks the level's story as seen, which would skip the real one.
        levelCutSceneLose?.Object.SetActive(false);
        if (levelCutScene is null)
        {
            StartGame();
            return;
        }

        Deactive();
        if (GameDataCache.StepCount <= 0 || !IsLevelStep)
        {
            EventStatic.ActionMoveUI?.Invoke();
            levelCutScene.PlayStart(() =>
            {
                EventStatic.ActionMoveBackUI?.Invoke();
                Active();
                StartGame();
            }, null);
            return;
        }
        ResumeAtStep(GameDataCache.StepCount);
    }

    // The controller starts play itself, once its own set-up is done.
    public override void StartLevel() { }

    /// <summary>
    /// Starts a level of stages straight at the stage a paid try-again asked for, the story posed as after the stage
    /// before, and the display told of the stage once it is listening.
    /// </summary>
    void ResumeAtStep(int step)
    {
        stepCurrent = Math.Clamp(step, 0, StepCountMax - 1);
        Active();
        StartGame();
        if (stepCurrent == 0) return;
        levelCutScene?.PlayWin(stepCurrent - 1, null, null);
        Object.Delay(0).Then(() => ActionLevelStepCompleted?.Invoke());
    }

    protected void StartGame()
    {
        isChecking = true;
        isCollectPuzzle = false;
        if (playerGP1 is null)
        {
            playerGP1 = player as PlayerGP1;
            playerGP1?.Init();
        }
        if (playerGP1 is not null) playerGP1.ActionLose = OnPlayerLose;

        if (IsLevelStep) StartStages();
        else
        {
            CollectTargets();
            CollectEnemies();
            CollectContainers();
        }

        backGroundLevel = GetComponentInChildren<BackGroundLevel>();
        backGroundLevel?.Fade(false);
        StartMapTransition();
        backGroundTransition = GetComponentInChildren<BackGroundTransition>();
        CheckLeagues();
        if (tutorialObject is not null && !tutorialObject.IsShowed) ShowTutorial(tutorialObject);
        if (Target is PuzzleTarget carried) PickPuzzle(carried);
        OnStartGame();
        OnLevelStart();
    }

    /// <summary>
    /// The level's pieces have been gathered: a kind of level sets itself up on them here. With a story, that is only
    /// once the story's start has played, long after <see cref="Init"/>.
    /// </summary>
    protected virtual void OnStartGame() { }

    void CollectTargets()
    {
        targets.Clear();
        targets.AddRange(GetComponentsInChildren<TargetGP1>());
        targetCountMax = targetCountCurrent = targets.Count;
        foreach (var target in targets)
        {
            target.Init();
            if (target is TargetBox box)
            {
                targetCountMax += box.Count - 1;
                targetCountCurrent += box.Count - 1;
                box.ActionBoxComplete = OnTargetBoxComplete;
                box.ActionBoxUnComplete = OnTargetBoxUnComplete;
                box.ActionBreak = OnTargetBreak;
            }
            else Follow(target);
        }
    }

    void Follow(TargetGP1 target)
    {
        target.ActionComplete += OnTargetComplete;
        target.ActionUncomplete += OnTargetUnComplete;
        // A piece a subtracting gate takes is out of play, as a lost one is.
        target.ActionDestroy += OnTargetUnComplete;
    }

    void CollectEnemies()
    {
        listEnemy.Clear();
        listEnemy.AddRange(GetComponentsInChildren<EnemyGP1>());
        foreach (var enemy in listEnemy)
        {
            enemy.Init();
            enemy.ActionDie = OnEnemyDie;
        }
    }

    void CollectContainers()
    {
        listContianer.Clear();
        listContianer.AddRange(GetComponentsInChildren<Container>());
        targetSingle = Target as TargetSingle;
        if (targetSingle is not null) targetSingle.ActionCollect = OnTagetOtherCollect;

        if (IsMoreContainer)
        {
            foreach (var each in listContianer)
            {
                if (each is not ContainerTarget kind) continue;
                int limit = 1;
                if (targetCountMax > 1)
                {
                    int ofKind = targets.Count(t => t.Type == kind.TargetCollectType);
                    limit = Math.Max(1, ofKind * GameConfig.WinPercent / 100);
                    kind.ShowText();
                }
                else kind.HideText();
                kind.Init(limit);
                kind.ActionExplode += OnContainerExplode;
                kind.ActionBreak += OnContainerBreak;
                kind.ActionComplete += OnContainerTargetComplete;
            }
            return;
        }

        container = listContianer.Count > 0 ? listContianer[0] : null;
        if (container is null) return;
        container.Init(targetCountLimit);
        container.ActionExplode = OnContainerExplode;
        container.ActionBreak = OnContainerBreak;
        container.ActionToxicCollision = OnContainerCollisionToxic;
        if (targetCountMax > 1) container.ShowText();
        else container.HideText();
    }

    void StartMapTransition()
    {
        if (mapTransition is null)
        {
            UpdatePinOutLine();
            return;
        }
        listSpawnCoinObject.Clear();
        listSpawnObject.Clear();
        listSpawnObject.AddRange(GetComponentsInChildren<SpawnObject>());
        foreach (var spawn in listSpawnObject)
        {
            if (spawn.ObjectType == EObjectType.OBJECT_COIN) listSpawnCoinObject.Add(spawn);
            else spawn.Object.SetActive(false);
        }
        foreach (var pin in listPin) pin.Object.SetActive(false);
        targetSingle?.Object.SetActive(false);
        mapTransition.Action(OnMapTransitionComplete);
    }

    void OnMapTransitionComplete()
    {
        foreach (var spawn in listSpawnObject) spawn.Object.SetActive(true);
        foreach (var pin in listPin) pin.Object.SetActive(true);
        targetSingle?.Object.SetActive(true);
        UpdatePinOutLine();
    }

    /// <summary>Looping sounds pause, and a moment later the level is started.</summary>
    void OnLevelStart()
    {
        EventStatic.ActionOnChangeMusicStatus?.Invoke(false);
        Object.Delay(DelayStartLevel).Then(() => ActionStartLevel?.Invoke());
    }

    public override void Clear()
    {
        base.Clear();
        isCleared = true;
        HideHand();
        squenceDelayTutorial?.Kill();
        StopPuzzle();
    }

    protected override void Destroyed()
    {
        squenceDelayTutorial?.Kill();
        StopPuzzle();
        ReleaseHand();
    }
}
