/*
 * Applies remote changes to the level's objects and keeps the count of standing totems. Offerings,
 * lamps, barrels and totems are named by their index in LevelController, whose lookups return null
 * for an unknown id, so such a call does nothing. EnableTotem raises countOfTotems and OnTotemFell
 * lowers it, and the last fall changes play for both sides.
 */
namespace GameWorld.Match;

public sealed partial class GameController
{
    public const int MaxTotems = 5;

    private const float TotemHealPerSecond = 37.5f;

    [RemoteCall]
    public void GetOffering(int offeringId, CallInfo info)
    {
        if (SenderOwnsMonster(info)) level?.FindOffering(offeringId)?.GetOffer();
    }

    [RemoteCall]
    public void GetLamp(int lampId, CallInfo info)
    {
        if (SenderOwnsMonster(info)) level?.FindLamp(lampId)?.GetLamp();
    }

    [RemoteCall]
    public void GetOfferingDamage(int offeringId, float _damage, int _from, CallInfo info)
    {
        if (SenderOwns(info, _from)) level?.FindOffering(offeringId)?.GetDamage(_damage, _from);
    }

    [RemoteCall]
    public void GetBarrelDamage(int barrelId, float _damage, int hunterId, CallInfo info)
    {
        // A barrel that was not drawn for this match stays switched off and takes no damage.
        if (SenderOwns(info, hunterId) && level?.FindBarrel(barrelId) is { Entity.ActiveInHierarchy: true } barrel)
            barrel.GetDamage(_damage, hunterId);
    }

    [RemoteCall]
    public void GetTurrelDamage(string specialId, float damage)
    {
        turrels.RemoveAll(turret => !turret.IsAlive());
        // FindAll returns a new list, so a turret that leaves turrels while being damaged does not
        // break the loop.
        foreach (var turret in turrels.FindAll(turret => turret.specialId == specialId)) turret.GetDamage(damage);
    }

    [RemoteCall]
    public void EnableTotem(int index, int viewID)
    {
        // The view id must be positive and not in use yet, as the raised totem takes it over.
        if (countOfTotems >= MaxTotems || viewID <= 0 || NetworkView.Find(viewID) is not null) return;
        if (level?.FindTotem(index) is not { Entity.ActiveSelf: false } totem) return;

        RaiseTotem(totem, viewID);
        // Computed before the count rises: with 3 standing this is mark 1, the same one that
        // OnTotemFell set when the count dropped from 4 to 3.
        canvasController.MarkTotem(MaxTotems - 1 - countOfTotems, fallen: false);
        countOfTotems++;
        canvasController.ShowMessage(Localization.Translate(MatchTerms.TotemResurrected), 0);
        Audio.PlayAt(totem.restoreSound, totem.Entity.Position);
    }

    [RemoteCall]
    public void SetTotemPositions(Vector3[] positions)
    {
        // Fallen totems keep their place in the list, so the positions still match by index; the
        // shorter length ends the loop.
        for (int i = 0; i < currentTotems.Count && i < positions.Length; i++)
            if (currentTotems[i].IsAlive()) currentTotems[i].Entity.Position = positions[i];
    }

    /// <summary>Counts a fallen totem and marks it on the display.</summary>
    public void OnTotemFell(TotemController totem, int from)
    {
        onTotemDestroy?.Invoke(totem);
        countOfTotems--;
        canvasController.MarkTotem(MaxTotems - 1 - countOfTotems, fallen: true);
        if (IsLocalPlayer(from)) countForTotem++;

        if (countOfTotems <= 0 && LocalPlayerIsHunter)
        {
            canvasController.totemListHider.OnStart();
            canvasController.monsterIndicator.SetActive(true);
            if (tutorial) TutorialController.Instance!.OnCompleteTutorialEvent();
        }
        // The monster's client answers the last fall with Berserk, while a hunter's shows the
        // monster indicator.
        if (countOfTotems <= 0 && LocalPlayerIsMonster) myPlayer.Berserk();
        canvasController.ShowMessage(Localization.Translate(MatchTerms.TotemDestroyed), 0);
    }

    /// <summary>From now on, hurt totems mend a little every second.</summary>
    public void HagTotemHeal() => After(1f, () =>
    {
        foreach (var totem in currentTotems)
            if (totem.IsAlive() && totem.Health is { IsAlive: true, NormalizedHealth: < 1f } health && monsterPlayer.IsAlive())
                health.Heal(new Heal { source = monsterPlayer.character, heal = TotemHealPerSecond });
        // Schedules the next pass even if nothing was healed, so totems hurt or raised later are
        // mended too. Each outside call starts another such chain.
        HagTotemHeal();
    });

    /// <summary>
    /// With the monster missing or dead, offering and lamp calls are refused.
    /// </summary>
    private bool SenderOwnsMonster(CallInfo info) => monsterPlayer.IsAlive() && SenderOwns(info, monsterPlayer.View.ViewId);

    private void RaiseTotem(TotemController totem, int viewId)
    {
        currentTotems.Add(totem);
        totem.Raise(viewId);
    }
}
