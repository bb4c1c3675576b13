using System.Diagnostics;
using System.Globalization;
using System.Reflection;
using Pexlo.Engine;
using Pexlo.Platform;
using SDL;
using static SDL.SDL3;

namespace Pexlo.Desktop;

/// <summary>One run of the game in its window, from the data folder's lock to the last save.</summary>
static class DesktopApp
{
    const string Title = "Pexlo";

    public static int Run(string dataFolder, bool developer)
    {
        var content = ContentFolder.Find();
        if (content is null) return Fail("cannot find the content folder, beside the program or above it");

        bool folderUsable = TryMake(dataFolder);
        using var copy = folderUsable ? SingleCopy.TryTake(dataFolder) : null;
        if (folderUsable && copy is null) return Fail($"another copy is already running with its data in {dataFolder}");

        using var log = folderUsable ? new FileLog(dataFolder) : null;
        if (log is not null) Log.AddGlobalSink(log);
        // The game's own version; asking for it also brings the game's code in before content names its components.
        string version = Zelvo.Quon.AppInfo.Version;
        Log.Info($"Pexlo {version} starting, its data in {dataFolder}.");

        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");
        // Away from a Wayland desktop, asking Wayland first only makes it complain on the console.
        if (OperatingSystem.IsLinux() && Environment.GetEnvironmentVariable("WAYLAND_DISPLAY") is null)
            SDL_SetHint(SDL_HINT_VIDEO_DRIVER, "x11,kmsdrm");
        SDL_SetAppMetadata(Title, version, "pexlo");
        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO | SDL_InitFlags.SDL_INIT_EVENTS))
            return Fail($"no display to open the window on ({NoDisplayReason()})");
        Log.AddGlobalSink(new ConsoleLog());
        try
        {
            return Play(content, dataFolder, developer);
        }
        catch (DisplayException e)
        {
            return Fail($"no display to open the window on ({e.Message})");
        }
        catch (Exception e)
        {
            // Whatever got past the game's own guards ends the run, but is written down first.
            Log.Exception(e, "running the game");
            return Fail($"stopped by an error: {e.Message}");
        }
        finally
        {
            SDL_Quit();
        }
    }

    static int Play(string content, string dataFolder, bool developer)
    {
        using var signals = new StopSignals();
        var notices = new Notices();
        using var audio = AudioOutput.TryOpen(AudioMixer.Rate);
        using var game = new Game(new GameOptions
        {
            Seed = Random.Shared.Next(),
            Store = new SqlitePreferenceStore(dataFolder, notices),
            Notices = notices,
            ContentRoot = content,
            Developer = developer,
            HasAudioDevice = audio is not null,
            // Only for a player who has chosen no language yet: the game keeps the one chosen.
            SystemLanguage = CultureInfo.CurrentUICulture.Name,
        });
        audio?.Start(game.Audio.Mix);
        PlatformServices.Start(game, dataFolder, new SystemBrowser());
        using var icon = WindowIcon.Render(game.Assets);
        using var window = GameWindow.Open(Title, icon);
        Log.Info($"The window draws with {window.Presenter}.");

        if (game.Project.FirstScene is { } first) game.LoadScene(first);
        else Log.Warning("The project names no first scene, so the window stays empty.");
        var pacer = new FramePacer();
        var shown = Stopwatch.StartNew();
        long frames = 0;
        while (!window.CloseRequested && !signals.Asked && !game.QuitRequested)
        {
            window.Pump(game);
            if (window.IsMinimised)
            {
                window.Wait(game, 100);
                pacer.Restart();
                continue;
            }
            game.Frame(pacer.Next(game.TargetFrameRate));
            game.Render(window.BeginDraw());
            window.Present();
            frames++;
        }

        game.Quit();
        Log.Info(FormattableString.Invariant($"Pexlo closed after {frames} frames in {shown.Elapsed.TotalSeconds:0.0} s."));
        return 0;
    }

    static string NoDisplayReason()
    {
        if (!OperatingSystem.IsLinux() || Environment.GetEnvironmentVariable("WAYLAND_DISPLAY") is not null) return SdlError.Last;
        return Environment.GetEnvironmentVariable("DISPLAY") is { } display
            ? $"the X display {display} does not answer"
            : "neither DISPLAY nor WAYLAND_DISPLAY is set";
    }

    static bool TryMake(string folder)
    {
        try
        {
            Directory.CreateDirectory(folder);
            return true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // The store tells the player; the game runs without a log or a lock.
            return false;
        }
    }

    static int Fail(string reason)
    {
        Log.Error($"Pexlo cannot start: {reason}.");
        Console.Error.WriteLine($"pexlo: {reason}.");
        return 1;
    }
}
