namespace GameWorld.Characters;

/// <summary>Only a row on the wounded hunter's display.</summary>
public sealed class DeepWoundsEffect : EffectAbility;
