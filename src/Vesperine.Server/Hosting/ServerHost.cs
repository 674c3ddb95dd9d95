using System.Diagnostics;
using System.Net;

namespace Vesperine.Server;

/// <summary>A running server on real sockets and its own thread, as a program or inside the game.</summary>
public sealed class ServerHost : IDisposable
{
    private readonly IdentityStore identities;
    private readonly RelayServer relay;
    private readonly UdpListener udp;
    private readonly WebServer web;
    private readonly Thread thread;
    private volatile bool stopping;

    private ServerHost(ServerOptions options, IdentityStore identities)
    {
        this.identities = identities;
        relay = new RelayServer(identities, options.Log);
        (udp, web) = Listen(options, relay);
        Address = new ServerAddress(options.Listen.ToString(), udp.Port);
        thread = new Thread(() => Run(options.Log)) { Name = "Relay", IsBackground = true };
        thread.Start();
    }

    public ServerAddress Address { get; }

    /// <exception cref="IOException">The port or the data folder cannot be used; the message says which.</exception>
    public static ServerHost Start(ServerOptions options)
    {
        try
        {
            Directory.CreateDirectory(options.DataFolder);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException or ArgumentException)
        {
            throw new IOException($"Cannot use the data folder {options.DataFolder}: {error.Message}", error);
        }

        var identities = new IdentityStore(Path.Combine(options.DataFolder, "identities.db"));
        try
        {
            return new ServerHost(options, identities);
        }
        catch
        {
            identities.Dispose();
            throw;
        }
    }

    /// <summary>Tells every client that the server is going, and frees the port.</summary>
    public void Dispose()
    {
        if (stopping)
            return;
        stopping = true;
        thread.Join();
        udp.Dispose();
        web.Dispose();
        identities.Dispose();
    }

    private static (UdpListener, WebServer) Listen(ServerOptions options, RelayServer relay)
    {
        var content = new WebContent(options.DataFolder, () => DateTimeOffset.UtcNow);
        for (int attempt = 1; ; attempt++)
        {
            var udp = new UdpListener(new IPEndPoint(options.Listen, options.Port), relay);
            try
            {
                return (udp, new WebServer(new IPEndPoint(options.Listen, udp.Port), content));
            }
            catch (IOException)
            {
                // A port that is free for UDP may be taken for TCP.
                udp.Dispose();
                if (options.Port != 0 || attempt == 10)
                    throw;
            }
        }
    }

    private void Run(Action<string> log)
    {
        var clock = Stopwatch.StartNew();
        while (!stopping)
        {
            try
            {
                relay.Step(clock.Elapsed.TotalSeconds);
                udp.Poll();
            }
            catch (Exception error)
            {
                log($"The transport failed on a packet: {error}");
            }

            Thread.Sleep(udp.RestMs());
        }
    }
}
