namespace Vesperine.Online;

/// <summary>Where the room client stands.</summary>
public enum ClientState { Disconnected, Opening, Connected, InLobby, Joining, InRoom, Leaving }
