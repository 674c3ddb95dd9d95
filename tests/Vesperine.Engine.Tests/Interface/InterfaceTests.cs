/*
 * Checks layout, pointer and keyboard handling, and the cleaning of text in the interface. Each
 * test gets a canvas in a 1280 by 720 window, and most hang boxes on it that sit at the centre, so
 * expected rectangles follow from simple sums. Input is fed straight into Input or through
 * ScriptedMouse and takes effect as frames are stepped. Buttons made by ButtonIn add their name to
 * _clicks, which tells the tests what was pressed. The text tests need no widgets and call their
 * functions directly.
 */
using Vesperine.Harness;

namespace Vesperine.Engine.Tests;

public sealed class InterfaceTests : EngineTest
{
    private readonly Entity _canvas;
    private readonly List<string> _clicks = [];

    public InterfaceTests()
    {
        (Screen.Width, Screen.Height) = (1280, 720);
        _canvas = new Entity("Canvas") { new Canvas() }.Place();
    }

    [Fact]
    public void AnchoredWidgetsKeepTheirCornerAndGrowWithTheWindow()
    {
        var corner = Box(_canvas, 100, 50);
        // Anchors and pivot at (1, 1) tie the box's top right corner to that of the window.
        corner.Widget.AnchorMin = corner.Widget.AnchorMax = corner.Widget.Pivot = Vector2.One;
        corner.Widget.Offset = new Vector2(-10, -10);

        (Screen.Width, Screen.Height) = (3440, 1440);
        // The height doubles and the width grows 2.69 times; the smaller factor applies. Size and
        // offset double, so X is 3440 - 20 - 200 = 3220 and Y is 1440 - 20 - 100 = 1320.
        Assert.Equal(new Rect(3220, 1320, 200, 100), corner.Widget.ScreenRect);
        corner.Widget.ScreenPosition = new Vector2(500, 400);
        // The position is that of the pivot, here the top right corner, so the rectangle starts
        // 200 to the left and 100 below it.
        Assert.Equal(new Rect(300, 300, 200, 100), corner.Widget.ScreenRect);
        (Screen.Width, Screen.Height) = (1280, 720);
    }

    [Fact]
    public void ARowSkipsHiddenChildrenAndGivesStretchedOnesTheRest()
    {
        var row = Box(_canvas, 400, 40, new RowLayout { Spacing = 10 });
        Box(row, 100, 40);
        Box(row, 100, 40).SetActive(false);
        var rest = row.Add(new Entity("Rest") { new Widget() });

        // The row spans 440 to 840. After the first box and one gap the rest starts at 550 and is
        // 400 - 100 - 10 = 290 wide; the hidden box costs neither width nor spacing.
        Assert.Equal(new Rect(550, 340, 290, 40), rest.Widget.ScreenRect);
    }

    /// <summary>
    /// Columns are (320 - 20) / 3 = 100 wide. The last row of two takes 210, so centring moves it
    /// in by (320 - 210) / 2 = 55, from 480 to 535.
    /// </summary>
    [Theory]
    [InlineData(false, 480f)]
    [InlineData(true, 535f)]
    public void AGridFillsFullRowsFromTheLeftAndMayCentreAShortLastOne(bool centred, float lastRowLeft)
    {
        var grid = Box(_canvas, 320, 110, new GridLayout { Columns = 3, RowHeight = 50, Spacing = 10, CentresLastRow = centred });
        var cells = Enumerable.Range(0, 6).Select(_ => grid.Add(new Entity("Cell") { new Widget() })).ToList();
        // Hiding the third cell moves later ones up a place, so cells 4 and 5 form the short row.
        cells[2].SetActive(false);

        Assert.Equal([480f, 590f, 700f], cells.Where(cell => cell.ActiveSelf).Take(3).Select(cell => cell.Widget.ScreenRect.X));
        Assert.Equal(new Rect(lastRowLeft, 305, 100, 50), cells[4].Widget.ScreenRect);
        Assert.Equal(lastRowLeft + 110f, cells[5].Widget.ScreenRect.X);
    }

    [Fact]
    public void AButtonAndItsKeyObeyGroupsAndWindowsInFront()
    {
        var group = Box(_canvas, 400, 400, new CanvasGroup());
        var button = ButtonIn(group, "play");
        button.Add(new Shortcut { Key = Key.Q });
        // The window is added last and so lies in front: its image takes the click, its barrier
        // the key.
        var window = _canvas.Add(new Entity("Window") { new Widget(), new Image { CatchesPointer = true }, new ShortcutBarrier() });

        Assert.Equal(0, ClickAndPress());
        window.SetActive(false);
        // Two because the click and the shortcut each press the button once.
        Assert.Equal(2, ClickAndPress());
        group.Require<CanvasGroup>().Interactable = false;
        Assert.Equal(0, ClickAndPress());
        (group.Require<CanvasGroup>().Interactable, group.Require<CanvasGroup>().BlocksPointer) = (true, false);
        // A group that lets the pointer through also silences the shortcut, though it is
        // interactable.
        Assert.Equal(0, ClickAndPress());

        int ClickAndPress()
        {
            _clicks.Clear();
            ScriptedMouse.ClickAt(Screen.Size / 2);
            Input.FeedKey(Key.Q, down: true);
            Input.FeedKey(Key.Q, down: false);
            Frames(3);
            return _clicks.Count;
        }
    }

