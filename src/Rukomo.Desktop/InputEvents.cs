namespace Rukomo.Desktop;

/// <summary>The mouse is the finger and Escape is the back key.</summary>
static class InputEvents
{
    public static void Forward(in SDL_Event happening, float pixelsPerPoint, InputQueue input)
    {
        switch (happening.Type)
        {
            case SDL_EventType.SDL_EVENT_MOUSE_MOTION:
                input.Move(new Vector2(happening.motion.x, happening.motion.y) * pixelsPerPoint);
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN or SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP
                when happening.button.Button == SDLButton.SDL_BUTTON_LEFT:
                input.Move(new Vector2(happening.button.x, happening.button.y) * pixelsPerPoint);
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
}
