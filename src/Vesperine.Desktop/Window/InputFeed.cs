using Raylib_cs;

namespace Vesperine.Desktop;

/// <summary>Hands the window's keyboard and mouse to the engine, and holds the pointer while the game wants it.</summary>
internal sealed class InputFeed
{
    private static readonly (Key Key, KeyboardKey[] Sources)[] Keyboard =
        [.. Enum.GetValues<Key>().Where(key => key is > Key.None and < Key.MouseLeft).Select(key => (key, SourcesOf(key)))];

    private readonly QuickClicks _quickClicks = new();

    // The clicks heard whole last frame, and for each button whether Raylib saw it down in each of the last three frames.
    private (bool Left, bool Right) _heard;
    private readonly int[] _downLately = new int[3];
    private bool _captured;
    private int _framesToSettle = 2;

    public void Read()
    {
        GameLoop.SetFocus(Raylib.IsWindowFocused());

        // The queue also holds the presses that were over before the frame was.
        for (int code = Raylib.GetKeyPressed(); code != 0; code = Raylib.GetKeyPressed())
        {
            foreach (var (key, sources) in Keyboard)
                if (Array.IndexOf(sources, (KeyboardKey)code) >= 0) Input.FeedKey(key, down: true);
        }
        foreach (var (key, sources) in Keyboard) Input.FeedKey(key, Raylib.IsKeyDown(sources[0]) || Raylib.IsKeyDown(sources[^1]));
        for (int code = Raylib.GetCharPressed(); code != 0; code = Raylib.GetCharPressed()) Input.FeedText(char.ConvertFromUtf32(code));

        var (left, right) = _heard;
        _heard = _quickClicks.Take();
        FeedButton(Key.MouseLeft, MouseButton.Left, left);
        FeedButton(Key.MouseRight, MouseButton.Right, right);
        FeedButton(Key.MouseMiddle, MouseButton.Middle, heardLastFrame: false);
        Input.FeedWheel(Raylib.GetMouseWheelMove());

        // Taking or freeing the pointer makes it jump, which is no motion of the player's.
        if (_framesToSettle > 0) _framesToSettle--;
        else Input.FeedMotion(Raylib.GetMouseDelta() * new Vector2(1f, -1f));
        Input.PointerPosition = _captured ? Screen.Size / 2f : new Vector2(Raylib.GetMouseX(), Screen.Height - Raylib.GetMouseY());
    }

    public void HoldOrFreePointer()
    {
        if (_captured == Input.PointerCaptured) return;
        (_captured, _framesToSettle) = (!_captured, 2);
        if (_captured) Raylib.DisableCursor();
        else Raylib.EnableCursor();
    }

    /// <summary>
    /// A click heard whole is fed a frame late, when the window has seen the pointer move that came before it, and only if Raylib
    /// never saw the button down around it, or the one click would count twice.
    /// </summary>
    private void FeedButton(Key key, MouseButton button, bool heardLastFrame)
    {
        bool down = Raylib.IsMouseButtonDown(button);
        ref int lately = ref _downLately[(int)button];
        lately = (lately << 1 | (down ? 1 : 0)) & 0b111;
        if (heardLastFrame && lately == 0 && GameLoop.Focused && (_captured || Raylib.IsCursorOnScreen())) Input.FeedKey(key, down: true);
        Input.FeedKey(key, down);
    }

    private static KeyboardKey[] SourcesOf(Key key) => key switch
    {
        >= Key.Digit0 and <= Key.Digit9 => [KeyboardKey.Zero + (key - Key.Digit0), KeyboardKey.Kp0 + (key - Key.Digit0)],
        Key.Enter => [KeyboardKey.Enter, KeyboardKey.KpEnter],
        Key.Shift => [KeyboardKey.LeftShift, KeyboardKey.RightShift],
        Key.Control => [KeyboardKey.LeftControl, OperatingSystem.IsMacOS() ? KeyboardKey.LeftSuper : KeyboardKey.RightControl],
        Key.Alt => [KeyboardKey.LeftAlt],
        _ => [Enum.Parse<KeyboardKey>(key.ToString())],
    };
}
