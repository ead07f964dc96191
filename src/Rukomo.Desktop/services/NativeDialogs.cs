using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using System.Text;

namespace Rukomo.Desktop;

/// <summary>The system's own message boxes, busy pointer and call for attention.</summary>
sealed unsafe class NativeDialogs(GameWindow window) : IDialogs
{
    SDL_Cursor* busyPointer;

    public void ShowBusy(bool busy)
    {
        if (busyPointer is null)
            busyPointer = SDL_CreateSystemCursor(SDL_SystemCursor.SDL_SYSTEM_CURSOR_PROGRESS);
        SDL_SetCursor(busy ? busyPointer : SDL_GetDefaultCursor());
    }

    /// <summary>The box is modal: the game waits until it is closed.</summary>
    public void Alert(string title, string message, string button, Action pressed)
    {
        fixed (byte* titleText = Terminated(title), messageText = Terminated(message), buttonText = Terminated(button))
        {
            var only = new SDL_MessageBoxButtonData { flags = SDL_MessageBoxButtonFlags.SDL_MESSAGEBOX_BUTTON_RETURNKEY_DEFAULT, text = buttonText };
            var box = new SDL_MessageBoxData
            {
                flags = SDL_MessageBoxFlags.SDL_MESSAGEBOX_INFORMATION,
                window = window.Handle,
                title = titleText,
                message = messageText,
                numbuttons = 1,
                buttons = &only,
            };
            int chosen;
            if (SDL_ShowMessageBox(&box, &chosen) && chosen == only.buttonID)
                pressed();
        }
    }

    /// <summary>Flashes the window until it is looked at. Safe on any thread, and wakes a game that sleeps in the background.</summary>
    public void AskForAttention() => SDL_RunOnMainThread(&Flash, (nint)window.Handle, false);

    static byte[] Terminated(string text) => Encoding.UTF8.GetBytes(text + '\0');

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    static void Flash(nint handle) => SDL_FlashWindow((SDL_Window*)handle, SDL_FlashOperation.SDL_FLASH_UNTIL_FOCUSED);
}
