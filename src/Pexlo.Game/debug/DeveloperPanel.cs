using System.Globalization;
using Zelvo.Quon.Data;

namespace Zelvo.Quon.Debug;

/// <summary>
/// The developer's buttons on the menu, there only when the game was started for development: coins and stars on
/// demand, a jump to any level of the table, the current collection finished, and developer mode.
/// </summary>
public sealed class DeveloperPanel : Component
{
    [Setting] Pexlo.Engine.Popup popup = null!;
    [Setting] TextField levelField = null!;
    [Setting] Label message = null!;
    [Setting] Toggle debugSwitch = null!;
    [Setting] int coinGrant = 1000;
    [Setting] int starGrant = 50;
    [Setting] string sceneGamePlayName = "";
    [Setting] Term termLevelRange = null!;
    [Setting] Term termNoLevel = null!;
    [Setting] Term termCollectionDone = null!;

    bool isJumping;

    protected override void Create()
    {
        if (!Game.Options.Developer)
        {
            Object.SetActive(false);
            return;
        }
        debugSwitch.SetWithoutNotify(GameDebug.IsDebug);
        debugSwitch.Changed += OnDebugChanged;
    }

    protected override void Destroyed() => debugSwitch.Changed -= OnDebugChanged;

    void OnDebugChanged(bool on) => GameDebug.IsDebug = on;

    public void Open()
    {
        levelField.Text = Text(GameData.LevelCurrent);
        Say(termLevelRange, ("COUNT", Text(GameDebug.LevelCountMax)));
        popup.Open();
    }

    public void AddCoin() => GameDebug.AddCoin(coinGrant);

    public void AddStar() => GameDebug.AddStar(starGrant);

    public void LevelDown() => StepLevel(-1);

    public void LevelUp() => StepLevel(+1);

    /// <summary>Loads the level in the field and plays it; one the table does not have is refused with a word why.</summary>
    public async void PlayLevel()
    {
        if (isJumping) return;
        if (!int.TryParse(levelField.Text, NumberStyles.None, CultureInfo.InvariantCulture, out int level)
            || level < 1 || level > GameDebug.LevelCountMax)
        {
            Say(termNoLevel, ("NUMBER", levelField.Text), ("COUNT", Text(GameDebug.LevelCountMax)));
            return;
        }
        isJumping = true;
        try
        {
            await GameDebug.TestLevel(level);
            if (IsAlive) Game.LoadScene(sceneGamePlayName);
        }
        catch (Exception e)
        {
            isJumping = false;
            Log.Exception(e, $"The developer panel could not load level {Text(level)}");
        }
    }

    public void UnlockAllPuzzle()
    {
        GameDebug.UnlockAllPuzzle();
        Say(termCollectionDone);
    }

    void StepLevel(int by)
    {
        int level = int.TryParse(levelField.Text, NumberStyles.None, CultureInfo.InvariantCulture, out int typed) ? typed : GameData.LevelCurrent;
        levelField.Text = Text(Math.Clamp(level + by, 1, Math.Max(1, GameDebug.LevelCountMax)));
    }

    void Say(Term term, params (string name, string value)[] parameters)
    {
        message.Term = term;
        foreach (var (name, value) in parameters) message.SetParameter(name, value);
    }

    static string Text(int value) => value.ToString(CultureInfo.InvariantCulture);
}