    [Fact]
    public void AMovingPointerThatComesOntoAUsableButtonIsHeardOnceEachTime()
    {
        var button = ButtonIn(_canvas, "play").Require<Button>();
        var heard = 0;
        button.HoverFeedback = () => heard++;
        // 200 above the centre is well off the button, which reaches 25 up and 100 to either side;
        // the later step of 30 stays on it.
        var (on, off) = (Screen.Size / 2, Screen.Size / 2 + new Vector2(0, 200));

        PointAt(off, on, on + new Vector2(30, 0));
        Assert.Equal(1, heard);

        // Nor when the button comes up under a pointer at rest, nor while it cannot be pressed.
        button.Entity.SetActive(false);
        PointAt(on);
        button.Entity.SetActive(true);
        PointAt(on);
        button.Interactable = false;
        PointAt(off, on);
        Assert.Equal(1, heard);

        button.Interactable = true;
        PointAt(off, on);
        Assert.Equal(2, heard);

        static void PointAt(params Vector2[] points)
        {
            foreach (var point in points)
            {
                Input.PointerPosition = point;
                Frames();
            }
        }
    }

    [Fact]
    public void DraggingAListScrollsItInsteadOfClickingAndItsMaskHidesTheRest()
    {
        var view = Box(_canvas, 200, 100, new Mask());
        var content = view.Add(new Entity("Content")
        {
            new Widget { AnchorMin = Vector2.UnitY, Pivot = Vector2.UnitY }, new ColumnLayout { FitsContent = true },
        });
        var scroll = view.Add(new ScrollView { Content = content.Widget });
        var rows = Enumerable.Range(0, 6).Select(i => ButtonIn(content, $"row {i}")).ToList();
        // Only 100 of the rows' height shows, and the last row begins at least 250 down, so the
        // mask must refuse a click there.
        Assert.False(ScriptedMouse.TryClick(rows[5]));

        // The drag begins on a row's button. Its name must be missing from _clicks at the end,
        // which shows that scrolling took the press over.
        Drag(rows[1].Widget.ScreenPosition, new Vector2(0, 15));
        Assert.Equal(15, scroll.Distance);
        // Far enough to bring the last row into the mask.
        Input.FeedWheel(-20);
        Frames();
        ScriptedMouse.Click(rows[5]);
        Frames(2);
        Assert.Equal(["row 5"], _clicks);
    }

    [Fact]
    public void ASliderReportsDragsButNotSilentValues()
    {
        var slider = new Slider { Min = 1, Max = 3 };
        List<float> values = [];
        slider.Changed.Add(values.Add);
        Box(_canvas, 200, 20, slider);

        slider.SetSilently(1.5f);
        // Pressing the middle gives 2, and moving 500 to the right leaves the slider and holds at
        // its maximum of 3. The silent 1.5 must not appear.
        Drag(Screen.Size / 2, new Vector2(500, 0));
        Assert.Equal([2f, 3f], values);
    }

    [Fact]
    public void AFieldTakesTypingAndPasteUpToItsLengthAndKeepsKeysFromShortcuts()
    {
        ButtonIn(_canvas, "back").Add(new Shortcut { Key = Key.Escape });
        var label = new Label();
        var field = new InputField { Label = label, MaxLength = 6 };
        ScriptedMouse.Click(Box(_canvas, 200, 40, label, field));
        Frames(2);

        Input.FeedText("ab");
        Frames();
        Clipboard.Text = " <b>\ncdef";
        // All three go down within one frame, so the field has to paste and still keep Escape from
        // the shortcut in that same frame.
        foreach (var key in new[] { Key.Control, Key.V, Key.Escape })
        {
            Input.FeedKey(key, down: true);
        }

        Frames();
        Input.FeedKey(Key.Escape, down: false);
        Frames(2);
        // The pasted text loses its leading space and line break and is cut to the 4 characters
        // that still fit. With rich text off, the tag is shown as typed.
        Assert.Equal(("ab<b>c", false), (label.Text, label.RichText));
        Assert.Empty(_clicks);
    }

