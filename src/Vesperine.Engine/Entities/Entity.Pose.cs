/*
 * Stores the local pose and caches the world pose derived from it and the parent. World setters
 * convert to local values; a changed local value marks this entity and its descendants stale
 * through InvalidatePose. World getters go through Resolved, which recomputes a stale cache after
 * bringing the parent up to date. An entity with a PosedBy animator has it write the pose just
 * before a read.
 */
namespace Vesperine.Engine;

public partial class Entity
{
    private Vector3 _localPosition;
    private Quaternion _localRotation = Quaternion.Identity;
    private Vector3 _localScale = Vector3.One;
    private Vector3 _position;
    private Quaternion _rotation = Quaternion.Identity;
    private Vector3 _worldScale = Vector3.One;
    /// <summary>
    /// Set while _position, _rotation and _worldScale lag behind the local pose. Descendants of a
    /// stale entity are stale too, which lets InvalidatePose stop early.
    /// </summary>
    private bool _poseStale;
    private int _poseVersion;

    /// <summary>Raised when the world pose goes stale; not again until the pose has been read.</summary>
    internal event Action? PoseInvalidated;

    /// <summary>The animator that moves this bone; it writes the pose only once somebody reads it.</summary>
    internal Animator? PosedBy { get; set; }

    public Vector3 LocalPosition
    {
        get => Posed()._localPosition;
        set => SetLocalPose(value, _localRotation);
    }

    public Quaternion LocalRotation
    {
        get => Posed()._localRotation;
        set => SetLocalPose(_localPosition, value);
    }

    public Vector3 LocalScale
    {
        get => Posed()._localScale;
        set
        {
            if (_localScale == value) return;
            _localScale = value;
            InvalidatePose();
        }
    }

    public Vector3 Position
    {
        get => Resolved()._position;
        set => LocalPosition = Parent?.InverseTransformPoint(value) ?? value;
    }

    public Quaternion Rotation
    {
        get => Resolved()._rotation;
        // World rotation is parent times local, so the parent's inverse goes on the left: under a
        // parent yawed 90 degrees, a world yaw of 120 becomes a local yaw of 30.
        set => LocalRotation = Quaternion.Normalize(Parent is null ? value : Parent.Rotation.Inversed * value);
    }

    /// <summary>The product of the scales from the root down; there is no shear.</summary>
    public Vector3 WorldScale => Resolved()._worldScale;

    /// <summary>Pitch, yaw and roll in degrees, each from 0 to 360.</summary>
    public Vector3 EulerAngles
    {
        get => Rotation.EulerAngles;
        set => Rotation = Quaternion.Euler(value);
    }

    public Vector3 LocalEulerAngles
    {
        get => LocalRotation.EulerAngles;
        set => LocalRotation = Quaternion.Euler(value);
    }

    public Vector3 Forward
    {
        get => Rotation * Vector3.UnitZ;
        set => Rotation = Quaternion.LookRotation(value);
    }

    public Vector3 Right => Rotation * Vector3.UnitX;

    public Vector3 Up => Rotation * Vector3.UnitY;

    public Matrix4x4 WorldMatrix
    {
        get
        {
            // WorldScale must be read first: it resolves the pose, after which the _rotation and
            // _position fields are current.
            var matrix = Matrix4x4.CreateScale(WorldScale) * Matrix4x4.CreateFromQuaternion(_rotation);
            matrix.Translation = _position;
            return matrix;
        }
    }

    /// <summary>Changes whenever the world pose may have, so that derived data can be cached against it.</summary>
    public int PoseVersion => Resolved()._poseVersion;

    public void SetPose(Vector3 position, Quaternion rotation)
    {
        Position = position;
        Rotation = rotation;
    }

    public void SetLocalPose(Vector3 position, Quaternion rotation)
    {
        if (_localPosition == position && _localRotation == rotation) return;
        _localPosition = position;
        _localRotation = rotation;
        InvalidatePose();
    }

    public void LookAt(Vector3 point)
    {
        if (point != Position) Rotation = Quaternion.LookRotation(point - Position);
    }

    /// <summary>Turns about the entity's own axes, in degrees.</summary>
    public void Rotate(Vector3 angles) => LocalRotation = Quaternion.Normalize(_localRotation * Quaternion.Euler(angles));

    /// <summary>
    /// Position is evaluated first and resolves the pose for the two fields after it.
    /// </summary>
    public Vector3 TransformPoint(Vector3 local) => Position + _rotation * (local * _worldScale);

    public Vector3 InverseTransformPoint(Vector3 world) => DivideScale(Rotation.Inversed * (world - _position), _worldScale);

    public Vector3 TransformDirection(Vector3 local) => Rotation * local;

    public Vector3 InverseTransformDirection(Vector3 world) => Rotation.Inversed * world;

    /// <summary>
    /// An axis scaled to 0 gives 0 instead of infinity or NaN: (6, 4, 2) by (2, 0, 1) is (3, 0, 2).
    /// </summary>
    private static Vector3 DivideScale(Vector3 value, Vector3 scale) =>
        new(scale.X == 0 ? 0 : value.X / scale.X, scale.Y == 0 ? 0 : value.Y / scale.Y, scale.Z == 0 ? 0 : value.Z / scale.Z);

    private Entity Posed()
    {
        PosedBy?.ApplyPose();
        return this;
    }

    internal void InvalidatePose()
    {
        if (_poseStale) return;
        _poseStale = true;
        PoseInvalidated?.Invoke();
        foreach (var child in _children) child.InvalidatePose();
    }

    private Entity Resolved()
    {
        if (!_poseStale) return this;
        // The flag is still set here, so local values written by the animator do not invalidate
        // again. A clean entity has already returned, so a pending animator pose reaches world
        // readers only after InvalidatePose.
        PosedBy?.ApplyPose();
        if (Parent?.Resolved() is { } parent)
        {
            // With the parent at (10, 0, 0), unrotated and scaled by 2, a local (1, 0, 0) lands at
            // (12, 0, 0).
            _position = parent._position + parent._rotation * (_localPosition * parent._worldScale);
            _rotation = parent._rotation * _localRotation;
            _worldScale = parent._worldScale * _localScale;
        }
        else
        {
            (_position, _rotation, _worldScale) = (_localPosition, _localRotation, _localScale);
        }
        _poseStale = false;
        // Counts resolves, not writes: several writes before one read raise it by one.
        _poseVersion++;
        return this;
    }
}
