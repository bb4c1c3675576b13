using Zelvo.Quon.Components;

/// <summary>
/// A crate full of targets. It must break on the way down, and then its copies fall and count; reaching the
/// container or being lost whole loses the level.
/// </summary>
public class TargetBox : TargetGP1
{
    [Setting] Template<TargetGP1>? target;
    [Setting] int count = 10;
    [Setting] float force = 80;
    [Setting] LayerMask layerBreak;
    [Setting] AudioComponent? audioComponent;
    [Setting] Sound? soundBreak;

    const float GoldenAngle = 2.39996f;
    const float SpreadStep = 0.2f;

    bool isBreak;
    readonly List<TargetGP1> listTarget = [];

    public Action<TargetBox>? ActionBreak;
    public Action<TargetBox>? ActionBoxComplete;
    public Action<TargetBox>? ActionBoxUnComplete;

    public int Count => count;

    public float Force => force;

    public bool IsBreak => isBreak;

    public IReadOnlyList<TargetGP1> ListTarget => listTarget;

    public override void Init()
    {
        base.Init();
        isBreak = false;
    }

    protected override void OnTriggerEnter(Collider other)
    {
        base.OnTriggerEnter(other);
        if (layerBreak.Contains(other.Layer)) Break();
    }

    public void Break()
    {
        if (isBreak) return;
        isBreak = true;
        CreateBall();
        model?.Object.SetActive(false);
        if (audioComponent is not null) audioComponent.PlaySound(soundBreak);
        else AudioGame.Play(soundBreak);
        FxManager.CreateTargetActive(Object.Position);
        ActionBreak?.Invoke(this);
    }

    /// <summary>Pours the box's copies out where it stands, beside it in the level.</summary>
    public void CreateBall()
    {
        listTarget.Clear();
        if (target is null) return;
        var parent = Object.Parent;
        for (int i = 0; i < count; i++)
        {
            var copy = target.Create(parent);
            copy.Object.Position = Object.Position + Spread(i);
            copy.Object.Rotation = 0;
            listTarget.Add(copy);
        }
    }

    // Two bodies must never be made at one point: the copies start spread over the box, each a little further out.
    static Vector2 Spread(int index)
    {
        float angle = index * GoldenAngle;
        return new Vector2(MathF.Cos(angle), MathF.Sin(angle)) * (SpreadStep * MathF.Sqrt(index + 0.5f));
    }

    public override void Complete()
    {
        base.Complete();
        ActionBoxComplete?.Invoke(this);
    }

    public override void UnComplete()
    {
        base.UnComplete();
        ActionBoxUnComplete?.Invoke(this);
    }
}

/// <summary>A piggy bank full of coins: a box by another look.</summary>
public sealed class PiggyBank : TargetBox;
