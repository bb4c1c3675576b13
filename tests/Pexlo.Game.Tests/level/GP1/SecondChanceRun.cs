using Pexlo.Platform;
using Zelvo.Quon.FirebaseRemoteConfig;
using Zelvo.Quon.Tests.gameplay;
using Zelvo.Quon.Tests.level.GP1.Map;

namespace Zelvo.Quon.Tests.level.GP1;

/// <summary>
/// A level of <see cref="ChuteLevel"/> in the game's own scene, with its popups, where a level that runs out of time
/// or moves offers a second chance. The remote values may say to offer it again as the next play starts.
/// </summary>
static class SecondChanceRun
{
    public static Playfield Start(string level, bool offerAtStart = false, params (string, string)[] more)
    {
        var field = new Playfield(GameplayRun.Scene + "\n  - { id: remote, RemoteConfigAdapter: {} }", ChuteLevel.Files(level, more));
        if (offerAtStart)
        {
            var remote = field.Find<RemoteConfigAdapter>("remote");
            remote.Defaut();
            remote.defaults[RemoteConfigAdapter.IS_SHOW_POPUP_LOSE_SUPPORT_WHEN_START_GAME] = "true";
            PlatformServices.Current.RemoteValues.SetDefaults(remote.defaults);
            remote.FetchData();
        }
        // The curtain opens over the first level.
        field.Run(1);
        return field;
    }

    public static LevelMapGP1 Played(this Playfield field) => field.Find<LevelMapGP1>();

    /// <summary>The offer of that kind, once it has sprung open over the stopped game.</summary>
    public static T Offer<T>(this Playfield field) where T : PopupLoseSupport
    {
        field.Frames(30);
        return field.Find<T>();
    }

    public static SceneObject Part(this PopupLoseSupport offer, string name) => offer.Object.SelfAndDescendants().First(o => o.Name == name);

    /// <summary>Takes the offer for coins, or declines it.</summary>
    public static void Answer(this Playfield field, PopupLoseSupport offer, bool buy)
    {
        field.Click(offer.Part(buy ? "pay" : "close"));
        field.Frames();
    }

    public static void Replay(this Playfield field)
    {
        field.Find<GameManager>().Replay();
        field.Run(1);
    }
}
