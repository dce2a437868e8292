using SDL;
using static SDL.SDL3;

namespace Glimmora.Window;

/// <summary>Hands the window's events to the game. SDL reports the first finger as the mouse, so only the pinch needs touch events.</summary>
internal sealed unsafe class EventPump
{
    private static readonly Dictionary<SDL_Keycode, string> KeyNames = new()
    {
        [SDL_Keycode.SDLK_ESCAPE] = Keys.Escape,
        [SDL_Keycode.SDLK_RETURN] = Keys.Enter,
        [SDL_Keycode.SDLK_KP_ENTER] = Keys.Enter,
        [SDL_Keycode.SDLK_BACKSPACE] = Keys.Backspace,
        [SDL_Keycode.SDLK_DELETE] = Keys.Delete,
        [SDL_Keycode.SDLK_LEFT] = Keys.Left,
        [SDL_Keycode.SDLK_RIGHT] = Keys.Right,
        [SDL_Keycode.SDLK_HOME] = Keys.Home,
        [SDL_Keycode.SDLK_END] = Keys.End,
        [SDL_Keycode.SDLK_SPACE] = Keys.Space,
    };

    private readonly Dictionary<SDL_FingerID, Vector2> fingers = [];
    private readonly GameWindow window;
    private readonly Runtime runtime;
    private Rect? typingArea;
    private bool hasFocus = true;
    private bool isHeld;
    private StaleHold staleHold;
    private bool isPositionStale;

    public EventPump(GameWindow window, Runtime runtime)
    {
        (this.window, this.runtime) = (window, runtime);
        Input.Clipboard = () => SDL_GetClipboardText() ?? "";
    }

    private InputQueue Input => runtime.Input;

    private float FingerSpread => fingers.Count == 2 ? Vector2.Distance(fingers.Values.First(), fingers.Values.Last()) : 0;

    public void Drain()
    {
        SDL_Event happened;
        while (SDL_PollEvent(&happened))
            Handle(happened);
        WatchStaleHold();
        FollowTyping();
    }

    private void Handle(in SDL_Event happened)
    {
        switch (happened.Type)
        {
            case SDL_EventType.SDL_EVENT_QUIT:
                runtime.Quit();
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_FOCUS_GAINED or SDL_EventType.SDL_EVENT_WINDOW_FOCUS_LOST:
                Focus(happened.Type == SDL_EventType.SDL_EVENT_WINDOW_FOCUS_GAINED);
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_MOTION:
                isPositionStale = false;
                Input.Move(window.ToGame(new(happened.motion.x, happened.motion.y)));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN when happened.button.Button == SDLButton.SDL_BUTTON_LEFT:
                staleHold = StaleHold.None;
                Press(PointOf(happened.button));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP when happened.button.Button == SDLButton.SDL_BUTTON_LEFT:
                ReleaseAfterStaleHold(PointOf(happened.button));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_WHEEL:
                Input.Wheel(happened.wheel.y);
                break;
            case SDL_EventType.SDL_EVENT_FINGER_DOWN or SDL_EventType.SDL_EVENT_FINGER_MOTION:
                Touch(happened.tfinger);
                break;
            case SDL_EventType.SDL_EVENT_FINGER_UP or SDL_EventType.SDL_EVENT_FINGER_CANCELED:
                fingers.Remove(happened.tfinger.fingerID);
                break;
            case SDL_EventType.SDL_EVENT_KEY_DOWN when Input.Composition == "" && NameOf(happened.key) is { } name:
                Input.Key(name);
                break;
            case SDL_EventType.SDL_EVENT_TEXT_EDITING:
                Input.Composition = happened.edit.GetText() ?? "";
                break;
            case SDL_EventType.SDL_EVENT_TEXT_INPUT:
                Input.Composition = "";
                Input.Type(happened.text.GetText() ?? "");
                break;
        }
    }

