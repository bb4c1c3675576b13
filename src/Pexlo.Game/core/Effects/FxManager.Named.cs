// The named effects of the game: a slot each, set by the scene, and a creator that puts it out at a point with its sound
// and takes it back after its time. Bonus gates and a finished drawing may show theirs again at once.
public sealed partial class FxManager
{
    /// <summary>
    /// An empty slot makes its creator return null in silence. A slot with a sound but no template
    /// asks for the sound and still returns null, so callers must be ready for null from either.
    /// </summary>
    [Setting] FxItem? fxBlinkTarget;
    [Setting] FxItem? fxSnowThaw;
    [Setting] FxItem? fxPinStuck;
    [Setting] FxItem? fxPlayerBuff;
    [Setting] FxItem? fxExplosion;
    [Setting] FxItem? fxSmoke;
    [Setting] FxItem? fxDecorUnlock;
    [Setting] FxItem? fxDecorUpgrade;
    [Setting] FxItem? fxHummer;
    [Setting] FxItem? fxWood;
    [Setting] FxItem? fxEvolve;
    [Setting] FxItem? fxBonus;
    [Setting] FxItem? fxGiveFlower;
    /// <summary>
    /// The repeat guard compares templates, not slots: were this slot and fxSmoke given the same
    /// template, one asked for within the guard of the other would be refused.
    /// </summary>
    [Setting] FxItem? fxSmokeBlack;
    [Setting] FxItem? fxTargetActive;
    [Setting] FxItem? fxPlayerDrawComplete;
    [Setting] FxItem? fxPlayerDrawCollision;
    [Setting] FxItem? fxPlayerDrawPickKey;

    /// <summary>Dust thrown up by the hammer, shown with it and silent.</summary>
    [Setting] Template? fxSmokeHummer;

    /// <summary>The pointing hand of a tutorial level; its template carries the hand's own component.</summary>
    [Setting] Template? hand;

    /// <summary>
    /// Passes through the same guard as the effects, so a second piece asked for within it returns
    /// null.
    /// </summary>
    [Setting] FxItem? puzzleIcon;
    [Setting] FxItem? fxKrampusSmoke;

    /// <summary>
    /// The last argument is how long the copy stays out, apart from the guard of timeNextPlayWait.
    /// With that at 0.1, requests at 0 and 0.05 seconds give one copy and a null, while requests at
    /// 0 and 0.2 give two copies that overlap, each with its own timer.
    /// </summary>
    public SceneObject? CreateFxBlinkTarget(Vector2 position) => CreateFx(fxBlinkTarget, position, true, 0.5f);

    /// <summary>
    /// An instance made on first use, with no scene to fill its slots, has nothing to show, so null
    /// comes back here too.
    /// </summary>
    public static SceneObject? CreateBlinkTarget(Vector2 position) => Instance.CreateFxBlinkTarget(position);

    public SceneObject? CreateFxSnowThaw(Vector2 position) => CreateFx(fxSnowThaw, position, true, 1);

    public static SceneObject? CreateSnowThaw(Vector2 position) => Instance.CreateFxSnowThaw(position);

    public SceneObject? CreateFxPinStuck(Vector2 position) => CreateFx(fxPinStuck, position, true, 1);

    public static SceneObject? CreatePinStuck(Vector2 position) => Instance.CreateFxPinStuck(position);

    public SceneObject? CreateFxPlayerBuff(Vector2 position) => CreateFx(fxPlayerBuff, position, true, 2);

    public static SceneObject? CreatePlayerBuff(Vector2 position) => Instance.CreateFxPlayerBuff(position);

    /// <summary>
    /// CreateFx asks for the sound before the guard is checked, so a second blast within the guard
    /// is still sounded though it puts out no copy.
    /// </summary>
    public SceneObject? CreateFxExplosion(Vector2 position) => CreateFx(fxExplosion, position, true, 2);

    public static SceneObject? CreateExplosion(Vector2 position) => Instance.CreateFxExplosion(position);

    /// <summary>
    /// The guard remembers one template, the last asked for: smoke, explosion, smoke in quick
    /// succession shows all three if their templates differ.
    /// </summary>
    public SceneObject? CreateFxSmoke(Vector2 position) => CreateFx(fxSmoke, position, true, 2);

    public static SceneObject? CreateSmoke(Vector2 position) => Instance.CreateFxSmoke(position);

    public SceneObject? CreateFxDecorUnlock(Vector2 position) => CreateFx(fxDecorUnlock, position, true, 2);

    public static SceneObject? CreateDecorUnlock(Vector2 position) => Instance.CreateFxDecorUnlock(position);

