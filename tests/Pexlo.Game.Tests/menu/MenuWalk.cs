using System.Globalization;
using Microsoft.Data.Sqlite;
using Pexlo.Playtest;
using Zelvo.Quon.Data;
using Zelvo.Quon.FirebaseRemoteConfig;

namespace Zelvo.Quon.Tests.menu;

/// <summary>
/// The game from its first scene to the menu, played headless by the pointer alone over a data folder of its own, for
/// a player who has seen the first run's intro. The remote values keep the launch from starting a level, and the
/// simulated services answer on the next frame.
/// </summary>
sealed class MenuWalk : IDisposable
{
    readonly string folder;
    readonly bool ownsFolder;

    /// <param name="settings">Lines of the services' settings file, such as how the store answers a purchase.</param>
    /// <param name="dataFolder">The player's data to play on, kept afterwards; a fresh folder, removed afterwards, by default.</param>
    /// <param name="isNewPlayer">Whether the player is yet to be shown into the room, as a new player is first.</param>
    /// <param name="saved">
    /// What the player's save holds already, as <c>key=value</c> pairs apart, a value a number or a word; such a player has been shown into the
    /// room.
    /// </param>
    public MenuWalk(string settings = "", string? dataFolder = null, bool isNewPlayer = true, string saved = "")
    {
        ownsFolder = dataFolder is null;
        folder = dataFolder ?? Directory.CreateTempSubdirectory("pexlo-walk-").FullName;
        // The first run's intro plays before any menu; the walk begins after it.
        var pairs = $"{GameData.key}is_showed_intro=1";
        if (saved.Length > 0)
        {
            pairs = saved + $" {GameData.key}is_showed_room=1 " + pairs;
            isNewPlayer = false;
        }
        Save(folder, pairs);
        File.WriteAllText(Path.Combine(folder, "remote-config.json"), $$"""{ "{{RemoteConfigAdapter.IS_AUTO_START_GAME}}": "false" }""");
        File.WriteAllText(Path.Combine(folder, "settings.yaml"), "answerSeconds: 0\nrewardSeconds: 1\n" + settings);
        Play = new Playtest(new PlaytestOptions { DataFolder = folder, ContentRoot = GameFixture.ContentRoot });
        // The remote values are read off the game thread; the loading screen must not decide before they are in.
        var guard = System.Diagnostics.Stopwatch.StartNew();
        while (RemoteConfig.IsAutoStartGame)
        {
            if (guard.Elapsed > TimeSpan.FromSeconds(20)) throw new TimeoutException("The remote values never came.");
            Thread.Sleep(1);
            Play.Frame();
        }
        Play.Until("start", 15);
        if (!isNewPlayer)
        {
            Play.Wait(0.5f);
            Menu = Place();
            return;
        }
        // A new player is first shown into the room, where the hero says what he sees, and comes back.
        Play.Until("board/room/button");
        Play.Click("board/room/button");
        Play.Until("dialog/content/skip");
        Play.Click("dialog/content/skip");
        Play.Wait(1);
        Play.Click("room-bar/back");
        Play.Wait(0.5f);
        Menu = Place();
    }

    public Playtest Play { get; }

    static void Save(string folder, string pairs)
    {
        using var store = new SqlitePreferenceStore(folder, new Notices());
        foreach (var pair in pairs.Split(' ', StringSplitOptions.RemoveEmptyEntries))
        {
            var (key, value) = (pair[..pair.IndexOf('=')], pair[(pair.IndexOf('=') + 1)..]);
            if (int.TryParse(value, NumberStyles.Integer, CultureInfo.InvariantCulture, out int number)) store.SetInt(key, number);
            else store.SetString(key, value);
        }
        store.Commit();
    }

    Game Game => Play.Game;

    /// <summary>Where the player stood once the menu had opened.</summary>
    public string Menu { get; }

    /// <summary>
    /// Where the player stands, as what he can press: every button that is on screen and that a press at its middle
    /// reaches, by path. Two screens that answer the same presses are the same place.
    /// </summary>
    public string Place()
    {
        Play.Draw();
        var buttons = Game.Scenes.SelectMany(s => s.AllObjects())
            .Where(o => o.GetComponent<Button>() is not null && OnScreen.Bounds(o) is { } drawn && Game.Ui.Reaches(o, drawn.Center))
            .Select(o => o.Path)
            .Order(StringComparer.Ordinal);
        return string.Join("\n", buttons);
    }

