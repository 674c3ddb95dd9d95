namespace GameWorld.Characters;

/// <summary>A side or kind that bodies belong to; groups are compared by identity.</summary>
public sealed class CharactersGroup(string name = "") : Asset
{
    public override string ToString() => name;
}
