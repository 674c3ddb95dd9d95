/*
 * Keeps one list of lying items and one of item slots, filled and thinned as objects come and go.
 * Each update writes the nearest matching item into the slots of bodies owned here, and a slot may
 * then send RequestItem to the master. The master checks the claim and sends SetItem to all, which
 * is where slots and the lying list change hands on each client. A slot emptied by use is
 * announced by its own client with the id None.
 */
namespace GameWorld.Characters;

/// <summary>Finds the item within reach of each body driven here, and lets the master alone decide who gets it.</summary>
public sealed class NeutralItemPickupSystem : LifetimeBrommel, IUpdatable,
    ILifetimePerceiver<NeutralItem>, ILifetimePerceiver<NeutralItemInventoryAbility>
{
    private const float Reach = 1f;
    private const int None = -1;

    public List<CharactersGroup> charactersGroups = [];

    private readonly List<Lying> neutralItems = [];
    private readonly List<(NeutralItemInventoryAbility Slot, int Group)> inventories = [];

    private NetworkView View => field ??= Require<NetworkView>();

    public void RequestItem(NeutralItemInventoryAbility inventoryAbility, NeutralItem item) =>
        View.Call(RemoteCalls.RequestItem, CallTarget.Master, inventoryAbility.Unit.QuorvoView.ViewId, item.QuorvoView.ViewId);

    public void AnnounceEmptyHands(NeutralItemInventoryAbility inventory) =>
        View.Call(RemoteCalls.SetItem, CallTarget.Others, inventory.Unit.QuorvoView.ViewId, None);

    public void OnUpdate(float deltaTime)
    {
        for (int i = 0; i < inventories.Count; i++)
        {
            var (slot, group) = inventories[i];
            if (slot.Unit.QuorvoView.IsMine) slot.PickableItem = Nearest(slot.Unit.PivotPosition.XZ, group);
        }
    }

    public void OnInitialized(NeutralItem instance)
    {
        if (instance.Owner is null) PutDown(instance);
    }

    public void OnDisposed(NeutralItem instance) => TakeUp(instance);

    public void OnInitialized(NeutralItemInventoryAbility instance) =>
        inventories.Add((instance, charactersGroups.IndexOf(instance.Unit.groups.FirstOrDefault()!)));

    public void OnDisposed(NeutralItemInventoryAbility instance) => inventories.RemoveAll(entry => entry.Slot == instance);

    protected override void OnEnabled() => this.EnableUpdates();

    protected override void OnDisabled() => this.DisableUpdates();

    [RemoteCall]
    private void RequestItem(int characterId, int itemId, CallInfo info)
    {
        if (!RoomClient.IsMaster) return;
        if (itemId < 0)
        {
            Log.Error("Cannot request null item!");
            return;
        }
        if (InventoryOf(characterId)?.Unit is not { } character || LyingItem(itemId) is not { Owner: null } item) return;
        // A client may ask only for a body it owns, and only for an item of that body's first
        // group.
        if (info.Sender != character.QuorvoView.Owner || character.groups.FirstOrDefault() != item.pickersGroup) return;

        // Set before the grant is sent, so a second request that arrives in the meantime finds an
        // owner and is dropped.
        item.Owner = character;
        View.Call(RemoteCalls.SetItem, CallTarget.All, characterId, itemId);
    }

    [RemoteCall]
    private void SetItem(int characterId, int itemId, CallInfo info)
    {
        if (InventoryOf(characterId) is not { } inventory) return;
        var player = inventory.Unit.QuorvoView.Owner;
        if (itemId < 0)
        {
            // Emptying is accepted from the body's own client, whereas a grant, further down, must
            // come from the master.
            if (info.Sender == player) inventory.Item = null;
            return;
        }
        if (!info.SenderWasMaster || LyingItem(itemId) is not { } item) return;

        var replaced = inventory.Item;
        inventory.Item = item;
        // Must follow the write to Item, which moves the old item to the body's feet: PutDown
        // stores the position once, and Nearest measures from that copy.
        if (replaced is not null) PutDown(replaced);
        // The holder's client destroys the item when it is used up, so ownership goes to that
        // player.
        if (RoomClient.IsMaster && player is not null) item.QuorvoView.TransferOwnership(player);
        TakeUp(item);
    }

    private NeutralItem? Nearest(Vector2 position, int group)
    {
        NeutralItem? best = null;
        // Starting at Reach with a strict comparison sets the limit: 0.8 is in reach, exactly 1 is
        // not. On a tie the earlier entry stays.
        float bestDistance = Reach;
        foreach (var lying in neutralItems)
        {
            float distance = Vector2.Distance(lying.Position, position);
            if (lying.Group == group && distance < bestDistance) (best, bestDistance) = (lying.Item, distance);
        }
        return best;
    }

    /// <summary>
    /// Without a match Find returns a default tuple, whose Slot is null.
    /// </summary>
    private NeutralItemInventoryAbility? InventoryOf(int viewId) => inventories.Find(entry => entry.Slot.Unit.QuorvoView.ViewId == viewId).Slot;

    /// <summary>Asks the view, not the list: a grant can arrive together with the item, before the item's first frame.</summary>
    private NeutralItem? LyingItem(int viewId)
    {
        var item = NetworkView.Find(viewId)?.Get<NeutralItem>();
        item?.Pick();
        return neutralItems.Find(lying => lying.Item == item).Item;
    }

    private void PutDown(NeutralItem item) => neutralItems.Add(new Lying(item, item.Entity.Position.XZ, charactersGroups.IndexOf(item.pickersGroup)));

    private void TakeUp(NeutralItem item)
    {
        int index = neutralItems.FindIndex(lying => lying.Item == item);
        // An item in someone's hands is not listed, so its disposal finds nothing here. Swapping
        // the last entry into the gap means the list keeps no order.
        if (index >= 0) neutralItems.RemoveAtSwapBack(index);
    }

    private readonly record struct Lying(NeutralItem Item, Vector2 Position, int Group);
}
