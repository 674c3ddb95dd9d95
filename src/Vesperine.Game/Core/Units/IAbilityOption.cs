namespace Varnholt.UnitFramework;

/// <summary>One of an ability's interchangeable behaviours.</summary>
public interface IAbilityOption
{
    int EnablerPriority { get; set; }

    /// <summary>Does the option's share of the frame, reading from and writing to its ability, so that nothing is boxed.</summary>
    void OptionInvoke();
}
