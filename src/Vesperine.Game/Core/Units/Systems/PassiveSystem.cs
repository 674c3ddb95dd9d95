/*
 * Tracks initialised passive abilities and keeps a second list of those now active, fed by their
 * Activated and Deactivated events. OnUpdate runs that second list once a frame, for as long as
 * the system is enabled. OnInitialized and OnDisposed must pair up, as they add and remove the
 * event handlers.
 */
namespace Varnholt.UnitFramework;

/// <summary>Gives every active passive ability its act, once a frame.</summary>
public sealed class PassiveSystem : LifetimeBrommel, TimeManagement.IUpdatable, ILifetimePerceiver<IPassiveAbility>
{
    private readonly HashSet<IPassiveAbility> passiveAbilities = [];
    private readonly List<IPassiveAbility> activeAbilities = [];
    private readonly List<IPassiveAbility> acting = [];

    public static void CreateInstance() => CoreSystems.CreatePersistent(new PassiveSystem());

    public void OnUpdate()
    {
        // Works on a snapshot, because an act may activate or deactivate abilities and so change
        // activeAbilities during the loop. One activated here first acts on the next update.
        acting.AddRange(activeAbilities);
        foreach (var ability in acting)
        {
            try
            {
                // An earlier act in this same pass may have switched this ability off after the
                // snapshot was taken.
                if (ability.IsActive)
                    ability.PassiveAct();
            }
            catch (Exception exception)
            {
                // Caught per ability, so one that throws does not cost the others their act.
                Log.Exception(exception, ability);
            }
        }

        acting.Clear();
    }

    public void OnInitialized(IPassiveAbility instance)
    {
        // A repeated call stops here; otherwise the handlers would be attached twice and every
        // activation reported as doubled.
        if (!passiveAbilities.Add(instance))
            return;

        instance.Activated += OnAbilityActivated;
        instance.Deactivated += OnAbilityDeactivated;
        // An ability that became active before the handlers were attached raised its event
        // unheard, so it is entered by hand.
        if (instance.IsActive)
            OnAbilityActivated(instance);
    }

    public void OnDisposed(IPassiveAbility instance)
    {
        passiveAbilities.Remove(instance);
        activeAbilities.Remove(instance);
        instance.Activated -= OnAbilityActivated;
        instance.Deactivated -= OnAbilityDeactivated;
    }

    protected override void OnEnabled() => TimeManagement.TimeManager.AddUpdatable(this);

    protected override void OnDisabled() => TimeManagement.TimeManager.RemoveUpdatable(this);

    private void OnAbilityActivated(IAbilityBase ability)
    {
        if (!activeAbilities.AddUnique((IPassiveAbility)ability))
            Log.Error("Doubled activation on " + ability);
    }

    private void OnAbilityDeactivated(IAbilityBase ability)
    {
        if (!activeAbilities.Remove((IPassiveAbility)ability))
            Log.Error("Deactivation without activation on " + ability);
    }
}
