/// <summary>What a pin-puzzle level must hold for its rules to be able to finish it, checked before it is ever shown.</summary>
public partial class LevelMapGP1 : IContentCheck
{
    public virtual IEnumerable<string> CheckContent()
    {
        // A stage is checked by the root that plays it.
        if (this is LevelStep) yield break;

        if (IsLevelStep)
        {
            for (int i = 0; i < listLevelStep.Count; i++)
                foreach (var problem in CheckPlayfield(listLevelStep[i].Object))
                    yield return $"stage {i + 1} ({listLevelStep[i].Object.Name}): {problem}";
        }
        else
            foreach (var problem in CheckPlayfield(Object)) yield return problem;
    }

    /// <summary>
    /// Targets and containers that one playfield needs: something to count, somewhere to count it. A villain may stand
    /// in for the targets, for burning him wins the level as the last target home does.
    /// </summary>
    IEnumerable<string> CheckPlayfield(SceneObject playfield)
    {
        var targets = TargetsOf(playfield);
        var live = playfield.SelfAndDescendants().Where(p => IsActiveWithin(p, playfield)).ToArray();
        var containers = live.SelectMany(p => p.GetComponents<Container>()).ToArray();
        bool hasVillain = live.Any(p => p.GetComponent<EnemyGP1>() is not null);
        if (targets.Count == 0 && !hasVillain)
            yield return "a pin-puzzle level needs a target (a TargetGP1 or one of its kinds), or a villain to burn";
        if (containers.Length == 0) yield return "a pin-puzzle level needs a container for its targets to reach";
        if (targets.Count == 0) yield break;

        int total = targets.Sum(t => t.count);
        if (total < 2 && !CanStandAlone(targets[0].target))
            yield return $"its one target '{targets[0].target.Object.Name}' must be a {LoneTargetKind}";

        if (containers.Length < 2) yield break;
        foreach (var container in containers)
        {
            if (container is not ContainerTarget kind)
                yield return $"with several containers each must take one kind (ContainerTarget), as '{container.Object.Name}' does not";
            else if (!targets.Any(t => t.target.Type == kind.TargetCollectType))
                yield return $"the container '{container.Object.Name}' takes {kind.TargetCollectType}, which no target is";
        }
    }

    /// <summary>Whether this kind of level can be won by <paramref name="target"/> alone.</summary>
    protected virtual bool CanStandAlone(TargetGP1 target) => target is TargetSingle;

    /// <summary>What a lone target must be, as the level's maker is told.</summary>
    protected virtual string LoneTargetKind => "TargetSingle, which flies to the hero once it lands";

    /// <summary>
    /// The targets a playfield will hold once it is alive, in tree order, each with how many it stands for: a box its
    /// copies, a pile the pieces it pours.
    /// </summary>
    static List<(TargetGP1 target, int count)> TargetsOf(SceneObject playfield)
    {
        var found = new List<(TargetGP1, int)>();
        foreach (var part in playfield.SelfAndDescendants())
        {
            if (!IsActiveWithin(part, playfield)) continue;
            if (part.GetComponent<TargetGP1>() is { } target) found.Add((target, target is TargetBox box ? box.Count : 1));
            if (part.GetComponent<Pile>() is { Count: > 0 } pile && pile.Of.Prototype.GetComponentInChildren<TargetGP1>() is { } poured)
                found.Add((poured, pile.Count));
        }
        return found;
    }

    // A stage is switched on when it is played, so only what is off inside it stays out.
    static bool IsActiveWithin(SceneObject part, SceneObject playfield)
    {
        for (var at = part; at is not null && at != playfield; at = at.Parent)
            if (!at.ActiveSelf) return false;
        return true;
    }
}
