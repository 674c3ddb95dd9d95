namespace Vesperine.Online;

/// <summary>Where a looked-up player is, in this version and region.</summary>
public sealed record FriendStatus(string UserId, bool IsOnline, string RoomName)
{
    public bool IsInRoom => RoomName != "";
}
