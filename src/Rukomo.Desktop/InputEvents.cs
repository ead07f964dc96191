namespace Rukomo.Desktop;

/// <summary>The mouse is the finger and Escape is the back key.</summary>
/// <param name="repeatsInstantClicks">
/// Whether the window system reports a click released in the same instant as it was pressed a second time, as X does under a
/// window manager.
/// </param>
sealed class InputEvents(bool repeatsInstantClicks)
{
    /// <summary>No hand releases sooner than this after pressing; tools that click for the player do.</summary>
    const ulong InstantNanoseconds = 10_000_000;

    /// <summary>
    /// X reports such a click twice, the copy at the same place and mostly within a millisecond, but as much as 20 ms later when
    /// the machine is busy. No hand presses again so soon after releasing, so a press this close to an instant click is its
    /// copy, and it and its release are dropped. The times are when the events were read, so a double click made while a frame
    /// stalled for its whole length counts once.
    /// </summary>
    const ulong CopyNanoseconds = 50_000_000;

    ulong pressedAt;

    /// <summary>Where and when the last click ended, if it was released as soon as pressed; until the next press.</summary>
    (Vector2 Pixel, ulong At)? instantClick;
    bool isInCopy;

    public void Forward(in SDL_Event happening, float pixelsPerPoint, InputQueue input)
    {
        switch (happening.Type)
        {
            case SDL_EventType.SDL_EVENT_MOUSE_MOTION:
                input.Move(new Vector2(happening.motion.x, happening.motion.y) * pixelsPerPoint);
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN or SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP
                when happening.button.Button == SDLButton.SDL_BUTTON_LEFT:
                var pixel = new Vector2(happening.button.x, happening.button.y);
                if (IsCopy(happening.button.down, pixel, happening.button.timestamp))
                    break;
                input.Move(pixel * pixelsPerPoint);
                input.SetButton(happening.button.down);
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_WHEEL:
                input.Scroll(happening.wheel.y);
                break;
            case SDL_EventType.SDL_EVENT_KEY_DOWN or SDL_EventType.SDL_EVENT_KEY_UP when !happening.key.repeat && KeyOf(happening.key.key) is { } key:
                input.SetKey(key, happening.key.down);
                break;
        }
    }

    static Key? KeyOf(SDL_Keycode code) => code switch
    {
        SDL_Keycode.SDLK_ESCAPE => Key.Back,
        SDL_Keycode.SDLK_LEFT => Key.Left,
        SDL_Keycode.SDLK_RIGHT => Key.Right,
        SDL_Keycode.SDLK_UP => Key.Up,
        SDL_Keycode.SDLK_DOWN => Key.Down,
        _ => null,
    };

    /// <summary>Whether the left button's change is the copy of an instant click; at most one copy of each click is dropped.</summary>
    bool IsCopy(bool down, Vector2 pixel, ulong at)
    {
        if (down)
        {
            isInCopy = instantClick is { } click && click.Pixel == pixel && at - click.At < CopyNanoseconds;
            (pressedAt, instantClick) = (at, null);
            return isInCopy;
        }
        if (isInCopy)
        {
            isInCopy = false;
            return true;
        }
        instantClick = repeatsInstantClicks && at - pressedAt < InstantNanoseconds ? (pixel, at) : null;
        return false;
    }
}
