namespace GameWorld.Bots;

/// <summary>A scripted part that a bot plays for as long as the tutorial keeps it switched on.</summary>
public interface ITutorialBotAbility : IAbility<Bot>, IActiveAbility;
