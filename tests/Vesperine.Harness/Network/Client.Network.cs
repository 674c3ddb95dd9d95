using Vesperine.Protocol;
using Vesperine.Server;

namespace Vesperine.Harness;

public sealed partial class Client
{
    /// <summary>This client's own way to the server, which a test can slow down or cut.</summary>
    public SimulatedLink Link { get; private set; } = null!;

    /// <summary>Ends the game without a word to the server. Its last whole frame is saved, as after a real kill.</summary>
    public void Kill()
    {
        Link.IsCut = true;
        IsRunning = false;
        Run(PlatformHost.Stop);
    }

    internal void Plug(ServerAddress server) => Run(() => PlatformSettings.Current =
        PlatformSettings.Current with { Server = server.ToString(), WebAddress = server.HttpRoot.GetLeftPart(UriPartial.Authority) });

    internal void Plug(SimulatedNetwork network, TimeProvider calendar)
    {
        var link = Link = network.AddLink();
        var web = new WebContent(dataFolder: null, calendar.GetUtcNow);
        Adopt(link, (uri, _) => !link.IsCut && network.Server is not null && web.Get(uri.AbsolutePath, uri.Query) is { } page
            ? Task.FromResult(page.Body)
            : Task.FromException<string>(new HttpRequestException("The server does not answer")));
    }

    /// <summary>Goes around <see cref="Run"/>, which would hand the client copies of these two instead of the things themselves.</summary>
    private void Adopt(INetwork link, Func<Uri, TimeSpan, Task<string>> http)
    {
        var adopt = static (INetwork link, Func<Uri, TimeSpan, Task<string>> http) =>
        {
            OnlineSettings.Network = link;
            Http.Transport = http;
            PlatformSettings.Current = PlatformSettings.Current with { WebAddress = "http://localhost" };
        };
        ((Action<INetwork, Func<Uri, TimeSpan, Task<string>>>)_inward.Carry(adopt)!)(link, http);
    }
}
