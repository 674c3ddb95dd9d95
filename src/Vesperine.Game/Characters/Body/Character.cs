namespace GameWorld.Characters;

/// <summary>The body of everything that moves, fights or can be hit; brains drive it only through its <see cref="InputBase"/>.</summary>
public sealed class Character : Unit<Character>
{
    /// <summary>Element 0 is the body's main group.</summary>
    public List<CharactersGroup> groups = [];

    /// <summary>True on every copy of a person's body, remote ones included; false on bots and creatures.</summary>
    public bool isPlayable;

    /// <summary>The first collider on the body's own object.</summary>
    public Collider? mainCollider;

    private NetworkView? _quorvoView;

    /// <summary>Null on creatures, totems and cages, and while the abilities are being constructed.</summary>
    public PlayerController? PlayerController { get; private set; }

    public CharacterPhysics Physics { get; private set; } = null!;

    /// <summary>The body's network view. Only cages and unplaced totems have none; ask <see cref="HasView"/> about those.</summary>
    public NetworkView QuorvoView => (_quorvoView ??= Get<NetworkView>())!;

    public bool HasView => QuorvoView != null;

    /// <summary>The body of the person at this client.</summary>
    public bool IsLocalPerson => isPlayable && QuorvoView.IsMine;

    public Vector3 PivotPosition
    {
        get => Entity.Position;
        set => Entity.Position = value;
    }

    public Vector3 CenterPosition => mainCollider?.Bounds.Center ?? Entity.Position + Vector3.Up;

    public Vector3 FootPosition => mainCollider?.Bounds is { } bounds ? bounds.Center with { Y = bounds.Min.Y } : Entity.Position;

    protected override void Construct()
    {
        base.Construct();
        PlayerController = Get<PlayerController>();
        mainCollider = Get<Collider>();
        Physics = Entity.GetOrAddComponent<CharacterPhysics>();
    }
}
