/*
 * Carries the turret from the hands to the ground. GetTurrel sets abilityUsed on the owner and,
 * for the local person, starts a check that tests the aimed place frame by frame. PutTurrel spawns
 * the turret on the clients that receive the call, while CancelPutTurrel gives the placing up. On
 * the owner both finish in EndPlacement, which clears abilityUsed and so ends the check.
 */
namespace GameWorld.Match;

public sealed partial class PlayerController
{
    private const float PlacementRayLength = 10f;
    private const float PlacementTolerance = 0.3f;
    private const float TurretRegrowDelay = 10f;
    private const float TurretRegrowRate = 15f;

    private static readonly NavPath PlacementPath = new();

    /// <summary>Where the turret would be put down.</summary>
    public RayHit hit;

    private Routine? placementCheck;

    /// <summary>Takes the turret into the hands; the owner starts choosing a place for it.</summary>
    public void GetTurrel()
    {
        AbilityWeapon.Draw();
        MainWeapon.Stow();
        // The owner may be the master driving a bot, so ownership covers only the state of the
        // body. The buttons and the placement check wait for the narrower IsLocal test below.
        if (!View.IsMine)
            return;

        // Must be set before the routines start: the placement check runs only while it is true.
        abilityUsed = true;
        Movement.cantRun = true;
        if (!IsLocal)
            return;

        AbilityWeapon.specialFx?.SetActive(true);
        StartRoutine(TernOnEngineerButtons());
        StopRoutine(placementCheck);
        placementCheck = StartRoutine(ChekCanPutTurrel());
    }

    public void HideTurrel()
    {
        AbilityWeapon.Stow();
        MainWeapon.Draw();
        if (IsLocal)
            StartRoutine(ShowAbilityAndShotButtons());
    }

    [RemoteCall(From = Caller.Owner)]
    public void PutTurrel(Vector3 turrelPutPoint, string specialId)
    {
        if (AbilityWeapon.impact?.Get<TurrelController>() is not { } template)
            return;

        if (AbilityWeapon.body is { } carried)
            StartRoutine(GetNormalSizeTurrel(carried));

        var turret = Entity.Spawn(template, turrelPutPoint, Entity.Rotation);
        turret.mainPart.Get<Animator>()?.SetBool(AnimatorParameters.On, true);
        turret.specialId = specialId;
        turret.ownerPlayer = this;
        gameController.turrels.Add(turret);
        if (!View.IsMine)
        {
            if (gameController.LocalPlayerIsMonster)
                turret.autoAim.SetActive(true);
            return;
        }

        turret.main = true;
        // Type 1 gives the turret 80 % of the owner's damage and type 0 gives 30 %, so a maximum
        // of 50 becomes 40 or 15. Other types keep the template's values.
        if (Attack.abilityType is 0 or 1)
        {
            float share = Attack.abilityType == 1 ? 0.8f : 0.3f;
            (turret.minDamage, turret.maxDamage) = (Attack.minDamage * share, Attack.maxDamage * share);
        }

        EndPlacement(charge: 0f);
    }

    public void CancelPutTurrel() => EndPlacement(charge: CooldownAbility);

    /// <summary>Has no effect: the buttons come up with <see cref="GetTurrel"/>.</summary>
    public void ShowEnginerButtons() { }

    private void EndPlacement(float charge)
    {
        anim.SetBool(AnimatorParameters.Ability, false);
        abilityUsed = false;
        currAbility = charge;
        Movement.cantRun = false;
        AbilityWeapon.specialFx?.SetActive(false);
        if (IsLocal)
            Hud.engineerButtons?.SetActive(false);
    }

    private IEnumerator<Wait> TernOnEngineerButtons()
    {
        Hud.abilityButton.SetActive(false);
        Hud.shotButton.SetActive(false);
        yield return Wait.Frame;
        // The placing may have ended during the frame just waited; reading abilityUsed here keeps
        // the buttons from coming up after that.
        Hud.engineerButtons?.SetActive(abilityUsed);
    }

    private IEnumerator<Wait> ShowAbilityAndShotButtons()
    {
        // EndPlacement switches the engineer's buttons off, which lets this loop finish. Without
        // such buttons it ends at once.
        while (Hud.engineerButtons is { ActiveSelf: true })
            yield return Wait.Frame;
        Hud.abilityButton.SetActive(true);
        Hud.shotButton.SetActive(!Attack.autoShot);
    }

    private IEnumerator<Wait> ChekCanPutTurrel()
    {
        if (AbilityWeapon.specialFx is not { } marker)
            yield break;

        var ring = marker.GetInChildren<GroundMarker>();
        while (abilityUsed)
        {
            // The place must have ground within 10 units under the marker, a walkable point within
            // 0.3 of it, and a complete path from the body; a partial path is refused. The ray
            // writes hit even when a test fails, so hit alone does not prove a valid place.
            bool valid = Physics.Raycast(marker.Position, Vector3.Down, out hit, PlacementRayLength, layer_mask, Triggers.Ignore)
                && Navigation.TryNearest(hit.Point, PlacementTolerance, out var spot)
                && Navigation.FindPath(Entity.Position + Vector3.Down, spot, PlacementPath)
                && PlacementPath.Status == PathStatus.Complete;
            ring?.Color = AbilityWeapon.specialColors[valid ? 0 : 1];
            // The first child is taken for the confirming button, so the order of the children
            // matters.
            if (Hud.engineerButtons?.Children[0].GetOrAddComponent<CanvasGroup>() is { } confirm)
                confirm.BlocksPointer = confirm.Interactable = valid;
            yield return Wait.Frame;
        }
    }

    /// <summary>The carried turret is gone for a while, then pops back with an overshoot.</summary>
    private static IEnumerator<Wait> GetNormalSizeTurrel(Entity carried)
    {
        carried.SetActive(false);
        carried.LocalScale = Vector3.Zero;
        yield return Wait.Seconds(TurretRegrowDelay);
        carried.SetActive(true);
        // At 15 units a second, growing to 1.5 takes about 0.1 seconds and shrinking to 1 about
        // 0.03. The exact comparison works because MoveTowards lands on its target instead of
        // passing it.
        foreach (float size in (float[])[1.5f, 1f])
        {
            while (carried.LocalScale.X != size)
            {
                carried.LocalScale = new Vector3(Maths.MoveTowards(carried.LocalScale.X, size, TurretRegrowRate * Clock.Delta));
                yield return Wait.Frame;
            }
        }
    }
}
