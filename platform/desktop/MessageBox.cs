using SDL;
using static SDL.SDL3;

namespace SecondLook.Desktop;

/// <summary>The system's own box for a message, for what the game cannot say in a window of its own.</summary>
public static unsafe class MessageBox
{
    /// <summary>Waits until the player closes it. False where the system has no way to show one.</summary>
    public static bool ShowError(string title, string text)
    {
        GameWindow.ChooseDisplay();
        return SDL_ShowSimpleMessageBox(SDL_MessageBoxFlags.SDL_MESSAGEBOX_ERROR, title, text, null);
    }
}
