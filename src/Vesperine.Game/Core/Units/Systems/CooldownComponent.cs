/*
 * Each act of the ability stamps the time, adds this component as a deactivator and registers it
 * for updates, and OnUpdate undoes both registrations once the cooldown has run out.
 */
namespace Varnholt.UnitFramework;

/// <summary>Holds the ability on its object back for a fixed time after each of its acts.</summary>
public sealed class CooldownComponent : Component, IAbilityComponent, TimeManagement.IUpdatable
{
    public float cooldown;

    private IActAbility? ability;
    private float lastAct;

    public void OnUpdate()
    {
        // The end itself still counts as cooling: after an act at 10 with a cooldown of 2, time 12
        // is held and the first update past 12 releases.
        if (Clock.Time <= lastAct + cooldown)
            return;

        ability?.RemoveDeactivator(this);
        TimeManagement.TimeManager.RemoveUpdatable(this);
    }

    protected override void OnCreated() => ability = Entity.Get<IActAbility>() ?? throw new InvalidOperationException();

    protected override void OnEnabled() => ability?.Acted += OnActed;

    /// <summary>
    /// Only stops listening for new acts; a cooldown already running stays registered for updates.
    /// </summary>
    protected override void OnDisabled() => ability?.Acted -= OnActed;

    protected override void OnDestroyed() => TimeManagement.TimeManager.RemoveUpdatable(this);

    private void OnActed(IActAbility acted)
    {
        lastAct = Clock.Time;
        TimeManagement.TimeManager.AddUpdatable(this);
        acted.AddDeactivator(this);
    }
}
