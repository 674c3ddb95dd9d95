/*
 * Extends clients and the playtest with the steps that several match tests share. They act through
 * a client's own calls or input, and those that wait return only once their condition holds.
 */
using Vesperine.Harness;
using static Vesperine.Harness.RunningMatch;

namespace Vesperine.Game.Tests;

/// <summary>Things that the stories about a match do over and over.</summary>
internal static class MatchSteps
{
    /// <summary>
    /// Far above any health in these tests, so one hit is enough.
    /// </summary>
    public const float Fatal = 100000f;

    /// <summary>
    /// Returns view ids rather than totems, because ids mean the same on every client.
    /// </summary>
    public static int[] StandingTotems(this Client client) => client.Get(() =>
        RunningMatch.Game.currentTotems.Where(totem => totem.IsAlive() && totem.Health.IsAlive).Select(totem =>
            totem.Require<NetworkView>().ViewId).ToArray());

    public static int MonsterId(this Client client) => client.Get(() => RunningMatch.Game.monsterPlayer!.View.ViewId);

    /// <summary>
    /// Returns only when every client has the hunter in a cage, so a caller can open it at once.
    /// </summary>
    public static void KnockDown(this Playtest playtest, RunningMatch match, int hunter)
    {
        match.Master.Hurt(hunter, Fatal);
        playtest.Until(() => match.Everywhere(() => Body(hunter).inCage));
    }

    public static void OpenCageOf(this Client client, int prisoner) =>
        client.Run(() => Me.character.RequireAbility<SkillCheckAbility>().CageOpen(Body(prisoner).cageCodeForMyPlayer));

    /// <summary>Sends a call on the match's view, as a well- or ill-meaning client might.</summary>
    public static void Send(this Client client, string call, params object[] arguments) =>
        client.Run(() => RunningMatch.Game.View.Call(call, CallTarget.All, arguments));

    /// <summary>
    /// Aims anew on each check, so a moving target stays in the sights.
    /// </summary>
    public static void ShootAt(this Playtest playtest, Client hunter, int target, Func<bool> until)
    {
        hunter.Hold(Key.MouseLeft);
        playtest.Until(() =>
        {
            hunter.AimAt(hunter.Get(() => NetworkView.Find(target)!.Require<Character>().CenterPosition));
            return until();
        });
        hunter.Release(Key.MouseLeft);
    }
}
