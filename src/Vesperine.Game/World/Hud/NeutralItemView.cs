/*
 * Binds two buttons to the inventory of the local player and ignores the inventories of other
 * units. ItemChanged rebuilds the whole view, while PickableChanged touches only the replace
 * button. OnUpdate is registered only while the held item is an IActiveAsyncNeutralItem, whose
 * progress has to be polled.
 */
namespace GameWorld.World;

/// <summary>The buttons that use the local player's item and swap it for the one in reach.</summary>
public sealed class NeutralItemView : LifetimeBrommel, IUpdatable, ILifetimePerceiver<NeutralItemInventoryAbility>
{
    public Button actButton = null!;
    public Image spriteImage = null!;
    public Image asyncBar = null!;
    public Button replaceButton = null!;
    public Image replaceImage = null!;
    public Image[] interactiveMarkImages = [];

    private NeutralItemInventoryAbility? _inventory;
    private IActiveAsyncNeutralItem? _asyncItem;
    private IDeactivatableNeutralItem? _deactivatableItem;

    private static bool InCage => GameController.Instance.myPlayer.inCage;

    public void OnInitialized(NeutralItemInventoryAbility instance)
    {
        if (instance.Unit.Entity != GameController.Instance.myPlayer?.Entity) return;
        _inventory = instance;
        instance.ItemChanged += OnItemChanged;
        instance.PickableChanged += OnPickableChanged;
    }

    public void OnDisposed(NeutralItemInventoryAbility instance)
    {
        if (instance != _inventory) return;
        instance.ItemChanged -= OnItemChanged;
        instance.PickableChanged -= OnPickableChanged;
        UpdatesManager.RemoveUpdatable(this);
    }

    public void OnClick()
    {
        // In a cage only a saw can be used; outside it any held item can.
        if (_inventory?.Item is SawNeutralItem || !InCage) _inventory?.UseItem();
    }

    public void OnClickReplace()
    {
        if (!InCage) _inventory?.ReplaceItem();
    }

    public void OnUpdate(float deltaTime)
    {
        if (_asyncItem is null) return;
        // IsActing also decides whether a swap is offered, and no event handled here reports it,
        // so the replace button is worked out again on each update.
        OnPickableChanged(_inventory!);
        actButton.Interactable = !_asyncItem.IsActing;
        asyncBar.Fill = _asyncItem.NormalizedTime;
    }

    protected override void Dispose() => UpdatesManager.RemoveUpdatable(this);

    private void OnItemChanged(NeutralItemInventoryAbility inventory)
    {
        var item = inventory.Item;
        actButton.Entity.SetActive(item is not null);
        // An item that is not an IActiveNeutralItem is still shown, but its button takes no
        // presses.
        actButton.Interactable = item is IActiveNeutralItem;
        if (item is not null) spriteImage.Sprite = item.sprite;

        _asyncItem = item as IActiveAsyncNeutralItem;
        asyncBar.Entity.SetActive(_asyncItem is not null);
        if (_asyncItem is null) UpdatesManager.RemoveUpdatable(this);
        else UpdatesManager.AddUpdatable(this);

        // The handler must leave the previous item before the field is overwritten, or that item
        // could go on switching the marks of its successor.
        _deactivatableItem?.StateChanged -= OnStateChanged;
        _deactivatableItem = item as IDeactivatableNeutralItem;
        _deactivatableItem?.StateChanged += OnStateChanged;
        OnStateChanged(_deactivatableItem);
        OnPickableChanged(inventory);
    }

    private void OnStateChanged(IDeactivatableNeutralItem? item)
    {
        // A null item counts as not deactivated, so the marks are on for items without that state.
        foreach (var mark in interactiveMarkImages) mark.Enabled = item is not { IsDeactivated: true };
    }

    private void OnPickableChanged(NeutralItemInventoryAbility inventory)
    {
        // With empty hands there is nothing to swap, so no replacement is offered even when one is
        // in reach. This reads _asyncItem, which OnItemChanged therefore sets before calling here.
        bool offered = inventory.Item is not null && _asyncItem is not { IsActing: true } && inventory.PickableItem is not null;
        replaceButton.Entity.SetActive(offered);
        if (offered) replaceImage.Sprite = inventory.PickableItem!.sprite;
    }
}
