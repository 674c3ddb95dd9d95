namespace GameWorld.Bots.Tactics;

/// <summary>Draws all of a bot's traits from one random measure of its wit.</summary>
public sealed class CharacteristicGeneratorAbility : Ability<Bot>
{
    private ICharacteristic[] characteristics = [];

    public void GenerateIQ()
    {
        float wit = Chance.Value;
        foreach (var characteristic in characteristics) characteristic.GenerateWeight(wit);
    }

    protected override void OnActivated() => characteristics = [.. Unit.GetAbilities<ICharacteristic>()];
}
