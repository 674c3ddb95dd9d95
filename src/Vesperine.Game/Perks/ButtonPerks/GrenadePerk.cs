/*
 * Spawns a grenade on use and gives it to a HandThrow, which OnUpdate advances. StopUseAbility
 * bursts the throw and clears both it and the grenade.
 */
namespace GameWorld.Characters;

/// <summary>A thrown flash that blinds both sides.</summary>
public sealed class GrenadePerk : ButtonPerk
{
    public const float ThrowAction = 3f;

    public Entity grenadePrefab = null!;
    public Entity explosionPrefab = null!;

    private Entity? _grenade;
    private HandThrow? _throw;

    public float NormalizedTime => 0f;

    public override void OnUpdate(float deltaTime)
    {
        base.OnUpdate(deltaTime);
        if (_throw is null) return;
        // The state before and after the step is compared, so the animation flag is cleared once,
        // on release, and not on each later frame.
        bool wasInHand = _throw.InHand;
        _throw.Advance(deltaTime);
        if (wasInHand && !_throw.InHand) Holder.anim.SetBool(AnimatorParameters.InAction, false);
    }

    public override void StopUseAbility()
    {
        // The throw was built around the grenade, so it bursts before that entity is destroyed.
        _throw?.Burst<GetBlindAbility>(explosionPrefab);
        // Null ends the updates above and keeps a second stop from bursting again.
        _throw = null;
        _grenade?.Destroy();
        base.StopUseAbility();
    }

    protected override void OnActivated()
    {
        base.OnActivated();
        timeOfAction = Value;
    }

    protected override void Act()
    {
        // Removes a grenade left from an earlier use before its reference is overwritten.
        _grenade?.Destroy();
        _grenade = Entity.Spawn(grenadePrefab);
        _throw = new HandThrow(Unit, _grenade);
        Holder.anim.SetFloat(AnimatorParameters.ActionType, ThrowAction);
        Holder.anim.SetBool(AnimatorParameters.InAction, true);
    }
}
