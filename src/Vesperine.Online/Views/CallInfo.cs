namespace Vesperine.Online;

/// <summary>Who sent a remote call, and what the server says the sender was at that moment.</summary>
/// <param name="Sender">For a buffered call, possibly a player who has left and of whom only the number is known.</param>
public readonly record struct CallInfo(RoomPlayer Sender, bool SenderWasMaster, bool SenderWasOwner);
