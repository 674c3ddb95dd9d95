namespace GameWorld.Characters;

/// <summary>Marks a body as a cage and lists the bots that are busy opening it.</summary>
public sealed class CageAbility : Ability<Character>
{
    private readonly List<object> _hunters = [];

    public void AddHunter(object hunter) => _hunters.Add(hunter);

    public void RemoveHunter(object hunter) => _hunters.RemoveAll(hunter.Equals);

    public bool IsOpening() => _hunters.Count > 0;
}
