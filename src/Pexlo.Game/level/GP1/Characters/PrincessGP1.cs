/// <summary>
/// The princess waiting in a level, in the skin the player chose for her. She watches the level's hero: she cheers as
/// he wins, weeps as he loses, and waits again when he does.
/// </summary>
public sealed class PrincessGP1 : Component
{
    [Setting] CharacterSkeleton character = null!;
    [Setting] PrincessSkin? princessSkin;
    [Setting] string animIdle = "idle";
    [Setting] string animWin = "win";
    [Setting] string animLose = "cry";

    PlayerGP1? hero;
    EPlayerState stateSeen;
    double timeNextLook;

    protected override void Start()
    {
        character.Init();
        if (PrincessSkinResource.Instance is not null) princessSkin?.UpdateSkinCurrent();
        character.PlayAnimation(animIdle, null);
        stateSeen = EPlayerState.PLAYER_IDLE;
    }

    protected override void Update()
    {
        // She looks about for her hero now and then while she has none in sight, as a stage gives way to the next.
        if ((hero is null || !hero.Object.IsLive) && Time.Elapsed >= timeNextLook)
        {
            hero = FindHero();
            timeNextLook = Time.Elapsed + 0.5;
        }
        if (hero is null || !hero.Object.IsLive || hero.State == stateSeen) return;
        stateSeen = hero.State;
        switch (stateSeen)
        {
            case EPlayerState.PLAYER_WIN: character.PlayAnimation(animWin, null); break;
            case EPlayerState.PLAYER_LOSE: character.PlayAnimation(animLose, null); break;
            case EPlayerState.PLAYER_IDLE: character.PlayAnimation(animIdle, null); break;
        }
    }

    // The active hero of her level, or of whatever holds her outside one.
    PlayerGP1? FindHero()
    {
        var level = GetComponentInParent<LevelMap>()?.Object ?? Object.Root;
        return level.GetComponentInChildren<PlayerGP1>();
    }
}
