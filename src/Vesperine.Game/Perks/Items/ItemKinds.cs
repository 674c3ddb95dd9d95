namespace GameWorld.NeutralItems;

/// <summary>An item used with the item button; any other works while it is held.</summary>
public interface IActiveNeutralItem
{
    void Act();
}

/// <summary>An item that acts over time.</summary>
public interface IAsyncNeutralItem
{
    event Action<NeutralItem>? Interrupted;

    event Action<NeutralItem>? Started;

    bool IsActing { get; }

    /// <summary>From 0 to 1, for the button's progress bar.</summary>
    float NormalizedTime { get; }

    void Interrupt();
}

/// <summary>An item whose button starts something that takes time.</summary>
public interface IActiveAsyncNeutralItem : IActiveNeutralItem, IAsyncNeutralItem;

/// <summary>An item that cannot always be used.</summary>
public interface IDeactivatableNeutralItem
{
    event Action<IDeactivatableNeutralItem>? StateChanged;

    bool IsDeactivated { get; }
}
