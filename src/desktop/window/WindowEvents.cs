using SDL;
using static SDL.SDL_EventType;
using static SDL.SDL3;

namespace Quorrel.Desktop;

/// <summary>Passes what happens to the window on to the engine.</summary>
public sealed unsafe class WindowEvents(GameWindow window)
{
    public bool Minimised { get; private set; }

    /// <summary>Told whether the window now covers the display, after the player switched it.</summary>
    public Action<bool>? FullScreenSwitched { get; init; }

    /// <summary>Handles all that has happened. While minimised it first sleeps until something does.</summary>
    public void Pump()
    {
        SDL_Event next;
        if (Minimised && SDL_WaitEvent(&next))
            Handle(next);
        while (SDL_PollEvent(&next))
            Handle(next);
    }

    /// <summary>Has the effect of closing the window, from any thread.</summary>
    public static void AskToQuit()
    {
        var quit = new SDL_Event { type = (uint)SDL_EVENT_QUIT };
        SDL_PushEvent(&quit);
    }

    void PressKey(in SDL_KeyboardEvent press)
    {
        // The switch is the window's own business: the game hears neither the press nor its release.
        if (Keys.SwitchFullScreen(press.key, press.mod))
        {
            if (press.down && !press.repeat)
                FullScreenSwitched?.Invoke(window.SwitchFullScreen());
            return;
        }
        if (Keys.From(press.key) is not { } key || (press.repeat && key != Key.Backspace))
            return;
        if (press.down)
            InputFeed.KeyDown(key);
        else
            InputFeed.KeyUp(key);
    }

    void Handle(SDL_Event happened)
    {
        switch (happened.Type)
        {
            case SDL_EVENT_MOUSE_MOTION when !Minimised:
                InputFeed.Move(window.ToScreen(happened.motion.x, happened.motion.y));
                break;
            case SDL_EVENT_MOUSE_BUTTON_DOWN when happened.button.button == SDL_BUTTON_LEFT:
                // The bars beside the screen are no part of the game, but a drag may run into them.
                if (window.ToScreen(happened.button.x, happened.button.y) is var point && Screen.Rect.Contains(point))
                    InputFeed.Press(point);
                break;
            case SDL_EVENT_MOUSE_BUTTON_UP when happened.button.button == SDL_BUTTON_LEFT:
                InputFeed.Release(window.ToScreen(happened.button.x, happened.button.y));
                break;
            case SDL_EVENT_MOUSE_WHEEL:
                InputFeed.Turn(happened.wheel.y);
                break;
            case SDL_EVENT_KEY_DOWN or SDL_EVENT_KEY_UP:
                PressKey(happened.key);
                break;
            case SDL_EVENT_TEXT_INPUT:
                InputFeed.Type(happened.text.GetText() ?? "");
                break;
            case SDL_EVENT_WINDOW_FOCUS_GAINED or SDL_EVENT_WINDOW_FOCUS_LOST:
                Engine.Focus(happened.Type == SDL_EVENT_WINDOW_FOCUS_GAINED);
                break;
            case SDL_EVENT_WINDOW_MINIMIZED:
                SetMinimised(true);
                break;
            case SDL_EVENT_WINDOW_RESTORED or SDL_EVENT_WINDOW_MAXIMIZED:
                SetMinimised(false);
                break;
            case SDL_EVENT_WINDOW_ENTER_FULLSCREEN or SDL_EVENT_WINDOW_LEAVE_FULLSCREEN:
                window.FullScreen = happened.Type == SDL_EVENT_WINDOW_ENTER_FULLSCREEN;
                break;
            case SDL_EVENT_WINDOW_EXPOSED or SDL_EVENT_WINDOW_PIXEL_SIZE_CHANGED:
                (window.Surface as SoftwareSurface)?.Invalidate();
                break;
            case SDL_EVENT_RENDER_DEVICE_RESET:
                (window.Surface as GpuSurface)?.DropTextures();
                break;
            case SDL_EVENT_QUIT:
                Host.QuitRequested = true;
                break;
        }
    }

    void SetMinimised(bool minimised)
    {
        // Under a video the game is paused already, and must not hear of a resume before that ends.
        if (minimised != Minimised && !Native.IsCovered)
            Engine.Pause(minimised);
        Minimised = minimised;
        if (minimised)
            Prefs.Flush();
    }
}
