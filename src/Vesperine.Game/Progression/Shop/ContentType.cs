namespace GameWorld.Progression;

/// <summary>The kinds of goods in the shop.</summary>
public enum ContentType
{
    gold,
    silver,
    bigCase,
    huntPoints,
    specialOffer,
    battlePass,
}
