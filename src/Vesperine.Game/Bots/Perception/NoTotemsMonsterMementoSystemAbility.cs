/*
 * Collects monster characters as they appear and, while the TotemAbility list is empty, locates
 * each one in each bot's memory on every pass, so a bot that joins late learns of them too.
 */
namespace GameWorld.Bots;

/// <summary>Gives the monster away to every bot once no totem is left.</summary>
public sealed class NoTotemsMonsterMementoSystemAbility : Ability<MementoSystem>, IPassiveAbility, ILifetimePerceiver<Character>
{
    private readonly List<Character> monsters = [];

    public void OnInitialized(Character character)
    {
        if (character.PlayerController is { monster: true }) monsters.Add(character);
    }

    public void OnDisposed(Character character) => monsters.Remove(character);

    public void PassiveAct()
    {
        if (Lifetime.GetList<TotemAbility>().Count > 0) return;
        foreach (var monster in monsters)
            for (int i = 0; i < Unit.BotsCount; i++)
                Unit.GetBot(i).Memory.Locate(monster).AddOrSetComponent(new MonsterMemento(), BotMemento.Never);
    }
}
