/*
 * Declares neutral items, the interfaces that describe their activity, and the inventory ability
 * that reports them.
 */
namespace GameWorld.NeutralItems;

#pragma warning disable CS0067
public partial class NeutralItem { public Sprite? sprite; }
public partial class SawNeutralItem : NeutralItem;
public partial class NoNoiseRuneNeutralItem : NeutralItem;
public partial interface IActiveNeutralItem;
public partial interface IActiveAsyncNeutralItem { bool IsActing { get; } float NormalizedTime { get; } }
public partial interface IDeactivatableNeutralItem { event Action<IDeactivatableNeutralItem>? StateChanged; bool IsDeactivated { get; } }
public partial class NeutralItemInventoryAbility : Ability<Character>
{
    /// <summary>
    /// Handlers receive the inventory, not the item, so they must read Item or PickableItem
    /// themselves.
    /// </summary>
    public event Action<NeutralItemInventoryAbility>? ItemChanged, PickableChanged;
    /// <summary>
    /// Null stands for no item, and callers must allow for it.
    /// </summary>
    public NeutralItem? Item => null;
    public NeutralItem? PickableItem => null;
    public void UseItem() { }
    public void ReplaceItem() { }
}
