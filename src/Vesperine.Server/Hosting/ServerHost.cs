/*
 * Puts the relay, its UDP socket and the web server together around one identity store, and drives
 * the relay from a thread of its own. Start readies the folder and the store, then the constructor
 * binds the ports before it starts the thread, so a port that cannot be had leaves no loop
 * running. Dispose ends the loop first and only then releases what the loop uses.
 */
using System.Diagnostics;
using System.Net;

namespace Vesperine.Server;

/// <summary>A running server on real sockets and its own thread, as a program or inside the game.</summary>
public sealed class ServerHost : IDisposable
{
    private readonly IdentityStore _identities;
    private readonly RelayServer _relay;
    private readonly UdpListener _udp;
    private readonly WebServer _web;
    private readonly Thread _thread;
    /// <summary>
    /// Set by the thread that disposes and read by the relay's loop, which must see the change.
    /// </summary>
    private volatile bool _stopping;

    private ServerHost(ServerOptions options, IdentityStore identities)
    {
        _identities = identities;
        _relay = new RelayServer(identities, options.Log, options.Limits);
        (_udp, _web) = Listen(options, _relay);
        Address = new ServerAddress(options.Listen.ToString(), _udp.Port);
        _thread = new Thread(Run) { Name = "Relay", IsBackground = true };
        _thread.Start();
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
            // No host exists yet to own the store, so a failed start has to close it here.
            identities.Dispose();
            throw;
        }
    }

    /// <summary>Tells every client that the server is going, and frees the port.</summary>
    public void Dispose()
    {
        if (_stopping)
            return;
        _stopping = true;
        // Lets the pass under way finish before the sockets and the store go; called from the
        // relay's own thread, this would wait forever.
        _thread.Join();
        _udp.Dispose();
        _web.Dispose();
        _identities.Dispose();
    }

    private static (UdpListener, WebServer) Listen(ServerOptions options, RelayServer relay)
    {
        var content = new WebContent(options.DataFolder, () => DateTimeOffset.UtcNow);
        for (int attempt = 1; ; attempt++)
        {
            var limits = options.Limits;
            var udp = new UdpListener(new IPEndPoint(options.Listen, options.Port), relay, limits.BacklogBytes, limits.ReceiveBufferBytes, options.Log);
            try
            {
                return (udp, new WebServer(new IPEndPoint(options.Listen, udp.Port), content));
            }
            catch (IOException)
            {
                // A port that is free for UDP may be taken for TCP.
                udp.Dispose();
                // With port 0 the next pass asks for another free port, up to ten tries; a fixed
                // port is not retried, so its first failure is passed on.
                if (options.Port != 0 || attempt == 10)
                    throw;
            }
        }
    }

    private void Run()
    {
        var clock = Stopwatch.StartNew();
        while (!_stopping)
        {
            try
            {
                _relay.Step(clock.Elapsed.TotalSeconds);
                _udp.Poll();
                _udp.Rest();
            }
            catch (Exception error)
            {
                _relay.Fault("The transport failed", error);
                // Keeps a failure that recurs on every pass from spinning the thread.
                Thread.Sleep(1);
            }
        }
    }
}
