/*
 * Polls the inCage flag of each registered player character and mirrors it into every bot's
 * memory, as an InCageMemento that is set while the flag holds and removed once it drops. Lifetime
 * callbacks fill the lists that PassiveAct reads, and wasInCage carries the caged state from one
 * pass to the next. Cages themselves are only located, with no component added here.
 */
namespace GameWorld.Bots;

/// <summary>Tells every bot where the cages are, who is in them and who has been freed.</summary>
public sealed class CagesMementoSystemAbility
    : Ability<MementoSystem>, IPassiveAbility, ILifetimePerceiver<Character>, ILifetimePerceiver<CageAbility>
{
    private readonly List<Character> characters = [];
    private readonly HashSet<Character> wasInCage = [];
    private readonly List<CageAbility> cages = [];

    public void OnInitialized(Character character)
    {
        if (character.PlayerController is not null) characters.Add(character);
    }

    public void OnDisposed(Character character)
    {
        characters.RemoveSwapBack(character);
        wasInCage.Remove(character);
    }

    public void OnInitialized(CageAbility cage) => cages.Add(cage);

    public void OnDisposed(CageAbility cage) => cages.RemoveSwapBack(cage);

    public void PassiveAct()
    {
        foreach (var character in characters)
        {
            bool caged = character.PlayerController!.inCage;
            // Remove returns true only for a character caged on an earlier pass, so the release
            // below runs once for each freeing.
            if (caged) wasInCage.Add(character);
            else if (!wasInCage.Remove(character)) continue;

            for (int i = 0; i < Unit.BotsCount; i++)
            {
                var memory = Unit.GetBot(i).Memory;
                if (caged) memory.Locate(character).AddOrSetComponent(new InCageMemento(), BotMemento.Never);
                else if (memory.TryGetMemento(character, out var memento)) memento.RemoveComponent<InCageMemento>();
            }
        }

        foreach (var cage in cages)
            for (int i = 0; i < Unit.BotsCount; i++) Unit.GetBot(i).Memory.Locate(cage.Unit);
    }
}
