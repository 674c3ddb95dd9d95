namespace Vesperine.Protocol;

/// <summary>What a connection is for; a game holds one of each.</summary>
public enum Service
{
    Rooms,
    Chat,
}
