namespace GameWorld.Services;

/// <summary>What the analytics profile needs to know of the menu.</summary>
public interface ICharacterRoster
{
    /// <summary>The sum of all characters' levels.</summary>
    int TotalLevel { get; }
}
