/*
 * Lets the player edit one field at a time, shared through the static _focused. A press takes the
 * focus from the previous field, OnFrame applies the frame's typing to the focused one, and Blur
 * ends editing and calls Submitted. Edits go through the Text setter, which calls Changed, while
 * SetSilently cleans, cuts and redraws without calling it.
 */
using System.Globalization;

namespace Vesperine.Engine;

/// <summary>One line of text that the player types or pastes after clicking it.</summary>
public sealed class InputField : Control
{
    private const float RepeatDelay = 0.4f;
    private const float RepeatInterval = 0.04f;

    private static InputField? _focused;
    /// <summary>
    /// Keeps IsTyping true for the rest of the frame in which editing ended, so that the closing
    /// Enter or Escape does not also work a shortcut.
    /// </summary>
    private static int _blurredFrame = -1;

    public Listeners<string> Changed = new();

    /// <summary>Called when editing ends: by Enter, by Escape or by a click elsewhere.</summary>
    public Listeners<string> Submitted = new();

    public Label Label = null!;

    /// <summary>Shown while the field is empty and idle.</summary>
    public Entity? Placeholder;

    [Authored] private string _text = "";
    private float _untilRepeat;

    static InputField() => GameLoop.Resetting += () => (_focused, _blurredFrame) = (null, -1);

    /// <summary>Whether keys go to a field now, and therefore to no shortcut.</summary>
    public static bool IsTyping => _focused is not null || _blurredFrame == Clock.Frame;

    public int MaxLength { get; set; } = 64;

    public string Text
    {
        get => _text;
        set
        {
            var before = _text;
            SetSilently(value);
            // Compares the text after cleaning and cutting, so typing into a full field calls no
            // listener.
            if (_text != before)
            {
                Changed.Invoke(_text);
            }
        }
    }

    public void SetSilently(string value)
    {
        _text = PlainText.Clean(value);
        if (_text.Length > MaxLength)
        {
            // With a limit of 64, a high surrogate at index 63 is dropped too, leaving 63 chars
            // instead of half a pair.
            _text = _text[..(char.IsHighSurrogate(_text[MaxLength - 1]) ? MaxLength - 1 : MaxLength)];
        }

        Show();
    }

    public override void OnPointerDown(PointerEvent pointer)
    {
        if (IsUsable && _focused != this)
        {
            _focused?.Blur();
            _focused = this;
            Show();
        }
    }

    protected override void OnEnabled() => Show();

    protected override void OnDisabled() => Blur();

    protected override void OnFrame()
    {
        if (_focused != this)
        {
            return;
        }

        Edit();
        if (Input.WasPressed(Key.Enter) || Input.WasPressed(Key.Escape) || (Input.WasPressed(Key.MouseLeft) && Pointer.Hovered != Entity))
        {
            Blur();
        }
    }

    private void Edit()
    {
        var control = Input.IsHeld(Key.Control);
        if (control && Input.WasPressed(Key.V))
        {
            Text += Clipboard.Text.Trim();
        }
        else if (Input.TypedText.Length > 0)
        {
            Text += Input.TypedText;
        }

        _untilRepeat -= Clock.UnscaledDelta;
        var pressed = Input.WasPressed(Key.Backspace);
        if (_text.Length > 0 && (pressed || (Input.IsHeld(Key.Backspace) && _untilRepeat <= 0f)))
        {
            // A fresh press waits 0.4 before the first repeat; later ones follow every 0.04 while
            // the key is held.
            _untilRepeat = pressed ? RepeatDelay : RepeatInterval;
            // Removes the last text element whole, so a letter goes together with its combining
            // accents.
            Text = control ? "" : _text[..StringInfo.ParseCombiningCharacters(_text)[^1]];
        }
    }

    private void Blur()
    {
        // OnDisabled also calls this on idle fields, which must not submit.
        if (_focused == this)
        {
            (_focused, _blurredFrame) = (null, Clock.Frame);
            Show();
            Submitted.Invoke(_text);
        }
    }

    private void Show()
    {
        // Typed colour tags must appear as written.
        Label.RichText = false;
        Label.Text = _text;
        Label.ShowsCaret = _focused == this;
        Placeholder?.SetActive(_text.Length == 0 && _focused != this);
    }
}
