using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Veltria.Platform;

/// <summary>Hands the window's pointer, keys and text to the engine, and tells the input method where the typing is.</summary>
sealed unsafe class WindowEvents
{
    readonly Window window;
    readonly Input input;
    readonly Typing typing;

    /// <summary>The event that marks an input method's commit under X11, or 0.</summary>
    static uint commitArrives;

    /// <summary>The window whose events are being handled, for the hook that X11's events pass through first.</summary>
    static WindowEvents? handling;

    /// <summary>Whether the text input was started only to read a commit that came after it had stopped.</summary>
    bool readingLateCommit;

    /// <summary>
    /// When the text input, stopped to have the input method let go of a composition, is started again if no commit has come
    /// first, in milliseconds of <see cref="Environment.TickCount64"/>; 0 while none is awaited. Meanwhile the method is not told
    /// where the typing is, and it is told once the text input starts.
    /// </summary>
    long restartAt;

    /// <summary>How long a method is given to commit what it let go of.</summary>
    const int LongestWaitForCommit = 200;

    public WindowEvents(Window window, Input input)
    {
        (this.window, this.input) = (window, input);
        typing = new(input);
        input.ReadClipboard = () => SDL_GetClipboardText() ?? "";
        input.WriteClipboard = text => SDL_SetClipboardText(text);
        if (SDL_GetCurrentVideoDriver() != "x11") return;
        commitArrives = SDL_RegisterEvents(1);
        if (commitArrives != 0) SDL_SetX11EventHook(&MarkCommit, 0);
    }

    public bool CloseRequested { get; private set; }

    public void Pump()
    {
        FollowTextArea();
        SDL_Event next;
        handling = this;
        while (SDL_PollEvent(&next)) Handle(next);
        handling = null;
        typing.EndEvents();
        if (readingLateCommit && !typing.IsOn) SDL_StopTextInput(window.Handle);
        readingLateCommit = false;
    }

    void Handle(SDL_Event e)
    {
        if (e.type == commitArrives)
        {
            typing.CommitArrives();
            return;
        }

        switch (e.Type)
        {
            case SDL_EventType.SDL_EVENT_QUIT:
                CloseRequested = true;
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_MOTION:
                input.MovePointer(window.ToCanvas(e.motion.x, e.motion.y));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN when e.button.Button == SDLButton.SDL_BUTTON_LEFT:
                if (window.ToCanvas(e.button.x, e.button.y) is var point && Screen.Bounds.Contains(point)) input.PressPointer(point);
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP when e.button.Button == SDLButton.SDL_BUTTON_LEFT:
                input.ReleasePointer(window.ToCanvas(e.button.x, e.button.y));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_WHEEL:
                input.TurnWheel(e.wheel.y);
                break;
            case SDL_EventType.SDL_EVENT_TEXT_INPUT:
                typing.Commit(e.text.GetText() ?? "");
                break;
            case SDL_EventType.SDL_EVENT_TEXT_EDITING:
                typing.Compose(e.edit.GetText() ?? "", e.edit.start, e.edit.length);
                break;
            case SDL_EventType.SDL_EVENT_KEY_DOWN:
                typing.PressKey((int)e.key.scancode);
                if (ToEditKey(e.key) is { } key) input.PressKey(key, shift: (e.key.mod & SDL_Keymod.SDL_KMOD_SHIFT) != 0);
                break;
            case SDL_EventType.SDL_EVENT_KEY_UP:
                typing.ReleaseKey((int)e.key.scancode);
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_FOCUS_LOST:
                typing.LoseFocus();
                break;
        }
    }

    /// <summary>
    /// Under X11 an input method's commit reaches the window as a press of no key, whose text is read from it; a commit too long
    /// to read leaves no other trace. Marked in the queue, it stays in order with the compositions around it.
    /// </summary>
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    static SDLBool MarkCommit(nint unused, nint xEvent)
    {
        if (IsCommit(xEvent)) MarkCommit();
        return true;
    }

    internal static bool IsCommit(nint xEvent)
    {
        const int KeyPress = 2;
        var press = (X11KeyEvent*)xEvent;
        return press->Type == KeyPress && press->Keycode == 0;
    }

    /// <summary>Puts the mark of a commit in the queue, where the commit's text, if any, will follow it.</summary>
    internal static void MarkCommit()
    {
        // An edit that ends while the input method is composing stops the text input, and the method then commits what it
        // held. That commit must still be read as text, or X11 keeps owing the method its answer, and the method lets the
        // next key of the next edit pass as plain typing.
        if (handling is { } events && !SDL_TextInputActive(events.window.Handle))
            events.readingLateCommit = SDL_StartTextInput(events.window.Handle);
        var mark = new SDL_Event { type = commitArrives };
        SDL_PushEvent(&mark);
    }

    /// <summary>The start of X11's event for a key.</summary>
    [StructLayout(LayoutKind.Sequential)]
    readonly struct X11KeyEvent
    {
        public readonly int Type;
        readonly nuint serial;
        readonly int sentByClient;
        readonly nint display;
        readonly nuint window, root, subwindow, time;
        readonly int x, y, rootX, rootY;
        readonly uint state;
        public readonly uint Keycode;
    }

    static EditKey? ToEditKey(SDL_KeyboardEvent press)
    {
        var command = (press.mod & (OperatingSystem.IsMacOS() ? SDL_Keymod.SDL_KMOD_GUI : SDL_Keymod.SDL_KMOD_CTRL)) != 0;
        return press.key switch
        {
            SDL_Keycode.SDLK_LEFT => EditKey.Left,
            SDL_Keycode.SDLK_RIGHT => EditKey.Right,
            SDL_Keycode.SDLK_HOME => EditKey.Home,
            SDL_Keycode.SDLK_END => EditKey.End,
            SDL_Keycode.SDLK_BACKSPACE => EditKey.Backspace,
            SDL_Keycode.SDLK_DELETE => EditKey.Delete,
            SDL_Keycode.SDLK_RETURN or SDL_Keycode.SDLK_KP_ENTER => EditKey.Enter,
            SDL_Keycode.SDLK_ESCAPE => EditKey.Escape,
            SDL_Keycode.SDLK_A when command => EditKey.SelectAll,
            SDL_Keycode.SDLK_C when command => EditKey.Copy,
            SDL_Keycode.SDLK_X when command => EditKey.Cut,
            SDL_Keycode.SDLK_V when command => EditKey.Paste,
            _ => null,
        };
    }

    void FollowTextArea()
    {
        var changed = typing.Follow(window.FromCanvas);
        // Stopping the text input has the input method let go of what it was composing. Some methods then commit it, and answer
        // nothing more until the window has read that commit, while starting the text input or moving it waits on their answer:
        // so it starts again once the commit has been read, or after a while if none comes.
        if (typing.DropsComposition && SDL_StopTextInput(window.Handle)) restartAt = Environment.TickCount64 + LongestWaitForCommit;
        if (typing.Area is not { } area)
        {
            restartAt = 0;
            if (changed) SDL_StopTextInput(window.Handle);
            return;
        }

        if (restartAt != 0)
        {
            if (!SDL_TextInputActive(window.Handle) && Environment.TickCount64 < restartAt) return;
            (restartAt, changed) = (0, true);
        }

        if (!changed) return;
        var box = new SDL_Rect { x = area.X, y = area.Y, w = area.Width, h = area.Height };
        SDL_SetTextInputArea(window.Handle, &box, area.Caret);
        if (!SDL_TextInputActive(window.Handle)) SDL_StartTextInput(window.Handle);
    }
}
