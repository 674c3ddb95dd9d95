namespace Vesperine.Content;

public static partial class Ui
{
    /// <summary>Makes any widget a button that lights up, sinks, dims, ticks under the pointer and clicks.</summary>
    public static Entity Clickable(this Entity entity, Action? onClick = null)
    {
        entity.Add(new Button { Feedback = PlayClick, HoverFeedback = PlayHover });
        return onClick is null ? entity : entity.OnClick(onClick);
    }

    /// <summary>An iron button; the frame is its own image and the caption its first child.</summary>
    public static Entity Button(string term, Action? onClick = null, Sprite? frame = null, float size = 16f) =>
        Group(term, new Image { Sprite = frame ?? Frames.Button }, Heading(term, size).Inset(12f, 4f)).Clickable(onClick);

    /// <summary>The red button for what a screen is about.</summary>
    public static Entity PrimaryButton(string term, Action? onClick = null, float size = Theme.Body) =>
        Button(term, onClick, Frames.ButtonPrimary, size);

    /// <summary>The green button that accepts, claims or buys.</summary>
    public static Entity ConfirmButton(string term, Action? onClick = null, float size = 16f) =>
        Button(term, onClick, Frames.ButtonConfirm, size);

    /// <summary>A button with an icon before its caption.</summary>
    public static Entity Button(Sprite icon, string term, Action? onClick = null, Sprite? frame = null) =>
        Group(term, new Image { Sprite = frame ?? Frames.Button },
            Heading(term, 16f).AlignLeft().Inset(48f, 4f, 10f, 4f),
            Icon(icon, Theme.Ember).At(Anchor.Left, 14f, 0f, 24f, 24f)).Clickable(onClick);

    /// <summary>A round button; give it a square.</summary>
    public static Entity IconButton(Sprite icon, Action? onClick = null) =>
        Group("Button", new Image { Sprite = Frames.Medallion },
            Icon(icon, Theme.Bone).Tune<Widget>(widget => (widget.AnchorMin, widget.AnchorMax) = (new(0.27f), new(0.73f))))
            .Clickable(onClick);

    /// <summary>A button that shows a price; it suits widths from 100 to 170.</summary>
    public static Entity PriceButton(Sprite? currency, out Label price, Action? onClick = null) =>
        Group("Price", new Image { Sprite = Frames.ButtonConfirm },
            Value("0").Inset(40f, 4f, 12f, 4f).As(out price),
            Icon(currency).At(Anchor.Left, 12f, 0f, 26f, 26f)).Clickable(onClick);

    /// <summary>One of several choices. Code swaps its frame between <see cref="Frames.Button"/> and <see cref="Frames.ButtonSelected"/>.</summary>
    public static Entity Tab(string term, Action? onClick = null, bool selected = false) =>
        Button(term, onClick, selected ? Frames.ButtonSelected : Frames.Button, 14f)
            .Tune<Label>(label => label.Color = selected ? Theme.Soot : Theme.Bone)
            .Tune<Button>(button => button.DimsWhenDisabled = false);

    public static Entity Toggle(string term)
    {
        var mark = Icon(Icons.Check, Theme.Ember).Inset(5f);
        return Group(term, new Toggle { Mark = mark, Feedback = PlayClick },
            Well("Box", mark).At(Anchor.Left, 0f, 0f, 28f, 28f),
            Text(term).AlignLeft().Inset(40f, 0f, 0f, 0f));
    }

    public static Entity Slider(float min = 0f, float max = 1f)
    {
        var knob = Icon(Frames.Knob).Size(26f, 26f);
        var track = Bar(Theme.Ember, out var fill).Height(10f);
        return Group("Slider", new Slider { Min = min, Max = max, Bar = fill, Handle = knob.Widget }, track, knob);
    }

    public static Entity InputField(string placeholderTerm, int maxLength)
    {
        var text = Text("").AlignLeft().Inset(12f, 4f);
        var placeholder = Text(placeholderTerm, Theme.Small, Theme.Ash).AlignLeft().Inset(12f, 4f);
        var field = new InputField { Label = text.Require<Label>(), Placeholder = placeholder, MaxLength = maxLength };
        return Well("Field", field, text, placeholder);
    }

    /// <summary>A drop-down whose options are shown as they are given.</summary>
    public static Entity Dropdown(IReadOnlyList<string> options, int columns = 1)
    {
        const float rowHeight = 36f, spacing = 4f, padding = 10f;
        var dropdown = new Dropdown { Feedback = PlayClick };
        var height = (options.Count + columns - 1) / columns * (rowHeight + spacing) - spacing + 2f * padding;
        var outside = new Button { LightsUp = false };
        dropdown.Backdrop = outside;
        return Group("Dropdown", new Image { Sprite = Frames.Button }, dropdown,
            Text("").AlignLeft().Inset(16f, 4f, 40f, 4f).As(out dropdown.Caption),
            Icon(Icons.Down, Theme.Ember).At(Anchor.Right, 14f, 0f, 16f, 16f),
            Group("List",
                Group("Outside", new ShortcutBarrier(), outside).OnKey(Key.Escape).Size(9000f, 9000f),
                Panel("Options", Grid(columns, rowHeight, spacing, options.Select(option =>
                    Card(option, Value(option, Theme.Small).Wrapped().Inset(6f, 2f)).Clickable().Into(dropdown.Options))).Inset(padding)))
                .Strip(Anchor.Bottom, height, -height - spacing).Hidden().As(out dropdown.List));
    }

    private static void PlayClick() => Audio.Play(Sounds.Click);

    private static void PlayHover() => Audio.Play(Sounds.Hover);
}
