using SDL;
using Tavrin.Desktop.Timing;
using Tavrin.Desktop.Windowing;
using Tavrin.Engine.Input;
using static SDL.SDL_EventType;
using static SDL.SDL3;

namespace Tavrin.Desktop.Input;

/// <summary>
/// Hands the window's events to the game. Under X11 an event is stamped when it is pumped, not when it happened, so
/// this has a thread to itself: pumping once a frame would round every hit to the frame.
/// </summary>
public sealed unsafe class EventPump(GameWindow window, SystemClock clock, InputQueue input)
{
    // An event ends the wait at once, unless the drawing thread happened to read it off the shared connection.
    private const int LongestWaitMilliseconds = 1;

    private static readonly Finger Mouse = new(TouchSource.Mouse);

    internal event Action? CloseRequested;

    internal event Action? SoundCardsChanged;

    /// <summary>Lets the calling thread stamp events on time on a busy machine, where the system allows it.</summary>
    internal static void RaisePriority() => SDL_SetCurrentThreadPriority(SDL_ThreadPriority.SDL_THREAD_PRIORITY_HIGH);

    /// <summary>Waits a moment for events and hands in all that there are.</summary>
    public void Pump()
    {
        window.ServeRequests();

        SDL_Event e;
        for (bool any = SDL_WaitEventTimeout(&e, LongestWaitMilliseconds); any; any = SDL_PollEvent(&e))
            Handle(e);
    }

    private void Handle(in SDL_Event e)
    {
        switch (e.Type)
        {
            case SDL_EVENT_KEY_DOWN or SDL_EVENT_KEY_UP:
                Handle(e.key);
                break;
            case SDL_EVENT_TEXT_INPUT:
                input.TextTyped(e.text.GetText() ?? "");
                break;
            case SDL_EVENT_FINGER_DOWN or SDL_EVENT_FINGER_MOTION or SDL_EVENT_FINGER_UP or SDL_EVENT_FINGER_CANCELED:
                Handle(e.tfinger);
                break;
            case SDL_EVENT_MOUSE_BUTTON_DOWN when e.button.Button == SDLButton.SDL_BUTTON_LEFT:
                input.FingerDown(Mouse, window.ToScreen(e.button.x, e.button.y), clock.TimeOf(e.button.timestamp));
                break;
            case SDL_EVENT_MOUSE_BUTTON_UP when e.button.Button == SDLButton.SDL_BUTTON_LEFT:
                input.FingerUp(Mouse, window.ToScreen(e.button.x, e.button.y));
                break;
            case SDL_EVENT_MOUSE_MOTION:
                var position = window.ToScreen(e.motion.x, e.motion.y);
                input.MouseMoved(position);
                input.FingerMoved(Mouse, position);
                break;
            case SDL_EVENT_MOUSE_WHEEL when e.wheel.integer_y != 0:
                input.WheelTurned(e.wheel.integer_y);
                break;
            case SDL_EVENT_WINDOW_MOUSE_LEAVE:
                input.MouseMoved(null);
                break;
            case SDL_EVENT_WINDOW_FOCUS_GAINED or SDL_EVENT_WINDOW_FOCUS_LOST:
                input.FocusChanged(e.Type == SDL_EVENT_WINDOW_FOCUS_GAINED);
                break;
            case SDL_EVENT_WINDOW_MINIMIZED or SDL_EVENT_WINDOW_RESTORED:
                input.PauseChanged(e.Type == SDL_EVENT_WINDOW_MINIMIZED);
                break;
            case SDL_EVENT_WINDOW_PIXEL_SIZE_CHANGED or SDL_EVENT_WINDOW_DISPLAY_CHANGED
                or SDL_EVENT_DISPLAY_CURRENT_MODE_CHANGED:
                window.Measure();
                break;
            case SDL_EVENT_AUDIO_DEVICE_ADDED or SDL_EVENT_AUDIO_DEVICE_REMOVED:
                SoundCardsChanged?.Invoke();
                break;
            case SDL_EVENT_QUIT:
                CloseRequested?.Invoke();
                break;
        }
    }

    private void Handle(in SDL_KeyboardEvent e)
    {
        // While nobody types, Ctrl and a letter is a finger on the letter's cell, as the letter alone is.
        if (e.down && PlayerInput.IsTyping && Keyboard.ShortcutOf(e.key, e.mod) is { } shortcut)
        {
            input.KeyPressed(shortcut);
        }
        else if (Keyboard.CellOf(e.scancode) is { } cell)
        {
            if (!e.down)
                input.GridKeyUp(cell);
            else if (!e.repeat)
                input.GridKeyDown(cell, clock.TimeOf(e.timestamp));
        }
        else if (e.down && Keyboard.WidgetKeyOf(e.scancode) is { } key)
        {
            // Held down, Escape would run back through every screen.
            if (!e.repeat || key is not (Key.Escape or Key.Enter))
                input.KeyPressed(key);
        }
        else if (e.down && !e.repeat && e.scancode == SDL_Scancode.SDL_SCANCODE_F11)
        {
            window.SwitchFullscreen();
        }
    }

    private void Handle(in SDL_TouchFingerEvent e)
    {
        // A laptop's touch pad reports fingers too, but they are not on the picture.
        if (SDL_GetTouchDeviceType(e.touchID) != SDL_TouchDeviceType.SDL_TOUCH_DEVICE_DIRECT)
            return;

        var finger = new Finger(TouchSource.TouchScreen, (long)e.fingerID);
        var position = new Vector2(e.x, 1 - e.y) * window.Size.ToVector();
        if (e.type == SDL_EVENT_FINGER_DOWN)
            input.FingerDown(finger, position, clock.TimeOf(e.timestamp));
        else if (e.type == SDL_EVENT_FINGER_MOTION)
            input.FingerMoved(finger, position);
        else
            input.FingerUp(finger, position);
    }
}
