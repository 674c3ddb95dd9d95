namespace Vesperine.Content;

/// <summary>The screen kit: themed widgets that nest into screens. Parts are children, drawn in order, or components.</summary>
public static partial class Ui
{
    public static Entity Canvas(string name, int sortOrder, params IEnumerable<EngineObject> parts) =>
        new Entity(name) { new Canvas { SortOrder = sortOrder }, parts };

    /// <summary>An invisible rectangle.</summary>
    public static Entity Group(string name, params IEnumerable<EngineObject> parts) => new Entity(name) { new Widget(), parts };

    /// <summary>Takes the spare room of a row or column.</summary>
    public static Entity Spacer() => Group("Spacer");

    public static Entity Row(float spacing, params IEnumerable<EngineObject> parts) =>
        Group("Row", new RowLayout { Spacing = spacing }).With(parts);

    public static Entity Column(float spacing, params IEnumerable<EngineObject> parts) =>
        Group("Column", new ColumnLayout { Spacing = spacing }).With(parts);

    public static Entity Grid(int columns, float rowHeight, float spacing, params IEnumerable<EngineObject> parts) =>
        Group("Grid", new GridLayout { Columns = columns, RowHeight = rowHeight, Spacing = spacing }).With(parts);

    /// <summary>Gathers the members of a row or column in its middle (0.5) or at its end (1).</summary>
    public static Entity Justify(this Entity line, float where = 0.5f) => line.Tune<LineLayout>(layout => layout.Justify = where);

    /// <summary>A sprite stretched over the rectangle; without one, a plain colour.</summary>
    public static Entity Picture(Sprite? sprite, Color? tint = null, params IEnumerable<EngineObject> parts) =>
        Group("Picture", new Image { Sprite = sprite, Color = tint ?? Color.White }).With(parts);

    /// <summary>A sprite fitted into the rectangle.</summary>
    public static Entity Icon(Sprite? sprite, Color? tint = null) =>
        Group("Icon", new Image { Sprite = sprite, Color = tint ?? Color.White, PreserveAspect = true });

    public static Entity Glow(Color color) => Group("Glow", new Image { Sprite = Frames.Glow, Color = color, Additive = true });

    public static Entity Divider() => Icon(Frames.Divider).Height(12f);

    /// <summary>A framed surface that stops the pointer.</summary>
    public static Entity Panel(string name, params IEnumerable<EngineObject> parts) =>
        Group(name, new Image { Sprite = Frames.Panel, CatchesPointer = true }).With(parts);

    public static Entity Card(string name, params IEnumerable<EngineObject> parts) =>
        Group(name, new Image { Sprite = Frames.Card }).With(parts);

    public static Entity Well(string name, params IEnumerable<EngineObject> parts) =>
        Group(name, new Image { Sprite = Frames.Well }).With(parts);

    /// <summary>Darkens everything behind it and keeps pointer and keys away from there.</summary>
    public static Entity Backdrop(string name, params IEnumerable<EngineObject> parts) =>
        Group(name, new Image { Color = Theme.Night.WithAlpha(0.78f), CatchesPointer = true }, new ShortcutBarrier()).With(parts);

    /// <summary>
    /// A titled window over a backdrop, with a canvas group, heard as it comes and goes. Its parts go below the title, inside the margins.
    /// </summary>
    public static Entity Window(string titleTerm, float width, float height, params IEnumerable<EngineObject> parts) =>
        Backdrop(titleTerm, new CanvasGroup(), new WindowSounds(),
            Group("Window", new Image { Sprite = Frames.Window },
                Heading(titleTerm).Strip(Anchor.Top, 36f, 20f, 64f),
                Divider().Strip(Anchor.Top, 12f, 60f),
                Group("Body", parts).Inset(32f, 84f, 32f, 28f)).Size(width, height));

    /// <summary>The cross for a window's top right corner, to be given among its parts. Escape presses it.</summary>
    public static Entity CloseButton(Action? onClick = null) =>
        IconButton(Icons.Close, onClick).Named("Close").OnKey(Key.Escape).At(Anchor.TopRight, -48f, -100f, 42f, 42f).Floating();

    /// <summary>A bar in a sunken track. Set the fill's <see cref="Image.Fill"/>.</summary>
    public static Entity Bar(Color color, out Image fill, params IEnumerable<EngineObject> parts) =>
        Well("Bar", Picture(Frames.BarFill, color).Inset(2f).As(out fill)).With(parts);

    /// <summary>An icon with a number beside it: a price, a balance or a reward.</summary>
    public static Entity Amount(Sprite? icon, out Label amount, float size = Theme.Body) =>
        Row(6f, Icon(icon).Width(size * 1.45f), Value("0", size).AlignLeft().As(out amount)).Named("Amount");

    /// <summary>A dot that marks something new, on its parent's top right corner.</summary>
    public static Entity Badge() =>
        Group("Badge", Glow(Theme.Blood).Inset(-9f), Picture(Frames.Diamond, Theme.Bone), Picture(Frames.Diamond, Theme.Blood).Inset(2f))
            .At(Anchor.TopRight, -5f, -5f, 18f, 18f).Floating();

    /// <summary>The picture of a key, to show on the button that it presses.</summary>
    public static Entity KeyCap(string key) =>
        Picture(Frames.Solid, Theme.Bone, Value(key, Theme.Tiny, Theme.Soot).Inset(2f)).Named("Key").Size(14f + 8f * key.Length, 20f);

    /// <summary>Scrolls a row, column or grid by wheel and by drag.</summary>
    public static Entity Scroll(Entity content, bool horizontal = false)
    {
        const float gutter = 10f;
        content.Require<Layout>().FitsContent = true;
        content.Strip(horizontal ? Anchor.Left : Anchor.Top, 0f);
        var thumb = Picture(null, Theme.Brass.WithAlpha(0.7f));
        var rail = Picture(null, Theme.Bone.WithAlpha(0.12f));
        return Group("Scroll", new ScrollView { Content = content.Widget, Thumb = thumb.Widget, Rail = rail.Widget, Horizontal = horizontal },
            Group("View", new Mask(), content).Inset(0f, 0f, horizontal ? 0f : gutter, horizontal ? gutter : 0f),
            Group("Track", rail, thumb).Strip(horizontal ? Anchor.Bottom : Anchor.Right, 3f));
    }
}
