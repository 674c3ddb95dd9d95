namespace GameWorld.Characters;

/// <summary>A deactivator that holds a copy off only because another client drives it; such a copy still takes damage.</summary>
public interface INetworkHold;
