using Vesperine.Harness;
using static Vesperine.Harness.RunningMatch;

namespace Vesperine.Game.Tests.Characters;

/// <summary>Staging for tests of bodies: open ground on the Farm, and short ways to a body's abilities.</summary>
internal static class Paddock
{
    /// <summary>The lane north of the paddock's gate is clear from here for 18 m along +z.</summary>
    public static readonly Vector3 Lane = new(0f, 0f, -24f);
    public static readonly Vector3 TallGrass = new(-6f, 0f, -32.5f);

    public static T My<T>() where T : class => Me.character.RequireAbility<T>();

    public static float[] HealthOf(this RunningMatch match, int viewId) =>
        [.. match.Clients.Select(client => client.Get(() => Body(viewId).health.Health))];

    /// <summary>Turns the view with the mouse until the point is under the crosshair.</summary>
    public static void Aim(this Playtest playtest, Client client, Vector3 point) =>
        playtest.Until(() => client.Get(() => Aiming.TurnTowards(point)) < 0.2f, 5f);

    public static void FellTotems(this Playtest playtest, RunningMatch match)
    {
        var totems = match.Master.Get(() => GameController.Instance.currentTotems.ConvertAll(totem => totem.Character.QuorvoView.ViewId));
        foreach (int totem in totems)
            match.Hunters[0].Hurt(totem, 1e6f);
        playtest.Until(() => match.Everywhere(() => GameController.Instance.countOfTotems == 0), 2f);
    }
}
