/*
 * Runs a small interactive scene in a window and reports its state, so that another process can
 * send it input and check the result. Run builds the scene, then repeats one frame, an optional
 * screenshot and one line of JSON on standard output until the window closes. Build fills the
 * fields that OnFrame and State read, so it comes before the first frame. OnFrame turns keys and
 * pointer motion into changes of the scene, and State gathers these with the screen places of the
 * named entities.
 */
using System.Text.Json;
using static Vesperine.Content.Shapes;

namespace Vesperine.Desktop.Tests;

/// <summary>What the showroom prints after each frame. Places on the screen count from the top left, as xdotool's do.</summary>
public sealed record ShowroomState(
    Vector3 Walker, int Clicks, float Slider, string Typed, float Turned, bool Captured, int Width, int Pictures, Dictionary<string,
    Vector2> Places);

/// <summary>
/// A scene with every feature of the engine. W A S D walk, Tab takes the pointer, 1 to 3 pick the tier, P takes a picture.
/// </summary>
internal sealed class Showroom : Component
{
    public const string Option = "--showroom";

    /// <summary>
    /// The serializer leaves out public fields by default, so a vector that keeps its coordinates
    /// in fields would be printed without them. Reading the lines back takes the same options.
    /// </summary>
    public static readonly JsonSerializerOptions Json = new() { IncludeFields = true };

    /// <summary>
    /// Filled by Named during Build; each key becomes a key of Places in the printed state.
    /// </summary>
    private readonly Dictionary<string, Entity> _named = [];
    private Figure _figure = null!;
    private CapsuleMover _mover = null!;
    private Camera _camera = null!;
    private Slider _slider = null!;
    private InputField _field = null!;
    private int _clicks;
    /// <summary>
    /// The sum of horizontal pointer motion over the frames in which the pointer was captured; it
    /// is not reset.
    /// </summary>
    private float _turned;

    public static int Run(string folder)
    {
        // Log entries go to standard error, which leaves standard output with one JSON object per
        // line from this loop.
        Log.Written += entry => Console.Error.WriteLine($"{entry.Level}: {entry}");
        using var window = new GameWindow(new WindowOptions(960, 540, Title: nameof(Showroom)));
        Texts.Install();
        var room = new Showroom();
        room.Build().Place(null);
        for (int pictures = 0; window.IsOpen;)
        {
            // The frame comes first, so the key check and the printed state both follow it. The
            // counter rises before the state is taken: the first P asks for 1.png, and the same
            // pass prints Pictures as 1.
            window.Frame();
            if (Input.WasPressed(Key.P)) window.Screenshot(Path.Combine(folder, $"{++pictures}.png"));
            Console.WriteLine(JsonSerializer.Serialize(room.State(pictures), Json));
        }
        return 0;
    }

    protected override void OnFrame()
    {
        // Opposite keys cancel out. Normalizing keeps diagonals no faster: W with D gives (1, 0,
        // 1), which becomes about (0.71, 0, 0.71).
        var wish = new Vector3(Held(Key.D) - Held(Key.A), 0f, Held(Key.W) - Held(Key.S)).Normalized;
        var walker = _mover.Entity;
        // Four units a second, with the time step capped at 0.1 s: after a stall of a whole second
        // the walker moves 0.4 units rather than 4.
        _mover.Move(wish * 4f * MathF.Min(Clock.Delta, 0.1f));
        // Puts the walker back on the navigation surface after the move. Its position lies one
        // unit above its feet, as at its start height of 1; if no point is found, it stays where
        // the mover left it.
        if (Navigation.TryNearest(walker.Position.Flat, 2f, out var feet)) walker.Position = feet + Vector3.Up;
        if (wish != Vector3.Zero) walker.Forward = wish;
        _figure.Animator.SetFloat(GameWorld.Core.AnimatorParameters.MoveY, wish.Length());

        if (Input.WasPressed(Key.Tab)) Input.CaptureWanted = !Input.CaptureWanted;
        // Tab only asks for capture; motion counts once the pointer is really captured.
        if (Input.PointerCaptured) _turned += Input.PointerDelta.X;
        // Digit 1 picks tier 0 and digit 3 tier 2, which relies on the digit keys having
        // consecutive values.
        for (int tier = 0; tier <= Quality.Highest; tier++)
            if (Input.WasPressed(Key.Digit1 + tier)) Quality.Level = tier;
        // Combined with or, so that a frame without Escape does not clear a quit requested
        // elsewhere.
        GameLoop.QuitRequested |= Input.WasPressed(Key.Escape);

        static float Held(Key key) => Input.IsHeld(key) ? 1f : 0f;
    }