    /// <summary>Whether a press reaches something of that name or path end now.</summary>
    public bool CanPress(string name) => Reachable(name).Count > 0;

    /// <summary>Clicks the one thing of that name or path end that a press reaches, and lets the screen settle.</summary>
    public void Press(string name)
    {
        Play.Click(PointOf(name));
        Play.Wait(0.6f);
    }

    /// <summary>
    /// Clicks twice, or once, at the thing of that name, over the same frames either way, so that the two runs differ
    /// in nothing but the second click; then lets the screen settle.
    /// </summary>
    public void Press(string name, bool twice)
    {
        var at = PointOf(name);
        var pointer = Game.Pointer;
        pointer.MoveTo(at);
        Play.Frame();
        pointer.Press(at);
        Play.Frame();
        pointer.Release(at);
        Play.Frame();
        if (twice) pointer.Press(at);
        Play.Frame();
        if (twice) pointer.Release(at);
        Play.Frame();
        Play.Wait(0.6f);
    }

    Vector2 PointOf(string name)
    {
        var found = Reachable(name);
        if (found.Count != 1)
            throw new PlaytestException($"{found.Count} things named '{name}' can be pressed; at:\n{Place()}");
        return found[0].At;
    }

    List<(SceneObject Target, Vector2 At)> Reachable(string name)
    {
        Play.Draw();
        var found = new List<(SceneObject, Vector2)>();
        foreach (var target in OnScreen.Named(Game, name))
        {
            var r = OnScreen.Bounds(target)!.Value;
            foreach (var f in new[] { 0.5f, 0.3f, 0.7f })
            {
                var at = r.Min + r.Size * f;
                if (!Game.Ui.Reaches(target, at)) continue;
                found.Add((target, at));
                break;
            }
        }
        return found;
    }

    /// <summary>
    /// Everything the game has saved so far, key by key, as the file holds it: the balance, what is owned and every
    /// flag. The game writes each frame's changes at the frame's end.
    /// </summary>
    public IReadOnlyDictionary<string, string> Saved()
    {
        var saved = new SortedDictionary<string, string>(StringComparer.Ordinal);
        using var db = new SqliteConnection($"Data Source={Path.Combine(folder, "save.db")};Mode=ReadOnly;Pooling=False");
        db.Open();
        using var command = db.CreateCommand();
        command.CommandText = "SELECT key, value FROM prefs";
        using var row = command.ExecuteReader();
        while (row.Read()) saved[row.GetString(0)] = Convert.ToString(row.GetValue(1), CultureInfo.InvariantCulture) ?? "";
        return saved;
    }

    /// <summary>
    /// Plays a line of steps: a name is pressed; <c>advert</c> watches the advert on screen to its reward and closes
    /// it; <c>^name</c> drags that list up to bring its lower rows in; <c>type:TEXT</c> types into what holds the
    /// keyboard. A name ending in <c>*</c> is pressed twice within two frames when <paramref name="twice"/> is set.
    /// </summary>
    public void Steps(string line, bool twice = false)
    {
        foreach (var step in line.Split(' ', StringSplitOptions.RemoveEmptyEntries))
        {
            if (step == "advert")
            {
                Play.Until("earned", 5);
                Press("card/close");
            }
            else if (step.StartsWith('^'))
            {
                var list = OnScreen.Bounds(OnScreen.Named(Game, step[1..]).Single())!.Value;
                Play.Drag(list.Center, list.Center - new Vector2(0, 500), 0.5f);
                Play.Wait(0.6f);
            }
            else if (step.StartsWith("type:", StringComparison.Ordinal)) Play.Type(step["type:".Length..]);
            else if (step.EndsWith('*')) Press(step[..^1], twice);
            else Press(step);
        }
    }

    bool isEnded;

    void End()
    {
        if (isEnded) return;
        isEnded = true;
        Play.Dispose();
    }

    public void Dispose()
    {
        End();
        if (!ownsFolder) return;
        try { Directory.Delete(folder, recursive: true); }
        catch (IOException) { }
    }
}
