namespace Varnholt.UnitFramework;

public abstract partial class Ability<T>
{
    private IAbilityOption[] innerOptions = [];

    public IAbilityOption? ActiveOption { get; private set; }

    /// <summary>Switches to another option, unless the current one was enabled with a higher priority.</summary>
    public void EnableOption<TOption>(int priority = 0) where TOption : class, IAbilityOption
    {
        if (ActiveOption != null && (priority < ActiveOption.EnablerPriority || ActiveOption.GetType() == typeof(TOption)))
            return;

        DisableOptions(priority);
        foreach (var option in innerOptions)
        {
            if (option is not TOption)
                continue;

            ActiveOption = option;
            option.EnablerPriority = priority;
            return;
        }
    }

    public void DisableOptions(int priority = 0)
    {
        if (ActiveOption == null || priority < ActiveOption.EnablerPriority)
            return;

        ActiveOption.EnablerPriority = 0;
        ActiveOption = null;
    }

    /// <summary>Leaves the current option enabled but lets any later request replace it.</summary>
    public void DisablePrioritOption() => ActiveOption?.EnablerPriority = 0;
}