    /// <summary>
    /// A run is a stretch of one colour, so nested tags also give three. A malformed tag is
    /// ordinary text and stays.
    /// </summary>
    [Theory]
    [InlineData("a<COLOR=#ff000080>b</Color>c", "abc", 3)]
    [InlineData("<color=red>a<color=#00FF00>b</color>c</color>", "abc", 3)]
    [InlineData("1 < 2 <color=#12>", "1 < 2 <color=#12>", 1)]
    public void ColourTagsAreReadInAnyCaseUnlessEscaped(string text, string shown, int runs)
    {
        Assert.Equal((shown, runs), (RichText.Strip(text), RichText.Parse(text).Count));
        Assert.Equal(text, RichText.Strip(RichText.Escape(text)));
    }

    /// <summary>
    /// The same joiner can be kept or dropped depending on its neighbours: it stays between emoji
    /// and inside Persian or Hindi words. Tabs and line breaks vanish without leaving a space.
    /// </summary>
    [Theory]
    [InlineData("\u202eolleH", "olleH")]
    [InlineData("a\u2066b\u2069c\u200fd\u061ce\u202ao\u202c", "abcdeo")]
    [InlineData("zero\u200bwidth\u2060joined\ufeffhere\u00ad", "zerowidthjoinedhere")]
    [InlineData("\U0001F468\u200d\U0001F469\u200d\U0001F467", "\U0001F468\u200d\U0001F469\u200d\U0001F467")]
    [InlineData("\u0645\u06cc\u200c\u062e\u0648\u0627\u0647\u0645 \u0915\u094d\u200d\u0937", "\u0645\u06cc\u200c\u062e\u0648\u0627\u0647\u0645 \u0915\u094d\u200d\u0937")]
    [InlineData("\u0600\u0661\u0662 \u180eend\u2064", "\u0600\u0661\u0662 end")]
    [InlineData("tab\tnew\nline\u2028para\u2029\u0085end\u007f", "tabnewlineparaend")]
    [InlineData("\U000E0001tag\U000E0041\U000E007F", "tag")]
    [InlineData("lone<high> <low>end<high>", "lone end")]
    [InlineData("مرحبا بك שלום", "مرحبا بك שלום")]
    [InlineData("Ελληνικά 日本語 한국어 हिन्दी ñe\u0301 \U0001F600", "Ελληνικά 日本語 한국어 हिन्दी ñe\u0301 \U0001F600")]
    [InlineData("<color=red>Ann</color> {0}", "<color=red>Ann</color> {0}")]
    public void PlainTextLosesWhatWouldReorderHideOrBreakTheTextButNoLetterOfAnyScript(string text, string kept)
    {
        // A broken surrogate would not survive the trip from the table to the test.
        text = text.Replace("<high>", "\ud800").Replace("<low>", "\udc00");
        string cleaned = PlainText.Clean(text);
        Assert.Equal(kept, cleaned);
        // Cleaning twice must change nothing more, so removing one character may not leave another
        // that should have gone too.
        Assert.Equal(cleaned, PlainText.Clean(cleaned));
        // Text with nothing to remove comes back as the same instance, without a new string.
        if (text == kept) Assert.Same(text, cleaned);
    }

    /// <summary>
    /// Blank letters, spaces and lone marks give an empty name when nothing visible stands among
    /// them. Beside a visible character the blank letters stay, while a zero-width space is still
    /// removed.
    /// </summary>
    [Theory]
    [InlineData("\u3164\u3164", "")]
    [InlineData("\u115f\u1160 \u2800\u00a0\u3000", "")]
    [InlineData("\u200d\u200c\u0301\ufe0f\u202e\t", "")]
    [InlineData("\uffa0\u2003\u034f", "")]
    [InlineData("\u3164Ann\u3164", "\u3164Ann\u3164")]
    [InlineData("\u2800.", "\u2800.")]
    [InlineData("\u200b\U0001F600", "\U0001F600")]
    [InlineData("\u0e01\u0e34", "\u0e01\u0e34")]
    public void ANicknameOfNothingVisibleIsNoNickname(string nickname, string kept) => Assert.Equal(kept, PlainText.Nickname(nickname));

    /// <summary>
    /// Anchored at the parent's centre unless a layout places it, which is what the rectangles in
    /// these tests build on.
    /// </summary>
    private static Entity Box(Entity parent, float width, float height, params Component[] parts) => parent.Add(new Entity("Box")
    {
        new Widget { AnchorMin = new Vector2(0.5f), AnchorMax = new Vector2(0.5f), Extent = new Vector2(width, height) }, parts,
    });

    /// <summary>
    /// Press, move and release fall into separate frames, so that the interface sees the pointer
    /// move while the button is held.
    /// </summary>
    private static void Drag(Vector2 from, Vector2 by)
    {
        Input.PointerPosition = from;
        Input.FeedKey(Key.MouseLeft, down: true);
        Frames();
        Input.PointerPosition += by;
        Frames();
        Input.FeedKey(Key.MouseLeft, down: false);
        Frames();
    }

    private Entity ButtonIn(Entity parent, string name)
    {
        var button = new Button();
        button.Clicked.Add(() => _clicks.Add(name));
        return Box(parent, 200, 50, button);
    }
}
