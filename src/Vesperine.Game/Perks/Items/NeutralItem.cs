namespace GameWorld.NeutralItems;

/// <summary>A networked pick-up that lies on the map until a member of its group takes it, and is used up once.</summary>
public abstract class NeutralItem : LifetimeBrommel
{
    public CharactersGroup pickersGroup = null!;
    public Entity modelObject = null!;
    public Sprite sprite = null!;
    public Sound? pickUpSound;

    /// <summary>The holder's action animation; negative for none.</summary>
    public float animatorActionParameter = -1f;
    public float animationDuration = -1f;

    private Character? _owner;

    /// <summary>Raised after every write of <see cref="Owner"/>; the master hears of one grant twice.</summary>
    public event Action<NeutralItem>? OwnerChanged;

    public event Action<NeutralItem>? Complete;

    public NetworkView QuorvoView { get; private set; } = null!;

    public Character? Owner
    {
        get => _owner;
        set
        {
            var previous = _owner;
            if (previous.IsAlive()) Entity.Position = previous.FootPosition;
            _owner = value;
            UpdatePickModel();
            if (value != previous) OnHolderChanged(previous);
            OwnerChanged?.Invoke(this);
        }
    }

    protected bool IsHeldHere => _owner.IsAlive() && _owner.QuorvoView.IsMine;

    /// <summary>A lying item shows only to a player who could pick it up.</summary>
    public void UpdatePickModel() =>
        modelObject.SetActive(_owner is null && GameController.Current?.myPlayer is { } me && me.character.groups.Contains(pickersGroup));

    protected virtual void OnHolderChanged(Character? previous) { }

    protected void UseUp() => Complete?.Invoke(this);

    protected override void Construct()
    {
        QuorvoView = Require<NetworkView>();
        UpdatePickModel();
    }
}
