using Zelvo.Quon.Element.Pin;

/// <summary>
/// The root of every pin-puzzle level: it finds the hero, the targets, the villains and the containers under it,
/// counts the targets that reach or leave the container against the win threshold, decides the win and the loss,
/// and plays their sequences before it hands the outcome to the base class. It also runs levels made of stages, the
/// shown-once tutorial, the hand hint over tutorial pins, the league's golden pin and the puzzle piece.
/// </summary>
public partial class LevelMapGP1 : LevelMap
{
    [Setting] protected SceneObject group = null!;
    [Setting] protected TutorialObject? tutorialObject;
    [Setting] protected LevelCutScene? levelCutScene;
    [Setting] protected LevelCutScene? levelCutSceneLose;
    [Setting] protected LevelObjectMultiTransition? mapTransition;
    [Setting] protected List<PinNormal> listPinTutorial = [];
    [Setting] protected List<LevelStep> listLevelStep = [];
    [Setting] protected Sound? soundBg;
    [Setting] protected Vector2 posRoomCamera;
    [Setting] protected List<Pin> listPin = [];

    protected int stepCurrent;

    /// <summary>The next stage has been set up; the display moves its step bar on.</summary>
    public Action? ActionLevelStepCompleted;

    public bool IsLevelStep => listLevelStep.Count > 0;

    public int StepCountMax => listLevelStep.Count;

    public int StepCurrent => stepCurrent;

    public Sound? SoundBg => soundBg;

    public Vector2 PosRoomCamera => posRoomCamera;

    public SceneObject Group => group;

    /// <summary>Shows the playfield.</summary>
    public void Active() => group.SetActive(true);

    /// <summary>Hides the playfield.</summary>
    public void Deactive() => group.SetActive(false);

    // The controller starts play itself, once its own set-up is done.
    public override void StartLevel() { }
}
