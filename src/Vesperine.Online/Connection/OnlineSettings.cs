namespace Vesperine.Online;

/// <summary>How this game reaches its servers and proves who it is; its host fills this in before the first connection.</summary>
public static class OnlineSettings
{
    // Until the host says otherwise, every id is proved with one key made for this process alone.
    private static readonly Lazy<byte[]> ProcessKey = new(Identity.CreateKey);

    public static INetwork Network { get; set; } = new UdpNetwork();

    /// <summary>HOST[:PORT] of a region's server. Chat lives on the one for <see cref="RegionCode.None"/>.</summary>
    public static Func<RegionCode, string> AddressOf { get; set; } = _ => "127.0.0.1";

    /// <summary>The region that a connection without one goes to.</summary>
    public static RegionCode DefaultRegion { get; set; } = RegionCode.eu;

    /// <summary>The id under which rooms are joined; when it is empty, the server gives a temporary one.</summary>
    public static Func<string> UserId { get; set; } = () => "";

    /// <summary>The PKCS#8 private key that proves an id.</summary>
    public static Func<string, byte[]> KeyFor { get; set; } = _ => ProcessKey.Value;

    /// <summary>The scenes that a room's master may make this client load.</summary>
    public static HashSet<string> SharedScenes { get; } = [];
}
