namespace GameWorld.Characters;

/// <summary>Gives the health synchronisation the same network view on every client.</summary>
public sealed class CharactersNetworkSystem : LifetimeBrommel
{
    public const int ViewId = 99001;

    protected override void Construct()
    {
        var quorvoView = Require<NetworkView>();
        if (quorvoView.ViewId == ViewId)
            return;

        Log.Info($"Setting quorvoViewID to {ViewId}");
        quorvoView.ViewId = ViewId;
    }
}
