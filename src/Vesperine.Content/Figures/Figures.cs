namespace Vesperine.Content;

/// <summary>The ten playable characters' models and pictures, by character id.</summary>
public static class Figures
{
    private static readonly FigureDesign[] Designs =
    [
        new GrenadierDesign(), new EngineerDesign(), new WrenDesign(), new MedicDesign(), new ButcherDesign(),
        new HagDesign(), new PlagueDesign(), new HoundsmanDesign(), new ClownDesign(), new IllusionistDesign(),
    ];

    private static readonly Dictionary<(int Id, SkinKind? Kind, int Skin), Portrait> Pictures = [];

    public static int Count => Designs.Length;

    public static FigureDesign Of(int id) => Designs[id];

    /// <summary>
    /// Gives a body its match animator, and appends the model as its last child with the feet at <paramref name="feetY"/>.
    /// </summary>
    public static Figure Dress(Entity body, int id, float feetY = -1) =>
        new(Of(id), body.Add(new Child("Model", at: new(0, feetY, 0))), body.Add(new Animator(Of(id).MatchController)));

    /// <summary>A figure on its own that shows off when switched on and then stands at ease.</summary>
    public static Figure Showcase(int id)
    {
        var model = new Template(Of(id).Name);
        return new Figure(Of(id), model, model.Add(new Animator(Of(id).ShowcaseController)));
    }

    /// <summary>Head and shoulders.</summary>
    public static Portrait Portrait(int id, int skin = 0) => Remember((id, null, skin), () => new Portrait(() => Posed(id, skin, -1))
    {
        Focus = Of(id).Face * Of(id).Physique.Scale,
        Span = 0.72f * Of(id).Physique.Scale,
        Yaw = 18,
        Pitch = 2,
    });

    /// <summary>The whole outfit, weapon or piece of gear.</summary>
    public static Portrait Picture(int id, SkinKind kind, int skin) => Remember((id, kind, skin), () => kind switch
    {
        SkinKind.Character => new Portrait(() => Posed(id, skin, 0), 384, 384)
        {
            Focus = new Vector3(0, 1.04f, 0) * Of(id).Physique.Scale,
            Span = 2.3f * Of(id).Physique.Scale,
        },
        SkinKind.Weapon => Sideways(Of(id).WeaponMeshes[skin], Of(id).IsMonster ? 40 : -25),
        _ when Of(id).Casting is Casting.Launcher or Casting.SecondPistol or Casting.Charge => Sideways(Of(id).SpecialMeshes[skin], -25),
        _ => new Portrait(Of(id).SpecialMeshes[skin]),
    });

    /// <summary>The term of a skin's name.</summary>
    public static string SkinTerm(int id, SkinKind kind, int skin) => $"Skin_{Of(id).Name}_{kind}_{skin}";

    private static Portrait Sideways(Mesh mesh, float tilt) =>
        new(() => new Template(mesh.Name) { new Child("Tilted", angles: new(tilt, 0, 0)) { new MeshRenderer(mesh) } }) { Yaw = 75 };

    private static Entity Posed(int id, int skin, int weapon)
    {
        var figure = Showcase(id).Wear(skin, weapon, 0);
        figure.Animator.Pose(BodyControllers.Idle);
        return figure.Model;
    }

    private static Portrait Remember((int, SkinKind?, int) key, Func<Portrait> take) =>
        Pictures.TryGetValue(key, out var picture) ? picture : Pictures[key] = take();
}
