/*
 * Watches the local owner's SkillCheckAbility and is usable only while that reports a cage nearby.
 * A change of holder moves the subscription along. Applying the saw opens the cage whose code is
 * current and then cancels the skill check.
 */
namespace GameWorld.NeutralItems;

/// <summary>Opens the nearby cage without the skill check, even from inside.</summary>
public sealed class SawNeutralItem : HandToolNeutralItem, IDeactivatableNeutralItem
{
    private SkillCheckAbility? _skillCheck;

    public SawNeutralItem() => applyDuration = 1.5f;

    public event Action<IDeactivatableNeutralItem>? StateChanged;

    public bool IsDeactivated { get; private set; } = true;

    protected override void OnHolderChanged(Character? previous)
    {
        base.OnHolderChanged(previous);
        _skillCheck?.OnCageNearby -= OnChangeCage;
        _skillCheck = Owner is { IsLocalPerson: true } ? Owner.GetAbility<SkillCheckAbility>() : null;
        _skillCheck?.OnCageNearby += OnChangeCage;
        // A cage that is already near at the pickup counts at once; without a skill check ability
        // the code is null, so the item ends up deactivated.
        OnChangeCage(!string.IsNullOrEmpty(_skillCheck?.CurCageCode));
    }

    protected override void SetActing(bool acting)
    {
        base.SetActing(acting);
        User.SetHold<MoveAbility>(this, acting);
        User.SetHold<RotateAbility>(this, acting);
    }

    protected override void OnApplied()
    {
        if (_skillCheck is null) return;
        if (!string.IsNullOrEmpty(_skillCheck.CurCageCode)) _skillCheck.CageOpen(_skillCheck.CurCageCode);
        _skillCheck.CancelSkillCheck();
    }

    private void OnChangeCage(bool nearby)
    {
        // The two flags are opposites, so different values mean that nothing changed, and
        // listeners are not told twice.
        if (IsDeactivated != nearby) return;
        IsDeactivated = !nearby;
        StateChanged?.Invoke(this);
    }
}
