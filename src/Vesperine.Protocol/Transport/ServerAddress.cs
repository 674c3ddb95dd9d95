using System.Diagnostics.CodeAnalysis;
using System.Net;

namespace Vesperine.Protocol;

/// <summary>Where a server listens: the same port number serves UDP and HTTP.</summary>
public sealed record ServerAddress(string Host, int Port)
{
    public const int DefaultPort = 7350;

    public Uri HttpRoot => new UriBuilder(Uri.UriSchemeHttp, Host, Port).Uri;

    /// <summary>Reads "host", "host:port", an IPv6 address, or "[IPv6]:port".</summary>
    public static bool TryParse(string text, [NotNullWhen(true)] out ServerAddress? address)
    {
        address = null;
        if (!text.StartsWith('[') && IPAddress.TryParse(text, out var ip))
            address = new ServerAddress(ip.ToString(), DefaultPort);
        else if (Uri.TryCreate($"udp://{text}", UriKind.Absolute, out var uri) && uri is { PathAndQuery: "/", IdnHost: not "", Port: not 0 })
            address = new ServerAddress(uri.IdnHost, uri.Port < 0 ? DefaultPort : uri.Port);
        return address is not null;
    }

    public override string ToString() => Host.Contains(':') ? $"[{Host}]:{Port}" : $"{Host}:{Port}";
}
