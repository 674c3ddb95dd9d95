/*
 * Moves a missile through two phases as its user calls Advance: while _hand is set the missile
 * copies the hand's pose, and once it is null the missile follows its own velocity under gravity.
 * Construction turns the thrower to the aim and hides the left hand. LetGo undoes both, whether
 * the hold time ran out or Burst came first.
 */
namespace GameWorld.Characters;

/// <summary>Something lobbed with the left hand: it rides in the hand for a moment, then flies through everything.</summary>
public sealed class HandThrow
{
    private const float HoldSeconds = 0.5f;
    private const float BlindRadius = 20f;
    private const float BlindSeconds = 3f;

    private readonly Character _thrower;
    private readonly Entity _missile;
    private readonly float _startTime = Clock.Time;
    private Entity? _hand;
    private Vector3 _velocity;

    public HandThrow(Character thrower, Entity missile)
    {
        (_thrower, _missile) = (thrower, missile);
        thrower.FaceTheAim();
        // Flat takes the camera's pitch out, so looking up or down does not change the throw: 15
        // units a second forward and 5 up.
        _velocity = thrower.RequireAbility<CameraAbility>().connectedCamera.Entity.Forward.Flat.Normalized * 15f + Vector3.Up * 5f;
        thrower.ShowHand(left: true, shown: false);
        _hand = thrower.BoneOrSelf(Bones.LeftHand);
        missile.Position = _hand.Position;
    }

    public float Age => Clock.Time - _startTime;

    public bool InHand => _hand is not null;

    public void Advance(float deltaTime)
    {
        if (_hand is null)
        {
            _velocity += Physics.Gravity * deltaTime;
            _missile.Position += _velocity * deltaTime;
        }
        else if (Age <= HoldSeconds)
        {
            _missile.SetPose(_hand.Position, _hand.Rotation);
        }
        else
        {
            Log.Info("Throw");
            LetGo();
        }
    }

    /// <summary>Blinds the bodies around the missile that carry <typeparamref name="TSide"/>.</summary>
    public void Burst<TSide>(Entity explosion) where TSide : class
    {
        GetBlindAbility.BlindAround<TSide>(_missile.Position, BlindRadius, BlindSeconds);
        PrefabsPool.GetInstance(explosion, null, _missile.Position, Quaternion.Identity);
        Log.Info("Bang");
        LetGo();
    }

    private void LetGo()
    {
        _hand = null;
        _thrower.FaceTheWay();
        _thrower.ShowHand(left: true, shown: true);
    }
}
