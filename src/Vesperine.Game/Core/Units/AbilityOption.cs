namespace Varnholt.UnitFramework;

/// <summary>An option that sits on, or below, the object of the ability it serves.</summary>
public abstract class AbilityOption<TAbility> : Component, IAbilityOption where TAbility : class
{
    public TAbility Ability { get; private set; } = null!;

    public int EnablerPriority { get; set; }

    public abstract void OptionInvoke();

    protected override void OnCreated() =>
        Ability = Entity.GetInParent<TAbility>()
            ?? throw new InvalidOperationException($"Ability option {GetType()} need be a children from {typeof(TAbility)}");
}
