namespace Vesperine.Protocol;

/// <summary>What the transport promises about a message.</summary>
public enum Delivery
{
    /// <summary>Arrives once, in the order of all reliable messages of its connection.</summary>
    Reliable,

    /// <summary>May be lost or overtaken, and holds at most <see cref="Limits.UnreliableBytes"/>.</summary>
    Unreliable,
}
