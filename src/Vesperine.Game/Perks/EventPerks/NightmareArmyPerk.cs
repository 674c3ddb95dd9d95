namespace GameWorld.Characters;

/// <summary>The creatures already on the map hit harder.</summary>
public sealed class NightmareArmyPerk : EventPerk
{
    protected override void OnEquipped()
    {
        foreach (var brain in Scenes.FindAll<NPC>())
            brain.GetInParent<Character>()?.GetAbility<MeleeAttackAbility>()?.damageModificator.Add(Value);
    }
}
