/*
 * Handles caging and freeing hunters on each client, driven by two remote calls. CreateCage places
 * the cage, marks the prisoner and checks whether the match is over. TryCageOpen finds the cage by
 * its code, starts its dissolve and frees the hunter who carries the same code. That code is the
 * link between cage and prisoner, so both must hold the same one.
 */
namespace GameWorld.Match;

public sealed partial class GameController
{
    private const float CageFadeDelay = 3f;
    private const float CageIconAlpha = 0.75f;
    private const float CageIconFadeRate = 2f;

    /// <summary>
    /// The cage is placed and listed before the prisoner is looked up, so it stands and can be
    /// opened even if this client does not find the hunter. What follows the check on myPlayer
    /// needs a local player: icon, experience and match result.
    /// </summary>
    [RemoteCall]
    public void CreateCage(Vector3 pos, string cageCode, int prisonerId, CallInfo info)
    {
        if (!SenderOwns(info, prisonerId)) return;
        var cage = PrefabsPool.GetInstance(cagePrefab, null, pos + Vector3.Down, cagePrefab.Rotation).Require<CageController>();
        cage.cageCode = cageCode;
        cages.Add(cage);
        if (FindHunter(prisonerId) is not { } prisoner) return;

        // Only the owner cages its hunter, once it fell there. A heal that crossed the blow on the wire can have kept it
        // standing here, or raised it again; a caged hunter is down here too.
        if (prisoner.health.IsAlive) Lifetime.GetCached<HealthAbilitySystem>()?.TakeDown(prisoner.health);
        onCreateCage?.Invoke(prisoner);
        cage.targetHunter = prisoner;
        prisoner.cageCodeForMyPlayer = cageCode;
        prisoner.inCage = true;
        prisoner.hideInGrass = false;
        prisoner.GetInChildren<Bot>(includeInactive: true)?.Entity.SetActive(false);
        if (!myPlayer.IsAlive()) return;

        if (CageIconOf(prisoner) is { } icon) FadeIcon(icon, ShowIcon(icon));
        if (myPlayer.monster) myPlayer.character.GetAbility<AddExpAbility>()?.CreateCage();
        // Relies on inCage having been set above, or the last hunter caged would not count.
        // Hunters whose object is gone are passed over: with two caged and one gone, the match
        // ends. The argument is true on the monster's client and false on a hunter's.
        if (hunterPlayers.TrueForAll(hunter => !hunter.IsAlive() || hunter.inCage)) MatchResult(myPlayer.monster);
    }

    /// <summary>
    /// The sender must own the view named by from, which is the opener and not the prisoner.
    /// </summary>
    [RemoteCall]
    public void TryCageOpen(string cageCode, int from, CallInfo info)
    {
        if (!SenderOwns(info, from)) return;
        if (FindCage(cageCode) is not { } cage)
        {
            // With no cages listed, an unknown code is ignored silently; it is logged only while
            // others stand.
            if (cages.Count > 0) Log.Error($"cage with cagecode: {cageCode} not found");
            return;
        }

        if (!cage.destr) StartRoutine(CageDestroyDelay(cage));
        // Unlisted at once, though the object lingers while it dissolves, so a second call with
        // this code no longer finds it.
        cages.Remove(cage);
        cage.openedBy = FindHunter(from);
        if (hunterPlayers.Find(hunter => hunter.IsAlive() && hunter.cageCodeForMyPlayer == cageCode) is not { } prisoner) return;

        prisoner.OpenCage();
        if (IsLocalPlayer(from)) countForCage++;
        if (CageIconOf(prisoner) is { } icon) FadeIcon(icon, HideIcon(icon));
        if (LocalPlayerIsMonster) myPlayer.character.GetAbility<AddExpAbility>()?.BreakCageForMonster();
        if (prisoner == myPlayer) myPlayer.Freedom();

        // A prisoner whose player left was passed over while it was down.
        UpdateBots();
    }

    public CageController? FindCage(string cageCode)
    {
        foreach (var cage in cages)
            if (cage.IsAlive() && cage.cageCode == cageCode) return cage;
        return null;
    }

    /// <summary>
    /// An id without a view counts as not owned, so the call is dropped.
    /// </summary>
    private static bool SenderOwns(CallInfo info, int viewId) => NetworkView.Find(viewId) is { } view && view.Owner == info.Sender;

    private static IEnumerator<Wait> ShowIcon(CanvasGroup icon)
    {
        icon.Get<SimpleAnim>()?.OnStart();
        yield return Wait.For(icon.FadeTo(CageIconAlpha, CageIconFadeRate));
    }

    private static IEnumerator<Wait> HideIcon(CanvasGroup icon)
    {
        yield return Wait.For(icon.FadeTo(0f, CageIconFadeRate));
        // Scaled up only after the fade has ended, when the icon is transparent and the jump in
        // size cannot be seen.
        icon.Entity.LocalScale = new Vector3(2f);
    }

    // One fade an icon: two that pull against each other would never end.
    private static void FadeIcon(CanvasGroup icon, IEnumerator<Wait> fade)
    {
        icon.StopAllRoutines();
        // An icon that is inactive in the hierarchy starts no fade and keeps the alpha it has.
        if (icon.Entity.ActiveInHierarchy) icon.StartRoutine(fade);
    }

    /// <summary>
    /// The monster's client searches the kill list, any other the party views; null when no slot
    /// shows this prisoner.
    /// </summary>
    private CanvasGroup? CageIconOf(PlayerController prisoner) =>
        Array.Find(LocalPlayerIsMonster ? canvasController.killList : canvasController.partyViews, slot => slot.player == prisoner)
            ?.cageIcon.Get<CanvasGroup>();

    /// <summary>
    /// Waits 3 seconds, then raises progress by one per second, so the object goes about 4 seconds
    /// after opening. The cage may be destroyed meanwhile, which ends the loop and skips the final
    /// Destroy.
    /// </summary>
    private IEnumerator<Wait> CageDestroyDelay(CageController cage)
    {
        // Null when CreateCage did not find the hunter, in which case no event is raised.
        if (cage.targetHunter is { } prisoner) onDestroyCage?.Invoke(prisoner);
        cage.BreakOpen();
        yield return Wait.Seconds(CageFadeDelay);
        for (float progress = 0f; progress < 1f && cage.IsAlive();)
        {
            progress = Maths.MoveTowards(progress, 1f, Clock.Delta);
            // Taking the larger value keeps a cage that is already partly dissolved from turning
            // solid again.
            cage.material.Dissolve = MathF.Max(cage.material.Dissolve, progress);
            yield return Wait.Frame;
        }
        cage.OrNull()?.Entity.Destroy();
    }
}
