using System.Globalization;
using Zelvo.Quon;
using Zelvo.Quon.Components;

/// <summary>
/// Amounts that rise and fade where they were won: "+50" floating up off a reward. Each run keeps its own amount,
/// callbacks and count, as the flights do.
/// </summary>
public sealed class TextGeneration : Singleton<TextGeneration>
{
    [Setting] SceneObject? root;
    [Setting] SceneObject? template;
    [Setting] SceneObject? from;
    [Setting] int number = 1;
    [Setting] float range = 2;
    [Setting] int delay;
    [Setting] float durationTarget = 1;
    [Setting] float durationDefault = 0.5f;
    [Setting] Ease easeTarget = Ease.OutQuad;
    [Setting] Ease easeScale = Ease.OutBack;
    [Setting] float timeScale = 0.5f;
    [Setting] float scaleStart = 1;
    [Setting] float scaleEnd = 1;
    [Setting] Sound? soundMove;
    [Setting] AudioComponent? audioCoin;

    Label? text;
    readonly Dictionary<SceneObject, TextRun> rising = new(ReferenceEqualityComparer.Instance);

    /// <summary>
    /// Raises <paramref name="number"/> copies showing "+<paramref name="value"/>" by <paramref name="range"/> above
    /// <paramref name="from"/>; a count or height below 0 is the one last used, and a count of 0 raises nothing.
    /// </summary>
    public static void Create(int value, Action? moveOneDone, Action? moveAllDone, SceneObject? from = null,
        float range = -1, int number = -1) => Instance.GenerateObj(value, moveOneDone, moveAllDone, from, range, number);

    public void GenerateObj(int value, Action? moveOneDone, Action? moveAllDone, SceneObject? from, float range, int number)
    {
        if (audioCoin is not null) audioCoin.PlaySound(soundMove);
        else AudioGame.Play(soundMove);
        if (from is not null) this.from = from;
        if (number >= 0) this.number = number;
        if (range >= 0) this.range = range;
        if (this.number == 0 || template is null || this.from is null || !IsActiveAndEnabled) return;
        StartRoutine(Launch(new TextRun(value, this.from, this.range, this.number, moveOneDone, moveAllDone)));
    }

    IEnumerator<object?> Launch(TextRun run)
    {
        float step = durationTarget / run.Count;
        for (int i = 0; i < run.Count; i++)
        {
            if (delay > 0) yield return Wait.RealSeconds(Dice.Range(0, delay) / 1000f);
            var copy = template!.Instantiate(root ?? Object);
            copy.Position = run.From.Position;
            copy.SetActive(true);
            rising[copy] = run;
            Move(copy, durationDefault + step * i);
        }
    }

    // A copy with no text to show stays where it was made, and its run never hears of it.
    void Move(SceneObject copy, float time)
    {
        text = copy.GetComponentInChildren<Label>();
        if (text is null || !rising.TryGetValue(copy, out var run)) return;
        text.Text = "+" + run.Value.ToString(CultureInfo.InvariantCulture);
        copy.LocalScale = new Vector2(scaleStart);
        copy.ScaleTo(scaleEnd, timeScale).Ease(easeScale).InRealTime();
        text.FadeTo(0, time).Ease(Ease.InBack).InRealTime();
        copy.MoveTo(run.From.Position + new Vector2(0, run.Range), time).Ease(easeTarget).InRealTime()
            .Then(() => Landed(copy));
    }

    void Landed(SceneObject copy)
    {
        if (!rising.Remove(copy, out var run)) return;
        copy.Destroy();
        run.Arrived++;
        run.MoveOneDone?.Invoke();
        if (run.Arrived == run.Count) run.MoveAllDone?.Invoke();
    }

    public void SetFrom(SceneObject from) => this.from = from;

    public void SetPositionFrom(Vector2 position)
    {
        if (from is not null) from.Position = position;
    }

    sealed class TextRun(int value, SceneObject from, float range, int count, Action? moveOneDone, Action? moveAllDone)
    {
        public int Value { get; } = value;

        public SceneObject From { get; } = from;

        public float Range { get; } = range;

        public int Count { get; } = count;

        public int Arrived { get; set; }

        public Action? MoveOneDone { get; } = moveOneDone;

        public Action? MoveAllDone { get; } = moveAllDone;
    }
}
