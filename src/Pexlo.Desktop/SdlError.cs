using static SDL.SDL3;

namespace Pexlo.Desktop;

static class SdlError
{
    /// <summary>Why SDL's last call failed, in its own words.</summary>
    public static string Last => SDL_GetError() is { Length: > 0 } error ? error : "no reason given";
}
