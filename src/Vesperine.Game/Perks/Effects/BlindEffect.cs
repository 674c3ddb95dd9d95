namespace GameWorld.Characters;

/// <summary>An effect that changes nothing; blindness itself is <see cref="GetBlindAbility"/>.</summary>
public sealed class BlindEffect : EffectAbility;
