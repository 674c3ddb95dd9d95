namespace Vesperine.Engine;

/// <summary>
/// Lets a key press the handlers of its entity as the pointer would. While the widget is hidden, transparent, not interactable,
/// lets the pointer through or lies behind a <see cref="ShortcutBarrier"/>, the key does nothing. The frontmost widget gets the key.
/// </summary>
public sealed class Shortcut : Component
{
    private static readonly List<Shortcut> Live = [];

    static Shortcut() => GameLoop.Resetting += Live.Clear;

    public Key Key { get; set; }

    public bool IsHeld { get; private set; }

    /// <summary>A mouse button counts as a key only while the pointer is captured; a free pointer clicks what it is over.</summary>
    private bool WasPressed => Input.WasPressed(Key) && (Key != Key.MouseLeft || Input.PointerCaptured);

    private PointerEvent AtCenter => new(this.Widget.ScreenPosition, this.Widget.ScreenPosition, Vector2.Zero);

    protected override void OnEnabled() => Live.Add(this);

    protected override void OnDisabled()
    {
        Live.Remove(this);
        IsHeld = false;
    }

    internal static void Update()
    {
        if (!InputField.IsTyping && AnyWasPressed())
        {
            UserInterface.Arrange();
            foreach (var shortcut in UserInterface.Shortcuts.Where(s => s.WasPressed && s.IsUsable).Reverse().DistinctBy(s => s.Key).ToList())
            {
                shortcut.IsHeld = true;
                Pointer.Send(shortcut.Entity, shortcut.AtCenter, static (handler, e) => handler.OnPointerDown(e));
            }
        }

        for (var i = Live.Count - 1; i >= 0; i--)
        {
            if (i < Live.Count && Live[i] is { IsHeld: true } shortcut && !Input.IsHeld(shortcut.Key))
            {
                shortcut.Release();
            }
        }
    }

    private bool IsUsable => Get<Control>() is not { IsUsable: false };

    private static bool AnyWasPressed()
    {
        foreach (var shortcut in Live)
        {
            if (shortcut.WasPressed)
            {
                return true;
            }
        }

        return false;
    }

    private void Release()
    {
        IsHeld = false;
        UserInterface.Arrange();
        var stillReachable = UserInterface.Shortcuts.Contains(this);
        var pointer = AtCenter;
        Pointer.Send(Entity, pointer, static (handler, e) => handler.OnPointerUp(e));
        if (stillReachable)
        {
            Pointer.Send(Entity, pointer, static (handler, e) => handler.OnPointerClick(e));
        }
    }
}

/// <summary>Keeps keys from the shortcuts of everything behind it, as a window's backdrop keeps the pointer away.</summary>
public sealed class ShortcutBarrier : Component;
