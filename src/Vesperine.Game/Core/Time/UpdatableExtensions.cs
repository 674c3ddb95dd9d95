/*
 * Forwards to the static TimeManager calls; enabling may create the manager, while disabling
 * reaches only an existing one, so teardown creates none.
 */
namespace Varnholt.TimeManagement;

/// <summary>Registers an object with the <see cref="TimeManager"/>.</summary>
public static class UpdatableExtensions
{
    public static void EnableUpdates(this IUpdatable updatable) => TimeManager.AddUpdatable(updatable);

    public static void DisableUpdates(this IUpdatable updatable) => TimeManager.RemoveUpdatable(updatable);

    public static void DisableLateUpdates(this ILateUpdatable updatable) => TimeManager.RemoveLateUpdatable(updatable);
}
