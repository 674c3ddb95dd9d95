/*
 * Prepares the entities that are copied onto the display while a match runs: damage numbers, chat
 * lines, effect rows and target pointers. Each is built once by the static initializers and then
 * shared, so a change made to a template itself would affect later copies. Pointer and CageMarker
 * instead return a new component per call, which refers to one of the shared pointer entities.
 */
using static Vesperine.Content.Ui;

namespace Vesperine.Content;

/// <summary>The widgets that are spawned onto the display during a match.</summary>
public static class HudTemplates
{
    /// <summary>
    /// The animation clips find the text by this name, so Flight and the text in DamageCloud must
    /// both use it.
    /// </summary>
    private const string Number = "Number";

    private static readonly Entity AreaPointer = PointerOf(HudArt.Chevron, Theme.Ember, upsideDown: true);
    private static readonly Entity TargetPointer = PointerOf(Icons.Hunter, Color.Hex(0xF2665A));
    private static readonly Entity CagePointer = PointerOf(HudArt.Cage, Theme.Ember);

    /// <summary>
    /// The animator rests in Waiting until it gets 1, 2 or 3 for Left, Up or Right, and a fade of 0
    /// makes the switch immediate. No transition leads back, so a cloud flies once.
    /// </summary>
    public static Entity DamageCloud { get; } = Group("Damage",
        new DamageCloudController { cloudColors = [Theme.Bone, Theme.Ember, Theme.Moon, Theme.Moss] },
        new Animator(new AnimatorController(new AnimatorLayer
        {
            new AnimatorState("Waiting"),
            new AnimatorState("Left", Flight(-100f)),
            new AnimatorState("Up", Flight(12f)),
            new AnimatorState("Right", Flight(100f)),
            new Transition("Waiting", "Left", When.Is(AnimatorParameters.R, 1)) { Fade = 0f },
            new Transition("Waiting", "Up", When.Is(AnimatorParameters.R, 2)) { Fade = 0f },
            new Transition("Waiting", "Right", When.Is(AnimatorParameters.R, 3)) { Fade = 0f },
        })),
        Value("", Theme.Large).Outlined().Named(Number)).Size(160f, 32f);

    public static Entity ChatLine { get; } = BuildChatLine();

    public static Entity EffectRow { get; } = BuildEffectRow();

    /// <summary>Switched off until something asks for its entity to be pointed out.</summary>
    public static PointToTarget Pointer(PointToTarget.Type type) =>
        new() { type = type, pointerPrefab = type == PointToTarget.Type.area ? AreaPointer : TargetPointer, Enabled = false };

    /// <summary>
    /// Unlike Pointer, this leaves Enabled at its default.
    /// </summary>
    public static PointToTarget CageMarker() => new() { type = PointToTarget.Type.area, pointerPrefab = CagePointer };

    /// <summary>
    /// The square root makes the sideways motion quick at first and slower later. With sideways at
    /// 100, the number is at (50, 62.25) after a quarter of a second and at (100, 186) at the end,
    /// where its scale reaches 0 and it vanishes.
    /// </summary>
    private static AnimationClip Flight(float sideways) => new AnimationClip(1f)
        .Move(Number, time => new Vector3(sideways * MathF.Sqrt(time), 16f + 190f * time - 20f * time * time, 0f))
        .Scale(Number, (0f, 0.6f), (0.1f, 1.3f), (0.25f, 1f), (0.75f, 0.9f), (1f, 0f));

    private static Entity PointerOf(Sprite sprite, Color color, bool upsideDown = false)
    {
        var icon = Icon(sprite, color).Size(30f, 30f);
        // Only the icon is turned, so the text below it stays upright.
        if (upsideDown) icon.LocalEulerAngles = new Vector3(0f, 0f, 180f);
        return Group("Pointer", Picture(Frames.Disc, Theme.Night.WithAlpha(0.75f)).Size(40f, 40f), icon.Pulsing(0.15f),
            Value("", Theme.Small).Outlined().At(Anchor.Center, 0f, -31f, 80f, 20f)).Size(40f, 40f);
    }

    private static Entity BuildEffectRow()
    {
        // Created before the tree because the As calls write into its fields. The status bar is
        // what remains of the 36-unit row after insets of 28 and 5: a strip 3 units high.
        var row = new EffectInfo { good = Theme.Moss, bad = Theme.Blood };
        return Picture(Frames.Solid, Theme.Night.WithAlpha(0.65f), row,
            Icon(null).At(Anchor.Left, 3f, 0f, 30f, 30f).As(out row.icon),
            Text("", Theme.Tiny).AlignLeft().Inset(40f, 1f, 6f, 9f).As(out row.effectInfo),
            Picture(null).Inset(40f, 28f, 8f, 5f).As(out row.statusBar)).Named("Effect").Height(36f);
    }

    private static Entity BuildChatLine()
    {
        var line = new ChatLine();
        // The sound plays on enable, so each line announces itself as it appears, and destroyMe
        // gives it a lifetime of 6.
        return Picture(Frames.Solid, Theme.Night.WithAlpha(0.7f), line, new destroyMe { deathtimer = 6f },
            new SoundSource(Sounds.Notice) { Positional = false, PlayOnEnable = true },
            Value("", Theme.Tiny, Theme.Ember).AlignLeft().Literal().Strip(Anchor.Top, 18f, 3f, 10f).As(out line.nickname),
            Text("", Theme.Small).AlignLeft().Strip(Anchor.Bottom, 20f, 3f, 10f).As(out line.message)).Named("Chat line").Height(42f);
    }
}
