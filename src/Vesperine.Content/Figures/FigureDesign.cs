namespace Vesperine.Content;

/// <summary>
/// Everything that makes one playable character's look: its build, its three outfits, weapons and special gear, and its clips.
/// </summary>
/// <remarks>Held things are modelled round their grip at the origin: a handle runs up, a barrel or an edge faces forward.</remarks>
public abstract class FigureDesign : Asset
{
    public const int SkinsOfEachKind = 3;

    public string Name => GetType().Name.Replace("Design", "");

    public abstract Physique Physique { get; }

    public abstract Armament Armament { get; }

    public virtual Casting Casting => Casting.Gesture;

    /// <summary>Seconds from shot to shot.</summary>
    public virtual float ShotInterval => 0.25f;

    public bool IsMonster => Armament == Armament.Melee;

    public Mesh[] BodyMeshes => field ??= Meshes(skin => Physique.Skeleton.Model($"{Name} {skin}", () => Body(skin)));

    public Mesh[] WeaponMeshes => field ??= Meshes(skin => Shape.Model($"{Name} weapon {skin}", () => Weapon(skin), 0.3f));

    public Mesh[] SpecialMeshes => field ??= Meshes(skin => Shape.Model($"{Name} special {skin}", () => Special(skin), 0.3f));

    public AnimatorController MatchController => field ??= BodyControllers.ForMatch(this);

    public AnimatorController ShowcaseController => field ??= BodyControllers.ForShowcase(this);

    /// <summary>Where shots leave the weapon, or the middle of its blade.</summary>
    internal virtual Vector3 Muzzle => new(0, 0.6f, 0);

    /// <summary>Where the special gear is used.</summary>
    internal virtual Socket SpecialInUse => Fist(Bones.LeftHand);

    /// <summary>Where the special gear starts; null when it is always in use.</summary>
    internal virtual Socket? SpecialStowed => null;

    /// <summary>The height of the face on the unscaled figure as it stands, and how far forward it is.</summary>
    internal virtual Vector3 Face => new(0, 1.68f, 0.02f);

    internal bool CarriesGear => SpecialStowed is null && SpecialInUse.Bone == Bones.LeftHand;

    internal Socket WeaponStowed => new(Bones.Chest, new(0.1f, 1.1f, -Physique.TrunkAt(1.3f).Depth - 0.06f), new(-65, -90, 0));

    private protected Tailor Tailor => field ??= new Tailor(Physique);

    internal Socket Fist(string hand) => new(hand, Physique.Skeleton[hand] - new Vector3(0, Physique.Palm, 0), Puppeteer.Grip.EulerAngles);

    /// <summary>The choice for a skin, out of one for each.</summary>
    private protected static T Pick<T>(int skin, T first, T second, T third) => skin == 0 ? first : skin == 1 ? second : third;

    private protected static Ink Tint(int skin, Ink first, Ink second, Ink third) => Pick(skin, first, second, third);

    private protected abstract Shape Body(int skin);

    private protected abstract Shape Weapon(int skin);

    private protected abstract Shape Special(int skin);

    private static Mesh[] Meshes(Func<int, Mesh> mesh) => [.. Enumerable.Range(0, SkinsOfEachKind).Select(mesh)];
}
