namespace GameWorld.Progression;

/// <summary>The kinds of price, named as the configuration sheets spell them.</summary>
public enum CostType
{
    gold,
    silver,

    /// <summary>Real money, which nothing in the game charges.</summary>
    hard,
    rewardAd,
}
