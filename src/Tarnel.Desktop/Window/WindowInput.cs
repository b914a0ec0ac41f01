/*
 * Handle takes SDL events one at a time and passes them to the InputQueue in the picture's
 * coordinates. Mouse points arrive in window units and touch points as fractions of the window,
 * and both go through ToScreen. The left mouse button acts as finger zero beside the touch
 * fingers. FollowTextFocus has to be called repeatedly, because the _isTyping it maintains decides
 * whether HandleKey edits text or zooms.
 */
using SDL;
using Tarnel.Engine.Drawing;
using Tarnel.Engine.UserInput;
using static SDL.SDL3;

namespace Tarnel.Desktop.Window;

/// <summary>Turns the window's mouse, touch and key events into the game's fingers, wheel, back key and typing.</summary>
internal sealed unsafe class WindowInput(GlWindow window, InputQueue input)
{
    private const long MouseFinger = 0;

    /// <summary>
    /// Held in picture coordinates; it starts in the middle so that ZoomCenter has a point before
    /// the first mouse event.
    /// </summary>
    private Vector2 _mouse = Screen.Size / 2;
    private bool _isTyping;

    /// <summary>The keys zoom about the mouse, or about the middle while the mouse is beside the picture.</summary>
    private Vector2 ZoomCenter => Screen.Bounds.Contains(_mouse) ? _mouse : Screen.Size / 2;

    public void Handle(in SDL_Event e)
    {
        switch (e.Type)
        {
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN when e.button.Button == SDLButton.SDL_BUTTON_LEFT:
                Press(MouseFinger, TrackMouse(e.button.x, e.button.y));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_MOTION:
                input.Move(MouseFinger, TrackMouse(e.motion.x, e.motion.y));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP when e.button.Button == SDLButton.SDL_BUTTON_LEFT:
                input.Release(MouseFinger, TrackMouse(e.button.x, e.button.y));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_WHEEL:
                // The wheel event carries its own pointer position, which must be stored first
                // because ZoomCenter reads _mouse.
                TrackMouse(e.wheel.mouse_x, e.wheel.mouse_y);
                input.TurnWheel(ZoomCenter, e.wheel.y);
                break;
            case SDL_EventType.SDL_EVENT_FINGER_DOWN:
                Press(IdOf(e.tfinger), PlaceOf(e.tfinger));
                break;
            case SDL_EventType.SDL_EVENT_FINGER_MOTION:
                input.Move(IdOf(e.tfinger), PlaceOf(e.tfinger));
                break;
            case SDL_EventType.SDL_EVENT_FINGER_UP or SDL_EventType.SDL_EVENT_FINGER_CANCELED:
                input.Release(IdOf(e.tfinger), PlaceOf(e.tfinger));
                break;
            case SDL_EventType.SDL_EVENT_KEY_DOWN:
                HandleKey(e.key);
                break;
            case SDL_EventType.SDL_EVENT_TEXT_INPUT:
                input.Type(e.text.GetText() ?? "");
                break;
        }
    }

    /// <summary>Lets the system compose text only while a text field has the focus.</summary>
    public void FollowTextFocus()
    {
        // SDL is told only when the wish changes. Until the next call, HandleKey still goes by the
        // previous state.
        if (_isTyping == input.WantsText)
            return;

        _isTyping = input.WantsText;
        if (_isTyping)
            SDL_StartTextInput(window.Handle);
        else
            SDL_StopTextInput(window.Handle);
    }

    // SDL never numbers a finger zero, so none is taken for the mouse.
    private static long IdOf(in SDL_TouchFingerEvent finger) => (long)finger.fingerID & long.MaxValue;

    /// <summary>
    /// Ordinary characters arrive as text input events, so their keys give an empty string here and
    /// are not typed twice. Line breaks in pasted text become spaces, because "\n" stands for
    /// Return: "a\r\nb" is typed as "a b".
    /// </summary>
    private static string TypedBy(in SDL_KeyboardEvent key) => key.key switch
    {
        SDL_Keycode.SDLK_BACKSPACE => "\b",
        SDL_Keycode.SDLK_RETURN or SDL_Keycode.SDLK_KP_ENTER => "\n",
        SDL_Keycode.SDLK_V when (key.mod & (SDL_Keymod.SDL_KMOD_CTRL | SDL_Keymod.SDL_KMOD_GUI)) != 0 =>
            SDL_GetClipboardText()?.ReplaceLineEndings(" ") ?? "",
        _ => "",
    };

    /// <summary>
    /// SDL gives touch points from 0 to 1, so x = 0.5 in a window 800 wide becomes 400 before the
    /// letterbox is applied.
    /// </summary>
    private Vector2 PlaceOf(in SDL_TouchFingerEvent finger) => ToScreen(new Vector2(finger.x, finger.y) * window.Size);

    private Vector2 TrackMouse(float x, float y) => _mouse = ToScreen(new Vector2(x, y));

    private Vector2 ToScreen(Vector2 windowPoint) => new Letterbox(window.Size).ToScreen(windowPoint);

    private void Press(long finger, Vector2 point)
    {
        // Only a press must lie inside the picture. Moves and releases pass from anywhere, so a
        // drag that leaves the picture can still end.
        if (Screen.Bounds.Contains(point))
            input.Press(finger, point);
    }

    private void HandleKey(in SDL_KeyboardEvent key)
    {
        // The pattern's "or" binds before &&, so the repeat test covers both keys and holding one
        // goes back once.
        if (key.key is SDL_Keycode.SDLK_ESCAPE or SDL_Keycode.SDLK_AC_BACK && !key.repeat)
            input.PressBack();
        else if (_isTyping)
            input.Type(TypedBy(key));
        else if (key.key is SDL_Keycode.SDLK_PLUS or SDL_Keycode.SDLK_EQUALS or SDL_Keycode.SDLK_KP_PLUS)
            input.TurnWheel(ZoomCenter, 1);
        else if (key.key is SDL_Keycode.SDLK_MINUS or SDL_Keycode.SDLK_KP_MINUS)
            input.TurnWheel(ZoomCenter, -1);
    }
}
