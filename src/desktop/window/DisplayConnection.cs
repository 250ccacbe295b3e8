using SDL;
using static SDL.SDL3;

namespace Lumesk.Desktop;

/// <summary>The connection to the system's display, which everything else of SDL needs.</summary>
public sealed unsafe class DisplayConnection : IDisposable
{
    private DisplayConnection()
    {
    }

    /// <summary>The user's first language, such as "de" or "pt-BR".</summary>
    public static string? PreferredLanguage
    {
        get
        {
            int count;
            var locales = SDL_GetPreferredLocales(&count);
            var language = count > 0 ? PtrToStringUTF8(locales[0]->language) : null;
            var country = count > 0 ? PtrToStringUTF8(locales[0]->country) : null;
            SDL_free(locales);
            return country is null ? language : $"{language}-{country}";
        }
    }

    public static DisplayConnection Open()
    {
        SDL_SetAppMetadata(Product.Name, Product.Version, "lumesk");
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");
        SDL_SetHint(SDL_HINT_QUIT_ON_LAST_WINDOW_CLOSE, "0");
        SDL_SetHint(SDL_HINT_TOUCH_MOUSE_EVENTS, "0");
        SDL_SetHint(SDL_HINT_PEN_TOUCH_EVENTS, "0");
        SDL_SetHint(SDL_HINT_FRAMEBUFFER_ACCELERATION, "0");
        SDL_SetHint(SDL_HINT_VIDEO_X11_NET_WM_BYPASS_COMPOSITOR, "0");
        SDL_SetHint(SDL_HINT_IME_IMPLEMENTED_UI, "composition");

        // Left to itself, SDL settles for a driver that shows nothing.
        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO) || SDL_GetCurrentVideoDriver() is "offscreen" or "dummy" or "evdev")
        {
            SDL_Quit();
            throw new StartupException("there is no display to open a window on");
        }

        return new DisplayConnection();
    }

    /// <summary>Shows a message in a window of its own and waits until it is closed. It needs no connection, and without a display it does nothing.</summary>
    public static void Tell(string title, string message) =>
        SDL_ShowSimpleMessageBox(SDL_MessageBoxFlags.SDL_MESSAGEBOX_ERROR, title, message, null);

    public void Dispose() => SDL_Quit();
}
