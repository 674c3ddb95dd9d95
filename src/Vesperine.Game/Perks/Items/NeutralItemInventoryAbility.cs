/*
 * Holds one body's item and ties the item's events to the body's animator. It only sends requests
 * for lying items; the pickup system writes Item once the master has agreed. The Item setter lets
 * go of the old item, takes the new one and then raises ItemChanged, so listeners see a finished
 * swap. When an item completes, the body's own client destroys it and tells the others.
 */
namespace GameWorld.Characters;

/// <summary>A body's one item slot.</summary>
public sealed class NeutralItemInventoryAbility : Ability<Character>, IUpdatable
{
    private NeutralItem? _item;
    private NeutralItem? _pickable;
    private float _animationEnd;

    public event Action<NeutralItemInventoryAbility>? ItemChanged;

    public event Action<NeutralItemInventoryAbility>? PickableChanged;

    /// <summary>The nearest lying item in reach. Empty hands ask for it as soon as it changes.</summary>
    public NeutralItem? PickableItem
    {
        get => _pickable.OrNull();
        set
        {
            // The pickup system writes this on each update, so without this return an empty slot
            // would send a request every time.
            if (_pickable == value) return;
            _pickable = value;
            if (value is not null && Item is null) Request(value);
            PickableChanged?.Invoke(this);
        }
    }

    public NeutralItem? Item
    {
        get => _item.OrNull();
        set
        {
            if (_item == value) return;
            // LetGo reads _item, so it must run before the new value is stored. It clears the old
            // item's Owner, which moves the item to the feet of a living body.
            LetGo();
            _item = value;
            if (value is not null) Take(value);
            ItemChanged?.Invoke(this);
        }
    }

    private Animator Animator => Unit.PlayerController!.anim;

    public void UseItem()
    {
        if (Item is not IActiveNeutralItem active || Item is IDeactivatableNeutralItem { IsDeactivated: true }) return;
        active.Act();
        GetAbility<AddExpAbility>()?.UseItemInventory();
    }

    public void ReplaceItem()
    {
        if (Item is not null && PickableItem is { } other) Request(other);
    }

    public void OnUpdate(float deltaTime)
    {
        if (Clock.Time > _animationEnd) EndAnimation();
    }

    protected override void Dispose()
    {
        this.DisableUpdates();
        // Goes through the setter, so the item loses its owner and its handlers with the body.
        Item = null;
    }

    private void Request(NeutralItem item) => Lifetime.GetCached<NeutralItemPickupSystem>()?.RequestItem(this, item);

    private void Take(NeutralItem item)
    {
        item.Owner = Unit;
        if (item is IAsyncNeutralItem timed)
        {
            timed.Started += OnStarted;
            timed.Interrupted += OnInterrupted;
        }
        item.Complete += OnComplete;
        PickableItem = null;
        if (Unit.IsLocalPerson && item.pickUpSound is { } sound) Audio.Play(sound);
    }

    private void LetGo()
    {
        if (_item is null) return;
        _item.Complete -= OnComplete;
        _item.Owner = null;
        if (_item is not IAsyncNeutralItem timed) return;
        timed.Started -= OnStarted;
        timed.Interrupted -= OnInterrupted;
    }

    private void OnStarted(NeutralItem item)
    {
        if (item.animatorActionParameter >= 0f) Animate(item, inAction: true);
    }

    private void OnInterrupted(NeutralItem item) => EndAnimation();

    private void OnComplete(NeutralItem item)
    {
        if (item.animatorActionParameter >= 0f)
        {
            // An instant item has no acting phase, so its animation starts here and updates run
            // until _animationEnd stops it. A timed item was animated by OnStarted, so InAction is
            // only cleared.
            bool instant = item is not IAsyncNeutralItem;
            Animate(item, inAction: instant);
            _animationEnd = Clock.Time + item.animationDuration;
            if (instant) this.EnableUpdates();
        }
        // Other clients may hold a copy that has not completed; the announcement empties their
        // slot too.
        if (Unit.QuorvoView.IsMine)
        {
            RoomClient.Destroy(item.Entity);
            Lifetime.GetCached<NeutralItemPickupSystem>()?.AnnounceEmptyHands(this);
        }
        Item = null;
    }

    private void Animate(NeutralItem item, bool inAction)
    {
        Animator.SetFloat(AnimatorParameters.ActionType, item.animatorActionParameter);
        Animator.SetBool(AnimatorParameters.InAction, inAction);
    }

    private void EndAnimation()
    {
        Animator.SetBool(AnimatorParameters.InAction, false);
        this.DisableUpdates();
    }
}
