using Pexlo.Engine;
using Zelvo.Quon.Element.Pin;

namespace Pexlo.Playtest.Levels;

/// <summary>
/// Whether a level falls to a player who touches every pin at once: each pin in play tapped, or dragged up its rail,
/// one straight after another as fast as a finger goes, a later stage's pins as soon as they come into play, and then
/// the level left for as long as a proof's outcome may take. What the proof's win does before its first move, such
/// as closing a lesson, is done first. A level where that wins does not ask for order or choice.
/// </summary>
public static class AllAtOnce
{
    // How often the level is looked over for pins that have come into play since.
    const float LookSeconds = 0.5f;

    public static bool Wins(string level, PlaytestOptions run, LevelProof proof)
    {
        using var play = new LevelPlay(level, run);
        ProofSteps.Run(play, proof.Win.TakeWhile(step => step.Verb is not ("pull" or "tap")));
        var touched = new HashSet<Pin>();
        float still = 0;
        while (still < ProofCheck.OutcomeSeconds)
        {
            if (TouchEvery(play, touched) > 0) still = 0;
            // What counts is how the level ends: a win that a later pin turns into a loss is no win.
            var outcome = play.UntilOutcome(LookSeconds);
            if (outcome != Outcome.None) return outcome == Outcome.Won;
            still += LookSeconds;
        }
        return false;
    }

    /// <summary>Pulls each pin in play that has not been touched and that a finger can reach now; gives how many.</summary>
    static int TouchEvery(LevelPlay play, HashSet<Pin> touched)
    {
        int count = 0;
        foreach (var pin in play.Map.Object.GetComponentsInChildren<Pin>())
        {
            if (touched.Contains(pin) || !pin.Object.ActiveInHierarchy) continue;
            try { play.Pull(pin); }
            catch (PlaytestException) { continue; }
            touched.Add(pin);
            count++;
        }
        return count;
    }
}
