namespace Gameplay;

/// <summary>Holds the brain templates of the match and hands them out to bodies.</summary>
public sealed class BotsManager : LifetimeBrommel
{
    public List<Bot> brains = [];

    public Bot AddBot(Character character)
    {
        var bot = Entity.Spawn(Chance.Pick(brains), character.Entity);
        bot.SetBody(character);
        return bot;
    }
}
