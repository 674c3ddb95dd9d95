using Vesperine.Platform;
using Vesperine.Protocol;
using Vesperine.Server;

namespace Vesperine.Desktop;

/// <summary>Points the game at the server that the player named, or else at a private one on loopback.</summary>
internal static class ServerChoice
{
    /// <returns>The private server, if one was started.</returns>
    public static ServerHost? Apply(string profile)
    {
        var settings = PlatformSettings.Current;
        var own = settings.Server.Length > 0 ? null : ServerHost.Start(new ServerOptions
        {
            Port = 0,
            DataFolder = Path.Combine(profile, "server"),
            Log = line => GameLoop.Post(() => Log.Info($"Server: {line}")),
        });

        var address = own?.Address;
        if (address is null && !ServerAddress.TryParse(settings.Server, out address))
            throw new StartupException($"\"{settings.Server}\" is not a server address; write HOST or HOST:PORT.");

        string web = settings.WebAddress.Length > 0 ? settings.WebAddress : address.HttpRoot.GetLeftPart(UriPartial.Authority);
        PlatformSettings.Current = settings with { Server = address.ToString(), WebAddress = web };
        return own;
    }
}