    private static string? NameOf(SDL_KeyboardEvent stroke) => stroke.key switch
    {
        // A held back key must not close one screen after another.
        SDL_Keycode.SDLK_ESCAPE when stroke.repeat => null,
        SDL_Keycode.SDLK_V when (stroke.mod & (SDL_Keymod.SDL_KMOD_CTRL | SDL_Keymod.SDL_KMOD_GUI)) != 0 => Keys.Paste,
        >= SDL_Keycode.SDLK_A and <= SDL_Keycode.SDLK_Z => ((char)stroke.key).ToString(),
        var key => KeyNames.GetValueOrDefault(key),
    };

    private void Press(Vector2 point)
    {
        if (isHeld = Screen.Rect.Contains(point))
            Input.Press(point);
    }

    private void Release(Vector2 point)
    {
        isHeld = false;
        Input.Release(point);
    }

    /// <summary>The runtime announces the first focus itself.</summary>
    private void Focus(bool focused)
    {
        // Once another window has the focus, the button's release goes there: the game would go on aiming, and shoot at
        // the next click. Letting go off the screen ends a drag and fires nothing.
        if (!focused && isHeld)
        {
            Release(new Vector2(-1, -1));
            staleHold = StaleHold.Held;
        }
        if (focused && staleHold != StaleHold.None)
            isPositionStale = true;
        if (focused != hasFocus)
            runtime.SetFocus(hasFocus = focused);
    }

    /// <summary>
    /// When the release went to another window, SDL still counts the button as held and reads the next press as no change,
    /// and it may not follow the pointer back until it moves again: the first click back, even the one that brings the
    /// focus back, would be lost. So until SDL hears a release, the button itself is watched, and until it hears a move,
    /// the pointer.
    /// </summary>
    private void WatchStaleHold()
    {
        if (staleHold == StaleHold.None)
            return;

        var (isDown, point) = ThePointerItself();
        if (!isDown)
        {
            staleHold = StaleHold.LetGo;
        }
        else if (staleHold == StaleHold.LetGo && hasFocus)
        {
            staleHold = StaleHold.None;
            Press(point);
        }
    }

    /// <summary>
    /// A click too quick to be seen between two frames is pressed where it was let go. One heard without the focus is the
    /// held press's own release, which came back to this window after all.
    /// </summary>
    private void ReleaseAfterStaleHold(Vector2 point)
    {
        if (staleHold == StaleHold.LetGo && hasFocus)
            Press(point);
        staleHold = StaleHold.None;
        Release(point);
    }

    private Vector2 PointOf(in SDL_MouseButtonEvent click) =>
        isPositionStale ? ThePointerItself().Point : window.ToGame(new(click.x, click.y));

    private (bool IsDown, Vector2 Point) ThePointerItself()
    {
        float x, y;
        int left, top;
        var buttons = SDL_GetGlobalMouseState(&x, &y);
        SDL_GetWindowPosition(window.Handle, &left, &top);
        return ((buttons & SDL_MouseButtonFlags.SDL_BUTTON_LMASK) != 0, window.ToGame(new(x - left, y - top)));
    }

    /// <summary>Since the focus left with the button held: SDL counts it as held, and it is still down, or has been seen up.</summary>
    private enum StaleHold { None, Held, LetGo }

    private void Touch(SDL_TouchFingerEvent finger)
    {
        float before = FingerSpread;
        fingers[finger.fingerID] = new Vector2(finger.x, finger.y) * window.Size;
        if (before > 0 && FingerSpread > 0)
            Input.Pinch(FingerSpread / before);
    }

    /// <summary>Runs the input method only while a field is being typed in, with its candidates beside that field.</summary>
    private void FollowTyping()
    {
        if (Input.TypingArea == typingArea)
            return;

        if ((typingArea = Input.TypingArea) is not { } area)
        {
            SDL_StopTextInput(window.Handle);
            Input.Composition = "";
            return;
        }

        var (bottomLeft, topRight) = (window.FromGame(area.Min), window.FromGame(area.Max));
        var box = new SDL_Rect { x = (int)bottomLeft.X, y = (int)topRight.Y, w = (int)(topRight.X - bottomLeft.X), h = (int)(bottomLeft.Y - topRight.Y) };
        SDL_SetTextInputArea(window.Handle, &box, 0);
        SDL_StartTextInput(window.Handle);
    }
}
