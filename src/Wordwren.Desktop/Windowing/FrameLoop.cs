/*
 * Drives the game on the thread that calls Run. Each round passes the elapsed seconds to
 * Runtime.Frame, draws if the stage asks for it and the game has focus, and then handles window
 * events until the next frame is due. Both drawing and events set lastActivity, from which
 * WaitForNextFrame chooses between the busy and the still frame length. Handle translates SDL
 * events into calls on Runtime, Stage, Pointer and Keyboard.
 */
using System.Diagnostics;
using Wordwren.Engine.Input;
using Wordwren.Engine.Scenes;

namespace Wordwren.Desktop.Windowing;

/// <summary>Hands the window's events to the engine, runs a frame, draws it if anything changed, and sleeps.</summary>
internal sealed unsafe class FrameLoop(SdlWindow window)
{
    private const double BusyFrame = 1 / 60.0;

    /// <summary>A still screen gets fewer frames; any event wakes it at once.</summary>
    private const double StillFrame = 1 / 15.0;
    /// <summary>
    /// Seconds without a drawn frame or an event before the longer frame length applies.
    /// </summary>
    private const double StillAfter = 0.5;

    private readonly Stopwatch clock = Stopwatch.StartNew();
    private double lastActivity;

    private double Now => clock.Elapsed.TotalSeconds;

    public void Run(Action afterFirstFrame)
    {
        var lastFrame = Now;
        for (var isFirst = true; !Runtime.HasQuit; isFirst = false)
        {
            var start = Now;
            // The time runs from start to start, so it includes drawing and waiting; in the first
            // round it is close to zero.
            Runtime.Frame((float)(start - lastFrame));
            lastFrame = start;
            if (Stage.NeedsDrawing && Runtime.HasFocus)
            {
                window.Draw();
                lastActivity = start;
            }

            if (isFirst)
            {
                afterFirstFrame();
            }

            WaitForNextFrame(start);
        }
    }

    private void WaitForNextFrame(double frameStart)
    {
        SDL_Event next;
        // The time left is worked out anew after each event. At zero the call still returns events
        // that are already queued, so a late frame does not starve input.
        while (SDL_WaitEventTimeout(&next, MillisecondsLeft()))
        {
            lastActivity = Now;
            Handle(next);
        }

        int MillisecondsLeft()
        {
            // An event makes lastActivity later than frameStart, so the difference turns negative
            // and the short length applies. If one comes 30 ms into a 67 ms still frame, the 17 ms
            // of a busy frame are already over and the next frame starts once the queue is empty.
            var length = frameStart - lastActivity > StillAfter ? StillFrame : BusyFrame;
            // A frame that overran would give a negative number; it becomes 0, which polls without
            // waiting.
            return (int)Math.Max(0, Math.Round((frameStart + length - Now) * 1000));
        }
    }

    private void Handle(in SDL_Event e)
    {
        switch (e.Type)
        {
            case SDL_EventType.SDL_EVENT_QUIT:
                Runtime.Quit();
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_MINIMIZED:
                Runtime.SetFocus(false);
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_RESTORED or SDL_EventType.SDL_EVENT_WINDOW_MAXIMIZED:
                Runtime.SetFocus(true);
                // Nothing was drawn while the focus was off, so the picture has to be made again.
                Stage.Invalidate();
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_EXPOSED or SDL_EventType.SDL_EVENT_WINDOW_PIXEL_SIZE_CHANGED:
                Stage.Invalidate();
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_MOTION:
                Pointer.Move(window.ToStage((e.motion.x, e.motion.y)));
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_MOUSE_LEAVE:
                Pointer.Leave();
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN when e.button.Button == SDLButton.SDL_BUTTON_LEFT:
                // Press takes no position, so the pointer is first moved to where the click
                // happened.
                Pointer.Move(window.ToStage((e.button.x, e.button.y)));
                Pointer.Press();
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP when e.button.Button == SDLButton.SDL_BUTTON_LEFT:
                Pointer.Release();
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_WHEEL:
                // SDL counts y upwards and x to the right, so a scroll to the right by 1 gives -1,
                // the same as a scroll down by 1.
                Pointer.Wheel(e.wheel.y - e.wheel.x);
                break;
            case SDL_EventType.SDL_EVENT_KEY_DOWN:
                Keyboard.Press(KeyOf(e.key.key));
                break;
            case SDL_EventType.SDL_EVENT_KEY_UP:
                Keyboard.Release(KeyOf(e.key.key));
                break;
            case SDL_EventType.SDL_EVENT_TEXT_INPUT:
                // Typed characters come from here and not from key presses, so that the keyboard
                // layout and input method are respected.
                Keyboard.Type(e.text.GetText() ?? "");
                break;
            case SDL_EventType.SDL_EVENT_TEXT_EDITING:
                // This is text that the input method is still composing; it is not yet committed.
                Keyboard.Compose(e.edit.GetText() ?? "");
                break;
        }
    }

    /// <summary>
    /// Left and right variants, and both Enter keys, become one key. Keys not listed still reach
    /// the keyboard, as Key.Other.
    /// </summary>
    private static Key KeyOf(SDL_Keycode code) => code switch
    {
        SDL_Keycode.SDLK_ESCAPE or SDL_Keycode.SDLK_AC_BACK => Key.Back,
        SDL_Keycode.SDLK_RETURN or SDL_Keycode.SDLK_KP_ENTER => Key.Enter,
        SDL_Keycode.SDLK_TAB => Key.Tab,
        SDL_Keycode.SDLK_SPACE => Key.Space,
        SDL_Keycode.SDLK_BACKSPACE => Key.Backspace,
        SDL_Keycode.SDLK_DELETE => Key.Delete,
        SDL_Keycode.SDLK_LEFT => Key.Left,
        SDL_Keycode.SDLK_RIGHT => Key.Right,
        SDL_Keycode.SDLK_UP => Key.Up,
        SDL_Keycode.SDLK_DOWN => Key.Down,
        SDL_Keycode.SDLK_HOME => Key.Home,
        SDL_Keycode.SDLK_END => Key.End,
        SDL_Keycode.SDLK_LSHIFT or SDL_Keycode.SDLK_RSHIFT => Key.Shift,
        SDL_Keycode.SDLK_LCTRL or SDL_Keycode.SDLK_RCTRL => Key.Control,
        SDL_Keycode.SDLK_F11 => Key.F11,
        SDL_Keycode.SDLK_A => Key.A,
        SDL_Keycode.SDLK_C => Key.C,
        SDL_Keycode.SDLK_V => Key.V,
        SDL_Keycode.SDLK_X => Key.X,
        _ => Key.Other,
    };
}
