namespace Vesperine.Online;

/// <summary>Makes the copies of an entity follow its owner's position and rotation in the world.</summary>
public sealed class NetworkPose : Component
{
    private const float StepsPerMetre = 64;
    private const float StepsPerDegree = 65536 / 360f;
    private const int Furthest = 1 << 20;

    /// <summary>A move of this many metres between two updates is a teleport, which copies do not glide through.</summary>
    private const float TeleportDistance = 3;

    private readonly Track<Vector3> _positions = new(Vector3.Lerp);
    private readonly Track<Quaternion> _rotations = new(Quaternion.Slerp);
    private SentValue<(int X, int Y, int Z)> _position;
    private SentValue<(ushort Pitch, ushort Yaw, ushort Roll)> _rotation;
    private Vector3 _lastSent;

    internal void Write(StateWriter state)
    {
        var (position, angles) = (Entity.Position, Entity.EulerAngles);
        var place = (X: Steps(position.X), Y: Steps(position.Y), Z: Steps(position.Z));
        if (_position.Tick(place, state))
        {
            bool teleport = Vector3.Distance(position, _lastSent) > TeleportDistance;
            state.IsReliable |= teleport;
            state.Announce(teleport ? PoseParts.Position | PoseParts.Teleport : PoseParts.Position);
            state.Number(place.X);
            state.Number(place.Y);
            state.Number(place.Z);
            _lastSent = position;
        }

        var turn = (Pitch: Angle(angles.X), Yaw: Angle(angles.Y), Roll: Angle(angles.Z));
        if (!_rotation.Tick(turn, state)) return;
        state.Announce(PoseParts.Yaw);
        state.Short(turn.Yaw);
        if (turn is { Pitch: 0, Roll: 0 }) return;
        state.Announce(PoseParts.Tilt);
        state.Short(turn.Pitch);
        state.Short(turn.Roll);
    }

    /// <summary>Reads past the pose even when the view has no component to show it.</summary>
    internal static void Read(ref StateReader state, NetworkPose? pose, double time, double shown)
    {
        var parts = (PoseParts)state.Byte();
        bool teleport = (parts & PoseParts.Teleport) != 0;
        if ((parts & PoseParts.Position) != 0)
        {
            var position = new Vector3(Metres(state.Number()), Metres(state.Number()), Metres(state.Number()));
            pose?._positions.Add(time, position, teleport, pose.Entity.Position, shown);
        }
        if ((parts & PoseParts.Yaw) != 0)
        {
            float yaw = state.Short() / StepsPerDegree;
            var (pitch, roll) = (parts & PoseParts.Tilt) != 0 ? (state.Short() / StepsPerDegree, state.Short() / StepsPerDegree) : (0, 0);
            pose?._rotations.Add(time, Quaternion.Euler(pitch, yaw, roll), teleport, pose.Entity.Rotation, shown);
        }
    }

    internal void Show(double time)
    {
        if (_positions.TrySample(time, out var position) && Enabled) Entity.Position = position;
        if (_rotations.TrySample(time, out var rotation) && Enabled) Entity.Rotation = rotation;
    }

    /// <summary>Goes to the last pose received, because the next comes from another sender on another clock.</summary>
    internal void Finish()
    {
        Show(double.MaxValue);
        _positions.Clear();
        _rotations.Clear();
    }

    protected override void OnCreated()
    {
        _lastSent = Entity.Position;
        Replicator.Add(this).Pose = this;
    }

    private static int Steps(float metres) => (int)MathF.Round(metres * StepsPerMetre);

    private static float Metres(int steps) => Math.Clamp(steps, -Furthest, Furthest) / StepsPerMetre;

    /// <summary>Rounded to a tenth of a degree or so, or rounding noise would count as turning.</summary>
    private static ushort Angle(float degrees) => (ushort)((int)MathF.Round(degrees * StepsPerDegree / 16) * 16);
}
