using System.Text;

namespace Vesperine.Engine;

/// <summary>The keyboard and mouse as they stand for this frame. The host feeds changes in between frames.</summary>
public static class Input
{
    private static readonly KeyState[] Keys = new KeyState[Enum.GetValues<Key>().Length];
    private static readonly Dictionary<string, Func<float>> Axes = [];
    private static readonly Dictionary<string, Key> Buttons = [];
    private static readonly StringBuilder Typing = new();
    private static Vector2 _motion;
    private static float _wheel;

    /// <summary>In screen points, from the bottom left.</summary>
    public static Vector2 PointerPosition { get; set; }

    /// <summary>The mouse's travel in this frame, in pixels, y upward; it also counts while the pointer is captured.</summary>
    public static Vector2 PointerDelta { get; private set; }

    /// <summary>Notches turned in this frame, positive away from the player.</summary>
    public static float Wheel { get; private set; }

    /// <summary>The characters typed in this frame.</summary>
    public static string TypedText { get; private set; } = "";

    /// <summary>Set by the game while the mouse should steer the view.</summary>
    public static bool CaptureWanted { get; set; }

    /// <summary>Whether the pointer is hidden and held: when wanted, the window has the focus and Alt is up.</summary>
    public static bool PointerCaptured => CaptureWanted && GameLoop.Focused && !IsHeld(Key.Alt);

    public static bool IsHeld(Key key) => Keys[(int)key].Held;

    public static bool WasPressed(Key key) => Keys[(int)key].Pressed;

    public static bool WasReleased(Key key) => Keys[(int)key].Released;

    public static void BindAxis(string name, Func<float> read) => Axes[name] = read;

    public static void BindButton(string name, Key key) => Buttons[name] = key;

    /// <summary>0 for an unknown name.</summary>
    public static float Axis(string name) => Axes.TryGetValue(name, out var read) ? read() : 0f;

    public static bool IsHeld(string button) => IsHeld(Buttons.GetValueOrDefault(button));

    public static bool WasPressed(string button) => WasPressed(Buttons.GetValueOrDefault(button));

    public static bool WasReleased(string button) => WasReleased(Buttons.GetValueOrDefault(button));

    /// <summary>A press and a release fed before the same frame are reported on two frames, so that no tap is lost.</summary>
    public static void FeedKey(Key key, bool down)
    {
        ref var state = ref Keys[(int)key];
        if (key == Key.None || state.Down == down) return;
        state.Down = down;
        state.Changes = state.Changes < 4 ? state.Changes + 1 : state.Changes - 1;
    }

    public static void FeedMotion(Vector2 pixels) => _motion += pixels;

    public static void FeedWheel(float notches) => _wheel += notches;

    public static void FeedText(string text) => Typing.Append(text);

    internal static void BeginFrame()
    {
        foreach (ref var state in Keys.AsSpan())
        {
            bool changed = state.Changes > 0;
            if (changed)
            {
                state.Changes--;
                state.Held = !state.Held;
            }
            state.Pressed = changed && state.Held;
            state.Released = changed && !state.Held;
        }
        (PointerDelta, _motion) = (_motion, Vector2.Zero);
        (Wheel, _wheel) = (_wheel, 0f);
        TypedText = Typing.ToString();
        Typing.Clear();
    }

    internal static void ReleaseAll()
    {
        for (int key = 0; key < Keys.Length; key++) FeedKey((Key)key, down: false);
    }

    internal static void Reset()
    {
        Array.Clear(Keys);
        CaptureWanted = false;
    }

    private struct KeyState
    {
        public bool Down;
        public int Changes;
        public bool Held;
        public bool Pressed;
        public bool Released;
    }
}
