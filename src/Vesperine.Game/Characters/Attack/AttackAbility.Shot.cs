/*
 * Carries a hunter's shot from the hit frame to its damage and its picture. Shoot fires a volley
 * for each weapon; FireVolley sends each pellet through Follow, which finds what it strikes, and
 * Land, which deals the damage. The end points then go out through GetTrace, which runs on every
 * client and so must only draw and sound, or damage would be dealt several times. Shoot clears
 * _struckFoe before the volleys and reads it after them, for a single hit marker.
 */
namespace GameWorld.Characters;

public sealed partial class AttackAbility
{
    private const float PelletRange = 50f;
    private const float KickedFieldOfView = 63f;

    /// <summary>The cosine of the widest angle between the view and the line from the muzzle at which a pellet still counts.</summary>
    private const float LeastMuzzleAlignment = 0.5f;

    /// <summary>
    /// Shared scratch for one cast: CastPastSelf chooses among at most four hits and relies on
    /// RaycastAll listing the nearest first.
    /// </summary>
    private static readonly RayHit[] Hits = new RayHit[4];

    /// <summary>
    /// Turns over with each shot of a main weapon that has otherFlarePoses: the first is drawn from
    /// its own muzzle, the second from all the other poses. Only the drawing changes; the pellets
    /// are still traced from MuzzleOf.
    /// </summary>
    private bool _is_main_weapon_shoot = true;

    /// <summary>Some pellet of this shot has landed on the monster or on a creature.</summary>
    private bool _struckFoe;

    /// <summary>Shows a shot on every client: the flash, one tracer for each pellet, its impact and the report.</summary>
    [RemoteCall(From = Caller.Owner)]
    public void GetTrace(Vector3[] targets, bool[] impacts, bool mainWeaponShoot)
    {
        // The loop below indexes both arrays together, so a shorter impacts would throw; the
        // second test caps the effects at bulletCount.
        if (targets.Length != impacts.Length || targets.Length > bulletCount)
            return;

        for (int i = 0; i < targets.Length; i++)
        {
            if (impacts[i] && player.dirtImpact is { } impact)
                PrefabsPool.GetInstance(impact, null, targets[i], impact.Rotation);
        }

        if (mainWeaponShoot || mainWeapon.otherFlarePoses.Length == 0)
            FireFrom(MuzzleOf(mainWeaponShoot ? mainWeapon : abilityWeapon), targets);
        else
        {
            foreach (var muzzle in mainWeapon.otherFlarePoses)
                FireFrom(muzzle, targets);
        }

        player.PlayWeaponSound();
    }

    /// <summary>
    /// Flash and tracer come from the main weapon, whichever weapon fires; only the muzzle differs.
    /// </summary>
    private void FireFrom(Entity muzzle, Vector3[] targets)
    {
        if (mainWeapon.flare != null)
            PrefabsPool.GetInstance(mainWeapon.flare, null, muzzle.Position, muzzle.Rotation);
        if (mainWeapon.trace == null)
            return;

        foreach (var target in targets)
        {
            var tracer = PrefabsPool.GetInstance(mainWeapon.trace, null, muzzle.Position, Quaternion.LookRotation(target - muzzle.Position));
            tracer.Require<Trace>().Push(target);
        }
    }

    private void Shoot(float roll)
    {
        _camera_ability.connectedCamera.FieldOfView = KickedFieldOfView;
        if (player.isVibration)
            Haptics.MediumImpulse();

        _struckFoe = false;
        FireVolley(mainWeapon, roll, _is_main_weapon_shoot);
        if (mainWeapon.otherFlarePoses.Length > 0)
            _is_main_weapon_shoot = !_is_main_weapon_shoot;

        for (int i = 0; i < activeWeapons.Count; i++)
        {
            if (activeWeapons[i] != mainWeapon)
                FireVolley(activeWeapons[i], roll, mainWeaponShoot: false);
        }

        if (_struckFoe && player.IsLocal)
            Audio.Play(hitMarker);
    }

    /// <summary>
    /// The roll is not split among the pellets: with a roll of 10 and a bulletCount of 8, a volley
    /// that lands whole deals 80 before modifiers.
    /// </summary>
    private void FireVolley(Weapon weapon, float roll, bool mainWeaponShoot)
    {
        var center = _camera_ability.CenterRay;
        var targets = new Vector3[bulletCount];
        bool[] impacts = new bool[bulletCount];
        for (int i = 0; i < bulletCount; i++)
        {
            var pellet = new Ray(center.Origin, center.Direction + Chance.InBall() * recoilDamping);
            var struck = Follow(pellet, MuzzleOf(weapon).Position, out targets[i]);
            impacts[i] = struck == null || Land(struck, targets[i], roll);
        }

        Unit.QuorvoView.Call(RemoteCalls.GetTrace, CallTarget.All, targets, impacts, mainWeaponShoot);
    }

