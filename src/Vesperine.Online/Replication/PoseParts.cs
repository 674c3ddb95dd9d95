namespace Vesperine.Online;

/// <summary>The first byte of a view's state: which parts of the pose follow. Animator parameters fill the rest.</summary>
[Flags]
internal enum PoseParts : byte
{
    None = 0,
    Position = 1,
    Yaw = 2,

    /// <summary>Pitch and roll, which most bodies never have.</summary>
    Tilt = 4,
    Teleport = 8,
}
