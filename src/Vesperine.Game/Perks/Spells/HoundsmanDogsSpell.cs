/*
 * The client that casts the spell chooses the target and steers the pack in the Run routine, while
 * the others are told to release or recall their copy. The pack first backs off unseen, then
 * chases the monster, bites and stuns it, and finally runs away. Without a valid target it goes
 * straight to running away, and the next recharge is faster. EndRun brings the pack home and lifts
 * the cooldown's freeze.
 */
namespace GameWorld.Characters;

/// <summary>Looses a pack that runs at the monster, if the hunter faces it, and stuns it.</summary>
public sealed class HoundsmanDogsSpell : SpellAbility
{
    private const float StunSeconds = 3f;
    private const float RunAwayDistance = 35f;
    private const float MissBonus = 2f;

    public Entity dogs = null!;
    public List<Entity> dogsModels = [];
    public List<Animator> dogsAnimators = [];
    public float moveBackSpeed = 5f;
    public float maxRunTime = 5f;
    public float dogsAttackTime = 1.5f;
    public float runAwayTime = 10f;
    public float attackDistance = 5f;
    public float maxTargetDistance = 150f;
    public float maxTargetAngle = 60f;

    private Vector3 _restingPlace;
    private Routine? _chase;

    /// <summary>
    /// Holds the monster being chased, or null if none was in view and range at the cast.
    /// </summary>
    public Character? TargetHunter { get; private set; }

    private NavAgent Agent => dogs.Require<NavAgent>();

    public override void StopUseAbility()
    {
        EndRun(tellOthers: true);
        base.StopUseAbility();
    }

    protected override void Construct() => _restingPlace = dogs.LocalPosition;

    protected override void Act()
    {
        SetCasting(true);
        // The pack may still be running off from the last use, because the cooldown resumes before
        // that ends. Recalling it first stops the old routine and lets the new run start from the
        // resting place.
        EndRun(tellOthers: false);
        ReleasePack();

        var direction = Unit.RequireAbility<CameraAbility>().PlayerHead.Forward.Flat;
        TargetHunter = Match.monsterPlayer.OrNull()?.character;
        // A missing monster gives no offset and stays null. With the defaults, one 70 degrees off
        // the view or 160 away is dropped. The direction is flat but the offset is not, so a
        // height difference widens the angle.
        if (TargetHunter?.PivotPosition - Entity.Position is { } offset
            && (Vector3.Angle(direction, offset) > maxTargetAngle || offset.Length() > maxTargetDistance))
            TargetHunter = null;

        _chase = StartRoutine(Run(direction));
        FreezeCooldown(true);
        currentCooldown = 0f;
        // Takes off the bonus that an earlier miss may have left, so it speeds up one recharge
        // only.
        cooldownModificator.Remove(MissBonus);
    }

    [RemoteCall(From = Caller.Owner)]
    private void EnableDogRPC() => ReleasePack();

    [RemoteCall(From = Caller.Owner)]
    private void DisableDogRPC() => RecallPack();

    private void ReleasePack()
    {
        dogs.SetParent(null);
        dogs.SetActive(true);
    }

    private void RecallPack()
    {
        dogs.SetActive(false);
        dogs.SetParent(Entity);
        dogs.SetLocalPose(_restingPlace, Quaternion.Identity);
    }

    private void EndRun(bool tellOthers)
    {
        RecallPack();
        _chase?.Stop();
        FreezeCooldown(false);
        if (tellOthers) View.Call(RemoteCalls.DisableDogRPC, CallTarget.Others);
    }

    private IEnumerator<Wait> Run(Vector3 direction)
    {
        // Hidden for the second in which the agent backs away from the view direction, so the dogs
        // appear from behind.
        foreach (var model in dogsModels) model.SetActive(false);
        for (float time = 0f; time < 1f; time += Clock.Delta)
        {
            Agent.Move(-direction * Clock.Delta * moveBackSpeed);
            yield return Wait.Frame;
        }

        SetCasting(false);
        View.Call(RemoteCalls.EnableDogRPC, CallTarget.Others);
        foreach (var model in dogsModels) model.SetActive(true);
        SetBiting(false);

        if (TargetHunter.IsAlive())
        {
            for (float chased = 0f; ;)
            {
                Agent.SetDestination(TargetHunter.FootPosition);
                float distance = Vector3.Distance(dogs.Position, TargetHunter.PivotPosition);
                if (distance <= attackDistance) break;
                // Waits longer when far: with attackDistance 5, a monster 50 away is checked after
                // 1 s and one 10 away after 0.2 s. These pauses, added up, are what maxRunTime
                // limits.
                float pause = distance / attackDistance * 0.1f;
                yield return Wait.Seconds(pause);
                if ((chased += pause) >= maxRunTime || !TargetHunter.IsAlive()) yield break;
            }
            SetBiting(true);
            yield return Wait.Seconds(dogsAttackTime);
            // The monster may have left the match during the bite, hence the second check.
            TargetHunter.OrNull()?.CallAll(RemoteCalls.GetStun, StunSeconds);
            SetBiting(false);
        }
        else
        {
            // A factor of 2 doubles the cooldown's speed after a cast without a target, until the
            // next Act removes it.
            cooldownModificator.Add(MissBonus);
        }

        // The recharge runs from here on, while the pack is still leaving.
        FreezeCooldown(false);
        // The far point may lie in a wall or off the map, where no path would lead.
        var away = dogs.Position + direction * RunAwayDistance;
        Agent.SetDestination(Navigation.TryNearest(away, RunAwayDistance, out var reachable) ? reachable : away);
        yield return Wait.Seconds(runAwayTime);
        EndRun(tellOthers: true);
    }

    private void SetBiting(bool biting)
    {
        foreach (var dog in dogsAnimators)
        {
            dog.SetBool(AnimatorParameters.Run, !biting);
            dog.SetBool(AnimatorParameters.Attack, biting);
        }
    }
}
