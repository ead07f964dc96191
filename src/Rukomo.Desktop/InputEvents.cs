namespace Rukomo.Desktop;

/// <summary>The mouse is the finger and Escape is the back key.</summary>
sealed class InputEvents
{
    /// <summary>
    /// A click whose release comes in the same instant as its press, as tools that click for the player send it, is reported
    /// by X a second time straight after, a fraction of a millisecond later and at the same place. No hand presses again so
    /// soon, so a press that close to such a click is its copy, and it and its release are dropped. The times are when the
    /// events were read, so a double click made while a frame stalled for its whole length counts once.
    /// </summary>
    const ulong EchoNanoseconds = 10_000_000;

    ulong pressedAt;

    /// <summary>Where and when the last click ended, if it was released as soon as pressed; until the next press.</summary>
    (Vector2 Pixel, ulong At)? instantClick;
    bool isInEcho;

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
                if (IsEcho(happening.button.down, pixel, happening.button.timestamp))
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
    bool IsEcho(bool down, Vector2 pixel, ulong at)
    {
        if (down)
        {
            isInEcho = instantClick is { } click && click.Pixel == pixel && at - click.At < EchoNanoseconds;
            (pressedAt, instantClick) = (at, null);
            return isInEcho;
        }
        if (isInEcho)
        {
            isInEcho = false;
            return true;
        }
        instantClick = at - pressedAt < EchoNanoseconds ? (pixel, at) : null;
        return false;
    }
}