    /// <summary>The view picks the point, but the pellet leaves the muzzle and hits whatever is in its way from there.</summary>
    private Entity? Follow(Ray pellet, Vector3 muzzle, out Vector3 end)
    {
        // Stays the end when the pellet strikes nothing, so that its tracer still has somewhere to
        // fly.
        end = pellet.GetPoint(PelletRange);
        if (!CastPastSelf(pellet, PelletRange, out var seen))
            return null;

        if (raycastChecker is { IsHittingCharacter: true, HittedCharacter: { } pointBlank })
        {
            end = pointBlank.Entity.Position;
            return pointBlank.Entity;
        }

        // At arm's length the muzzle pokes into the target, or past the point that is seen, and the pellet would go clean through.
        var fromMuzzle = new Ray(muzzle, seen.Point - muzzle);
        bool aligned = Vector3.Dot(pellet.Direction, fromMuzzle.Direction) > LeastMuzzleAlignment;
        // Bounds are a box round the shape, so a muzzle inside them need not touch the collider;
        // an untagged one is therefore left to the cast from the muzzle.
        bool pokes = !aligned || (seen.Collider.Bounds.Contains(muzzle) && seen.Entity.Tag != Tags.Untagged);
        // The last test rejects a point behind the shooter's center, which must not be hit by a
        // shot fired forward.
        if (pokes && !seen.Collider.IsTrigger && Vector3.Dot(pellet.Direction, seen.Point - Unit.CenterPosition) > 0f)
        {
            end = seen.Point;
            return seen.Entity;
        }

        if (!aligned)
            return null;

        // Anything between the muzzle and the seen point takes the pellet instead, such as a
        // pillar beside the shooter.
        if (!CastPastSelf(fromMuzzle, float.PositiveInfinity, out var hit))
            return null;

        end = hit.Point;
        return hit.Entity;
    }

    /// <summary>Deals a pellet's damage, and tells whether it leaves the ordinary impact.</summary>
    private bool Land(Entity struck, Vector3 point, float roll)
    {
        var match = player.gameController;
        switch (struck.Tag)
        {
            case Tags.Player when struck.Get<PlayerController>() is { } other:
                if (!other.monster)
                    break;

                // The monster takes nothing while a totem stands: a roll of 20 with a multiplier
                // of 1.5 and a modifier of 1 gives 30 at a countOfTotems of 0, but 0 at 1. The hit
                // still sets _struckFoe.
                float damage = (match.countOfTotems < 1 ? roll : 0f) * other.getDmgMultiplicator * damageModificator.GetModificator();
                Hurt(other.character, damage);
                ShowDamage(damage, point, DamageColors.Body);
                _struckFoe = true;
                return false;

            // Stops a Player entity without a controller here; the last case would otherwise hurt
            // it through its Character.
            case Tags.Player:
                break;

            case Tags.Test:
                ShowDamage(roll, point, DamageColors.Structure);
                break;

            case Tags.Totem when struck.GetInParent<Character>() is { } totem:
                ShowDamage(roll, point, DamageColors.Structure);
                Hurt(totem, roll);
                if (totem.GetAbility<TotemAbility>() != null)
                    onSuccessAttack?.Invoke(totem);
                else
                    _struckFoe = true;
                break;

            case Tags.Offer when struck.GetInParent<OfferController>() is { hp: > 0 } altar:
                ShowDamage(roll, point, DamageColors.Structure);
                CountDamage(roll);
                match.View.Call(RemoteCalls.GetOfferingDamage, CallTarget.All, altar.offerId, roll, Unit.QuorvoView.ViewId);
                break;

            case Tags.Barrel when struck.GetInParent<BarrelController>() is { } barrel:
                ShowDamage(roll, point, DamageColors.Barrel);
                if (player.IsLocal)
                    match.countOfBarrels++;
                match.View.Call(RemoteCalls.GetBarrelDamage, CallTarget.All, barrel.barrelId, roll, Unit.QuorvoView.ViewId);
                break;

            // The excluded tags keep a spent altar, or a barrel without its controller, from being
            // hurt as a body; they get the impact only.
            case not (Tags.Offer or Tags.Barrel) when struck.Get<Character>() is { } body:
                ShowDamage(roll, point, DamageColors.Body);
                Hurt(body, roll);
                break;
        }

        return true;
    }

    private Entity MuzzleOf(Weapon weapon) => weapon.flarePos ?? mainWeapon.flarePos ?? Unit.Entity;

    /// <summary>The nearest hit other than the shooter, whom the camera looks through when a wall pushes it in.</summary>
    private bool CastPastSelf(Ray ray, float range, out RayHit hit)
    {
        foreach (var candidate in Hits.AsSpan(0, Physics.RaycastAll(ray.Origin, ray.Direction, Hits, range, Layers.AttackMask)))
        {
            hit = candidate;
            if (!hit.Entity.IsWithin(Unit.Entity))
                return true;
        }

        hit = default;
        return false;
    }
}
