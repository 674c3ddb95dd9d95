namespace GameWorld.Bots.Tactics;

/// <summary>A trait of a bot's temper, drawn between two curves over the bot's wit.</summary>
public interface ICharacteristic
{
    float Weight { get; }

    Curve MinCurve { get; }

    Curve MaxCurve { get; }

    void GenerateWeight(float value);
}

/// <summary>What all traits have in common.</summary>
public abstract class Characteristic : Ability<Bot>, ICharacteristic
{
    public float weight;
    public Curve minCurve = new((0f, 0f));
    public Curve maxCurve = new((0f, 1f));

    public float Weight => weight;

    public Curve MinCurve => minCurve;

    public Curve MaxCurve => maxCurve;

    public void GenerateWeight(float value) => weight = Chance.Range(minCurve.Evaluate(value), maxCurve.Evaluate(value));
}

/// <summary>How keen the bot is on a fight.</summary>
public sealed class AggressivenessCharacteristic : Characteristic;

/// <summary>How keen the bot is on rescues.</summary>
public sealed class DesireToHelpCharacteristic : Characteristic;

/// <summary>How readily the bot changes its mind.</summary>
public sealed class InconstancyCharacteristic : Characteristic;

/// <summary>How keen the bot is on staying alive.</summary>
public sealed class ThirstToLiveCharacteristic : Characteristic;
