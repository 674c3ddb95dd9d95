/*
 * Gives a body one place to read its capsule's measurements and re-raises its contacts as events.
 * OnCreated takes the mover as the capsule if there is one, and otherwise a plain CapsuleCollider;
 * with neither, height and radius read 0.
 */
namespace GameWorld.Characters;

/// <summary>A body's capsule, its gravity and its contacts.</summary>
public sealed class CharacterPhysics : Component
{
    public float gravity = 20f;

    private CapsuleCollider? _capsuleCollider;

    public event Action<MoverHit>? ControllerCollided;

    public event Action<Collider>? onTriggerEnter;

    public event Action<Collider>? onTriggerExit;

    /// <summary>Null on bodies that do not walk.</summary>
    public CapsuleMover? CharacterController { get; private set; }

    public Vector3 localCenter => _capsuleCollider?.Center ?? Vector3.Zero;

    /// <summary>
    /// Takes the entity's position as the foot of the capsule and ignores localCenter: a height of
    /// 2 at Y 5 gives Y 6.
    /// </summary>
    public Vector3 center => Entity.Position + Vector3.Up * (height / 2f);

    public Vector3 forward => Entity.Forward;

    public float height => _capsuleCollider?.Height ?? 0f;

    public float radius => _capsuleCollider?.Radius ?? 0f;

    protected override void OnCreated()
    {
        CharacterController = Get<CapsuleMover>();
        CharacterController?.Hit += hit => ControllerCollided?.Invoke(hit);
        _capsuleCollider = CharacterController ?? Get<CapsuleCollider>();
    }

    protected override void OnTriggerEnter(Collider other) => onTriggerEnter?.Invoke(other);

    protected override void OnTriggerExit(Collider other) => onTriggerExit?.Invoke(other);
}
