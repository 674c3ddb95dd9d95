namespace GameWorld.NeutralItems;

/// <summary>Keeps the monster off the hunters' minimaps, which look for it in the monster's hand.</summary>
public sealed class NoNoiseRuneNeutralItem : UntilNextHitNeutralItem;
