/// <summary>A bomb that must be delivered: it goes off where it arrives, and goes off when it is lost too.</summary>
public sealed class BombTarget : TargetSingle
{
    [Setting] SceneObject? bombModel;

    void Explode()
    {
        if (bombModel is null) return;
        bombModel.SetActive(false);
        FxManager.CreateExplosion(bombModel.Position);
    }

    public override void Complete()
    {
        if (Rig is { } body) body.Simulated = false;
        Explode();
        base.Complete();
    }

    public override void UnComplete()
    {
        base.UnComplete();
        Explode();
    }
}
