using Vesperine.Protocol;
using Vesperine.Server;

namespace Vesperine.Harness;

/// <summary>The real server on a manual clock, reached over in-memory links that carry the real wire format.</summary>
public sealed class SimulatedNetwork : IDisposable
{
    private readonly IdentityStore _identities = new(":memory:");
    private readonly List<SimulatedConnection> _connections = [];
    private readonly ServerLimits? _limits;

    public SimulatedNetwork(int seed, ServerLimits? limits = null)
    {
        _limits = limits;
        Dice = new Random(seed);
        StartServer();
    }

    /// <summary>Null while the server is down.</summary>
    public RelayServer? Server { get; private set; }

    public List<string> ServerLog { get; } = [];

    /// <summary>Seconds each way, for every link that has no delay of its own.</summary>
    public double Delay { get; set; }

    /// <summary>The share of packets lost each way, for every link that has no loss of its own.</summary>
    public double Loss { get; set; }

    public double Now { get; private set; }

    internal Random Dice { get; }

    public SimulatedLink AddLink() => new(this);

    /// <summary>Starts a server that remembers only the identities.</summary>
    public void StartServer() => Server = new RelayServer(_identities, ServerLog.Add, _limits);

    /// <summary>The server goes without a word to its clients.</summary>
    public void KillServer() => Server = null;

    /// <summary>The server shuts down as the real one does, saying goodbye to every client first.</summary>
    public void StopServer()
    {
        foreach (IPeer connection in _connections) connection.Close(CloseReasons.ServerClosed);
        Server = null;
    }

    public void Step(double seconds)
    {
        Now += seconds;
        Server?.Step(Now);
        for (int i = 0; i < _connections.Count; i++) _connections[i].StepServerEnd();
        _connections.RemoveAll(static connection => connection.IsOver);
        if (Server is { FaultCount: > 0 }) throw new PlaytestException($"The server failed: {string.Join('\n', ServerLog)}");
    }

    public void Dispose() => _identities.Dispose();

    internal SimulatedConnection Open(SimulatedLink link)
    {
        _connections.Add(new SimulatedConnection(this, link));
        return _connections[^1];
    }
}
