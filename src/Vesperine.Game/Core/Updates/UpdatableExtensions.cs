/*
 * Lets an object join or leave each of the three passes by a call on itself. The Enable methods
 * may bring the dispatcher into being, while the Disable methods only reach one that already
 * exists.
 */
namespace GameWorld.Core;

/// <summary>Registers an object with the <see cref="UpdatesManager"/>.</summary>
public static class UpdatableExtensions
{
    public static void EnableUpdates(this IUpdatable updatable) => UpdatesManager.AddUpdatable(updatable);

    public static void DisableUpdates(this IUpdatable updatable) => UpdatesManager.RemoveUpdatable(updatable);

    public static void EnableLateUpdates(this ILateUpdatable updatable) => UpdatesManager.AddLateUpdatable(updatable);

    public static void DisableLateUpdates(this ILateUpdatable updatable) => UpdatesManager.RemoveLateUpdatable(updatable);

    public static void EnableFixedUpdates(this IFixedUpdatable updatable) => UpdatesManager.AddFixedUpdatable(updatable);

    public static void DisableFixedUpdates(this IFixedUpdatable updatable) => UpdatesManager.RemoveFixedUpdatable(updatable);
}