    /// <summary>
    /// Takes the fxDecorUpgrade slot despite its own name; CreateDecorUpgrade is the static way in.
    /// </summary>
    public SceneObject? CreateFxDecorUpdate(Vector2 position) => CreateFx(fxDecorUpgrade, position, true, 2);

    public static SceneObject? CreateDecorUpgrade(Vector2 position) => Instance.CreateFxDecorUpdate(position);

    public SceneObject? CreateFxEvolve(Vector2 position) => CreateFx(fxEvolve, position, true, 2);

    public static SceneObject? CreateEvolve(Vector2 position) => Instance.CreateFxEvolve(position);

    public SceneObject? CreateFxBonus(Vector2 position)
    {
        // Must come before CreateFx, which compares the template with the one remembered; without
        // it a second gate passed within the guard would get null.
        Reset();
        return CreateFx(fxBonus, position, true, 2);
    }

    public static SceneObject? CreateBonus(Vector2 position) => Instance.CreateFxBonus(position);

    public SceneObject? CreateFxGiveFlower(Vector2 position) => CreateFx(fxGiveFlower, position, true, 2);

    public static SceneObject? CreateGiveFlower(Vector2 position) => Instance.CreateFxGiveFlower(position);

    public SceneObject? CreateFxSmokeBlack(Vector2 position) => CreateFx(fxSmokeBlack, position, true, 2);

    public static SceneObject? CreateSmokeBlack(Vector2 position) => Instance.CreateFxSmokeBlack(position);

    public SceneObject? CreateFxTargetActive(Vector2 position) => CreateFx(fxTargetActive, position, true, 2);

    public static SceneObject? CreateTargetActive(Vector2 position) => Instance.CreateFxTargetActive(position);

    public SceneObject? CreateFxPlayerDrawComplete(Vector2 position)
    {
        // Clears only the guard's memory: copies already out keep their own 2 seconds, so two
        // drawings finished 0.05 seconds apart show two copies together.
        Reset();
        return CreateFx(fxPlayerDrawComplete, position, true, 2);
    }

    public static SceneObject? CreatePlayerDrawComplete(Vector2 position) => Instance.CreateFxPlayerDrawComplete(position);

    public SceneObject? CreateFxPlayerDrawCollision(Vector2 position) => CreateFx(fxPlayerDrawCollision, position, true, 2);

    public static SceneObject? CreatePlayerDrawCollision(Vector2 position) => Instance.CreateFxPlayerDrawCollision(position);

    public SceneObject? CreateFxPlayerDrawPickKey(Vector2 position) => CreateFx(fxPlayerDrawPickKey, position, true, 2);

    public static SceneObject? CreatePlayerDrawPickKey(Vector2 position) => Instance.CreateFxPlayerDrawPickKey(position);

    public SceneObject? CreateFxKrampusSmoke(Vector2 position) => CreateFx(fxKrampusSmoke, position, true, 2);

    public static SceneObject? CreateKrampusSmoke(Vector2 position) => Instance.CreateFxKrampusSmoke(position);

    /// <summary>
    /// The caller's time sets only how long the copy stays; a long one doesn't hold back the next
    /// request, which waits on the guard alone.
    /// </summary>
    public SceneObject? CreateFxWood(Vector2 position, float time) => CreateFx(fxWood, position, true, time);

    public static SceneObject? CreateWood(Vector2 position, float time) => Instance.CreateFxWood(position, time);

    /// <summary>The hammer's blow, over the dust it throws up.</summary>
    public SceneObject? CreateFxHummer(Vector2 position, float time)
    {
        // Going first, the dust becomes the remembered template, and the hammer then replaces it.
        // With two different templates each blow therefore passes the guard, however fast blows
        // follow; with no dust set, a quick second blow returns null.
        if (fxSmokeHummer is not null) CreateObjectFx(fxSmokeHummer, position, true, time);
        // Only the hammer's copy is returned. The dust is left to its own timer of the same
        // length, or to ReleaseAllFx, so releasing the result early leaves the dust out.
        return CreateFx(fxHummer, position, true, time);
    }

    public static SceneObject? CreateHummer(Vector2 position, float time) => Instance.CreateFxHummer(position, time);

    /// <summary>The puzzle piece a won level gives, shown where it was won.</summary>
    public SceneObject? CreatePuzzle(Vector2 position) => CreateFx(puzzleIcon, position, true, 2);

    /// <summary>The pointing hand, which stays until it is taken back: no sound, no guard, no timer.</summary>
    public SceneObject? CreateHand(Vector2 position) => CreateObject(hand, position, false, 0);

    /// <summary>
    /// Keep the result and pass it to Release, or the hand stays until ReleaseAll. A second call
    /// puts out a second hand, since no guard refuses it.
    /// </summary>
    public static SceneObject? CreateHandTutorial(Vector2 position) => Instance.CreateHand(position);
}