    private ShowroomState State(int pictures) => new(
        _mover.Entity.Position, _clicks, _slider.Value, _field.Text, _turned, Input.PointerCaptured, Screen.Width, pictures,
        _named.ToDictionary(pair => pair.Key, pair =>
        {
            // A widget already has a rectangle on the screen; anything else is projected through
            // the main camera, not the overhead one.
            var place = pair.Value.Get<Widget>()?.ScreenRect.Center ?? _camera.WorldToScreenPoint(pair.Value.Position).XY;
            // The engine counts Y from the bottom, so it is flipped: at a height of 540, a Y of
            // 500 becomes 40.
            return place with { Y = Screen.Height - place.Y };
        }));

    /// <summary>
    /// Returns the entity it records, so that a call can wrap an entity in the middle of the
    /// scene's initializer.
    /// </summary>
    private Entity Named(string name, Entity entity) => _named[name] = entity;

    private Entity Build()
    {
        // Made ahead of the scene because the figure is dressed onto it; the mover is kept for
        // OnFrame, which reaches the walker through it.
        var walker = new Child("Walker", at: new(0f, 1f, -3f)) { (_mover = new CapsuleMover(0.4f, 2f)), new TrailRenderer { Time = 1f } };
        _figure = Figures.Dress(walker, 0);
        var ball = Shape.Model("Ball", () => Ball(0.7f, 12).Smooth());
        // Links two parts of the scene: the overhead camera draws into it, and the panel shows it.
        var inset = new Picture(192, 108);
        return new Entity("Showroom")
        {
            this,
            new Atmosphere { ShadowRadius = 20f },
            new NavSurface { Size = new(24f, 24f) },
            new Child("Camera", at: new(0f, 4f, -11f), angles: new(11f, 0f, 0f)) { (_camera = new Camera()), new PostProcessing(),
                new AntiAliasing() },
            new Child("Overhead", at: new(0f, 12f, 0f), angles: new(90f, 0f, 0f)) { new Camera { Target = inset } },
            new Child("Ground")
            {
                new BoxCollider(new(60f, 2f, 60f), Vector3.Down),
                new MeshRenderer(Shape.Model("Ground", () =>
                    Sheet(40, 40, (u, v) => new(v * 160 - 80, 0, u * 160 - 80)).Paint(0x4A6A3A), 0f),
                    new Material(Shading.Ground)),
            },
            new Child("Wall")
            {
                new BoxCollider(new(3f, 3f, 1f), Vector3.Up * 1.5f),
                new MeshRenderer(Shape.Model("Wall", () => Block(3f, 3f, 1f, 0.08f).Paint(0x606870))) { IsStatic = true },
            },
            walker,
            Named("Hidden", new Child("Hidden", layer: Camera.ThroughWallsLayer, at: new(0.5f, 1.9f, 3f)) { new MeshRenderer(ball) }),
            Named("Shining", new Child("Shining",
                at: new(-5f, 1f, 0f)) { new MeshRenderer(ball, new Material { Color = Color.Green, Emission = 2f }) }),
            new Child("Ghost", at: new(-7f, 1f, 0f)) { new MeshRenderer(ball,
                new Material(Shading.SeeThrough) { Color = new(0.5f, 0.8f, 1f, 0.5f) }) },
            new Child("Dissolving", at: new(7f, 0f, 2f)) { new MeshRenderer(Props.Totem(4), new Material { Dissolve = 0.45f }) },
            new Child("Reeds", at: new(-5f, 0f, 5f))
            {
                new MeshRenderer(Shape.Model("Reeds", () => Cone(0.1f, 2f, 3).Repeat(9, x: 0.3f).Paint(0xB0A860).Sway(0.4f)),
                    new Material(Shading.Foliage)),
            },
            new Child("Fountain", at: new(4.5f, 1f, -1f))
            {
                new Light { Halo = 1f },
                new ParticleSystem { Loop = true, Rate = 40f, Shape = EmitterShape.Fountain, StartSpeed = 5f, Gravity = 8f,
                    StartColor = Color.Yellow },
                new GroundMarker { Color = Color.Yellow },
                new LineRenderer { Points = [new(4.5f, 1f, -1f), new(6f, 5f, 2f)] },
            },
            Ui.Canvas("Interface", 0, Ui.Panel("Panel",
                Named("Button", Ui.Button("", () => _clicks++).With(Ui.Value("Press / Нажми").Inset(0))
                    .At(Anchor.TopLeft, 16, 16, 200, 44)),
                Named("Slider", Ui.Slider().As(out _slider).At(Anchor.TopLeft, 16, 70, 200, 30)),
                Named("Field", Ui.InputField("", 12).As(out _field).At(Anchor.TopLeft, 16, 110, 200, 40)),
                Named("Portrait", Ui.Picture(new Portrait(Props.Barrel)).At(Anchor.TopLeft, 226, 16, 130, 130)),
                Ui.Picture(inset).At(Anchor.TopLeft, 360, 26, 192, 108)).At(Anchor.TopLeft, 16, 16, 570, 166)),
        };
    }
}
