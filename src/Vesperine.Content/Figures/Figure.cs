namespace Vesperine.Content;

/// <summary>One assembled character model with all its skins, of which the first of each kind is shown.</summary>
public sealed class Figure
{
    private const float ModelledHeight = 1.88f;

    private readonly FigureDesign _design;

    internal Figure(FigureDesign design, Entity model, Animator animator)
    {
        (_design, Model, Animator) = (design, model, animator);
        Rig = model.Add(new Child("Rig", scale: design.Physique.Scale));
        var bones = design.Physique.Skeleton.AddTo(Rig);
        Skins =
        [
            .. design.BodyMeshes.Select(mesh => Rig.Add(new Child(mesh.Name, layer: Layers.Skin))
            .Add(new SkinnedMeshRenderer(mesh) { Bones = bones })),
        ];
        (LeftHand, RightHand) = (Mount("LeftGrip", design.Fist(Bones.LeftHand)), Mount("RightGrip", design.Fist(Bones.RightHand)));

        var holster = Mount("WeaponHolster", design.WeaponStowed);
        Weapons = [.. design.WeaponMeshes.Select(mesh => Hold(mesh, RightHand, RightHand, holster))];
        var inUse = Mount("SpecialGrip", design.SpecialInUse);
        var stowed = design.SpecialStowed is { } socket ? Mount("SpecialHolster", socket) : inUse;
        Specials = [.. design.SpecialMeshes.Select(mesh => Hold(mesh, stowed, inUse, stowed))];
        if (design.IsMonster) RightHand.Add(SwingTrail.Streak(design.Muzzle * 1.2f, width: 0.7f));
        Wear(0, 0, 0);
    }

    /// <summary>The entity that holds everything; the feet are at its origin and it faces forward.</summary>
    public Entity Model { get; }

    public Animator Animator { get; }

    public SkinnedMeshRenderer[] Skins { get; }

    public HeldModel[] Weapons { get; }

    public HeldModel[] Specials { get; }

    /// <summary>The middle of each fist, turned so that what it holds stands upright and faces forward.</summary>
    public Entity LeftHand { get; }

    public Entity RightHand { get; }

    public float Height => ModelledHeight * _design.Physique.Scale;

    private Entity Rig { get; }

    /// <summary>The entities to switch on to show one skin.</summary>
    public Entity[] Models(SkinKind kind, int skin) => kind switch
    {
        SkinKind.Character => [Skins[skin].Entity],
        SkinKind.Weapon => [Weapons[skin].Body],
        _ => [Specials[skin].Body],
    };

    public Figure Wear(int character, int weapon, int special)
    {
        for (var skin = 0; skin < Skins.Length; skin++)
        {
            Skins[skin].Entity.SetActive(skin == character);
            Weapons[skin].Body.SetActive(skin == weapon);
            Specials[skin].Body.SetActive(skin == special);
        }
        return this;
    }

    /// <summary>A component that makes this figure wear whatever a player wears.</summary>
    public SkinFollower Following(PlayerController player) => new()
    {
        owner = player,
        characters = [.. Skins.Select(skin => skin.Entity)],
        weapons = [.. Weapons.Select(weapon => weapon.Body)],
        specials = [.. Specials.Select(special => special.Body)],
    };

    private Entity Mount(string name, Socket socket) =>
        Rig.Find(socket.Bone)!.Add(new Child(name, at: socket.At - _design.Physique.Skeleton[socket.Bone], angles: socket.Angles));

    private HeldModel Hold(Mesh mesh, Entity start, Entity hands, Entity holster)
    {
        var body = start.Add(new Child(mesh.Name, layer: Layers.Skin) { new MeshRenderer(mesh) });
        return new HeldModel(body, body.Add(new Child("Muzzle", at: _design.Muzzle)), hands, holster);
    }
}
