/*
 * Checks the server over real sockets, files and processes, where timing is that of the machine.
 * Some tests start whole programs and read their output; others drive a UdpListener by hand,
 * pumping clients and polling the server in one loop. A small listener class in each of these
 * plays the server, often slow on purpose, and records what it was handed and when. Most limits
 * are therefore ranges, and the loops have deadlines so that a failure ends in an assertion
 * instead of a hang.
 */
using System.Diagnostics;
using System.Globalization;
using System.Net;
using System.Net.Sockets;
using System.Text.Json;
using Vesperine.Server;

namespace Vesperine.Online.Tests;

public sealed class RealSocketTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance for each test, so each has a folder of its own.
    /// </summary>
    private readonly DirectoryInfo _data = Directory.CreateTempSubdirectory("vesperine-");
    private readonly List<Process> _started = [];

    public void Dispose()
    {
        // Processes go first, since one that still runs may be using the folder.
        _started.ForEach(process => process.Kill());
        _data.Delete(recursive: true);
    }

    [Fact]
    public void Two_processes_share_a_room_over_udp_through_a_hail_of_junk_and_one_outlives_the_other()
    {
        using var server = ServerProcess.Start();
        var host = StartPeer(server, Peer.Host);
        // The guest asks for a random room just once, so the host's room must exist before it
        // starts.
        Expect("hosting", host);
        // Thrown while the host is connected and before the guest is, so both the running game and
        // the next sign-in are tried.
        ThrowJunk(IPEndPoint.Parse(server.Address));

        var guest = StartPeer(server, "guest");
        // The host says this after it has got the guest's call and seen its puppet, so there is
        // something to inherit when it is killed.
        Expect("followed", host);
        host.Kill();

        Expect("inherited", guest);
    }

    [Fact]
    public async Task The_server_gives_the_time_and_the_sheets_and_prefers_the_files_in_its_data_folder()
    {
        // Port 0 lets the system choose a free port, which is then read from the server's address.
        using var server = ServerHost.Start(new ServerOptions { Port = 0, DataFolder = _data.FullName });
        using var http = new HttpClient(new SocketsHttpHandler { UseProxy = false }) { BaseAddress = server.Address.HttpRoot };
        // An answer of exactly this text proves that the file in the data folder was used.
        File.WriteAllText(Path.Combine(_data.FullName, "Ads.csv"), "id\n7");
        File.WriteAllText(Path.Combine(_data.FullName, "Secret.csv"), "hidden");
        const string Sheet = "/spreadsheets/d/anything/gviz/tq?usp=sharing&tqx=out:csv&sheet=";

        Assert.Equal("id\n7", await http.GetStringAsync(Sheet + "Ads"));
        // A file that lies in the folder is still not served unless it is a known sheet, and a
        // name is not followed as a path.
        foreach (string other in new[] { "Secret", "../Ads" })
            Assert.Equal(HttpStatusCode.NotFound, (await http.GetAsync(Sheet + other)).StatusCode);
        string time = JsonElement.Parse(await http.GetStringAsync("/api/timezone/Etc/UTC")).GetProperty("utc_datetime").GetString()!;
        // An hour of tolerance: this checks the format and the time zone, not the precision of the
        // clock.
        Assert.Equal(DateTimeOffset.UtcNow, DateTimeOffset.Parse(time, CultureInfo.InvariantCulture), TimeSpan.FromHours(1));
    }

    [Fact]
    public void A_port_in_use_or_an_unusable_folder_ends_the_program_with_one_plain_line()
    {
        using var first = ServerHost.Start(new ServerOptions { Port = 0, DataFolder = _data.FullName });
        string file = Path.Combine(_data.FullName, "identities.db");
        // The first case asks for a port that is taken, with a good folder; the second has a free
        // port but names the identities file as its folder.
        foreach (var (port, folder, complaint) in new[] { (first.Address.Port, _data.FullName, "Cannot listen"), (0, file, "Cannot use") })
        {
            var second = ServerProcess.Launch(typeof(ServerHost).Assembly, "--port", $"{port}", "--data", folder);
            _started.Add(second);
            Assert.True(second.WaitForExit(60_000));
            Assert.Equal(1, second.ExitCode);
            string said = second.StandardOutput.ReadToEnd() + second.StandardError.ReadToEnd();
            // Both streams are joined, so a stack trace or a second line on either of them fails
            // Single.
            Assert.StartsWith(complaint, Assert.Single(said.Trim().Split('\n')));
        }
    }

    [Fact]
    public void An_id_stays_tied_to_its_first_key_across_restarts()
    {
        string file = Path.Combine(_data.FullName, "identities.db");
        using (var store = new IdentityStore(file)) Assert.True(store.Claim("Ann", [1]));
        // A fresh store on the same file must know the key: the other key is refused, and that
        // refusal does not disturb the owner's claim after it.
        using (var store = new IdentityStore(file)) Assert.Equal((false, true), (store.Claim("Ann", [2]), store.Claim("Ann", [1])));
    }

    [Fact]
    public void An_id_seen_on_one_day_is_freed_after_a_month_and_any_other_after_a_year_unseen()
    {
        var day = DateTimeOffset.UnixEpoch.AddDays(20_000);
        // The store asks for the time through the lambda, so changing the variable moves its
        // clock.
        using var store = new IdentityStore(Path.Combine(_data.FullName, "identities.db"), () => day);
        store.Claim("Once", [1]);
        store.Claim("Often", [1]);
        // The second day makes "Often" an id seen on more than one day, which is kept for longer.
        day = day.AddDays(1);
        store.Claim("Often", [1]);
        (int Days, bool OnceFree, bool OftenFree)[] later = [(29, false, false), (2, true, false), (364, true, true)];
        // Counted from the first day these are days 30, 32 and 396. "Once" is still held after 30
        // days and free after 32. "Often", last seen on day 1, is held at 31 days and free at 395.
        foreach (var (days, onceFree, oftenFree) in later)
        {
            day = day.AddDays(days);
            // These claims use another key, so true means that the id was free or already taken
            // over this way. The refused try for "Often" on day 32 must not count as a sighting,
            // or only 364 days would have passed at the end.
            Assert.Equal((onceFree, oftenFree), (store.Claim("Once", [2]), store.Claim("Often", [2])));
        }
    }

    [Fact]
    public void The_servers_socket_holds_as_much_as_the_system_grants_and_says_when_that_is_less_than_asked()
    {
        const string Setting = "/proc/sys/net/core/rmem_max";
        // The setting exists on Linux only; elsewhere the test is skipped.
        Assert.SkipUnless(File.Exists(Setting), "The system's socket limits are read from /proc.");
        int limit = int.Parse(File.ReadAllText(Setting), CultureInfo.InvariantCulture);
        // One size that the system grants in full and one that it cuts down.
        foreach (int asked in new[] { limit / 2, limit * 2 })
        {
            List<string> log = [];
            using var listener = new UdpListener(new IPEndPoint(IPAddress.Loopback, 0), new Deaf(), receiveBufferBytes: asked, log: log.Add);
            // Linux reports twice the size that was set. With a limit of 200,000, asking for
            // 100,000 reads back as 200,000, and asking for 400,000 reads back as 400,000.
            Assert.Equal(2 * Math.Min(asked, limit), listener.ReceiveBufferBytes);
            Assert.Equal(asked > limit, log.Exists(line => line.Contains("net.core.rmem_max")));
        }
    }

    [Fact]
    public void A_newcomer_is_heard_ahead_of_a_backlog_that_stays_bounded_and_in_order()
    {
        var heard = new SlowEar();
        // 16 MiB, well above the 4 MB of the flood, so that nobody is dropped here and the order
        // can be checked to the end.
        const long Bound = 16 << 20;
        using var listener = new UdpListener(new IPEndPoint(IPAddress.Loopback, 0), heard, Bound);
        var address = $"127.0.0.1:{listener.Port}";
        using var flooder = new UdpNetwork().Connect(address);
        // A connection sends nothing until the server's greeting shows that it is open.
        Serve(listener, () => flooder.TryReceive(out _), meanwhile: flooder.Pump);

        byte[] message = new byte[1000];
        const int Flood = 4000;
        for (int i = 0; i < Flood; i++)
        {
            // Each message carries its number in the first four bytes, which SlowEar reads back.
            BitConverter.TryWriteBytes(message, i);
            flooder.Send(message, Delivery.Reliable);
        }

        IClientConnection? newcomer = null;
        bool greeted = false;
        long mostQueued = 0;
        // Client and server take turns on this one thread. The listener spends about 0.2 ms on
        // each message, so the flood arrives faster than it is handled and a backlog forms.
        for (var clock = Stopwatch.StartNew(); heard.Flood.Count < Flood && clock.Elapsed.TotalSeconds < 20;)
        {
            flooder.Pump();
            newcomer?.Pump();
            if (newcomer is not null && !greeted && newcomer.TryReceive(out _))
            {
                // The one message of the newcomer, sent when its greeting has come.
                newcomer.Send([1, 2, 3], Delivery.Reliable);
                greeted = true;
            }

            listener.Poll();
            listener.Rest();
            mostQueued = Math.Max(mostQueued, listener.QueuedBytes);
            // The newcomer connects only when there is a real backlog for it to overtake.
            if (newcomer is null && listener.QueuedBytes > 500_000)
                newcomer = new UdpNetwork().Connect(address);
        }

        // Nothing was lost or reordered, although the newcomer was let in between.
        Assert.Equal(Enumerable.Range(0, Flood), heard.Flood);
        // Stays at -1 if the newcomer was never heard, which fails the lower end; 2000 or fewer
        // means that it did not wait for the backlog.
        Assert.InRange(heard.FloodHeardBeforeNewcomer, 1, Flood / 2);
        // The lower end shows that a backlog did form, without which the test would prove nothing.
        Assert.InRange(mostQueued, 500_000, Bound);
        newcomer!.Dispose();
    }

    /// <summary>A flood many times the bound: the flooder is dropped, and a quiet peer beside it goes on being heard.</summary>
    [Fact]
    public void What_waits_to_be_handled_stays_within_its_bound_and_a_flood_costs_only_the_flooder()
    {
        // 262,144 bytes, about a fifteenth of the 4,000,000 that the flooder sends.
        const long Bound = 256 << 10;
        var heard = new Tally();
        List<string> log = [];
        using var listener = new UdpListener(new IPEndPoint(IPAddress.Loopback, 0), heard, Bound, log: log.Add);
        var address = $"127.0.0.1:{listener.Port}";
        using var flooder = new UdpNetwork().Connect(address);
        using var quiet = new UdpNetwork().Connect(address);
        IClientConnection[] both = [flooder, quiet];
        const byte Flooder = 1, Quiet = 2;
        var greeted = new HashSet<IClientConnection>();
        // Both must have given their number before the flood, since Tally names a peer by its
        // first message and the flood is all zeros.
        for (var clock = Stopwatch.StartNew(); heard.Heard.Count < 2 && clock.Elapsed.TotalSeconds < 10;)
        {
            foreach (var client in both)
            {
                client.Pump();
                // Add is true only the first time, so each client sends its number once.
                if (client.TryReceive(out _) && greeted.Add(client))
                    client.Send([client == flooder ? Flooder : Quiet], Delivery.Reliable);
            }

            listener.Poll();
            listener.Rest();
        }

        byte[] message = new byte[1000];
        for (int i = 0; i < 4000; i++) flooder.Send(message, Delivery.Reliable);
        long mostQueued = 0;
        // Starts at 1 for the message that gave the number, which Tally counted too.
        int quietSent = 1;
        // Ends when the flooder has been dropped and each quiet message has been heard, whichever
        // comes last.
        for (var clock = Stopwatch.StartNew(); clock.Elapsed.TotalSeconds < 20 && (flooder.CloseReason is null || heard.Heard[Quiet] < quietSent);)
        {
            // The quiet peer speaks for one second only, so that the count it must reach stops
            // growing.
            if (clock.Elapsed.TotalSeconds < 1)
            {
                quiet.Send([Quiet], Delivery.Reliable);
                quietSent++;
            }

            foreach (var client in both) client.Pump();
            listener.Poll();
            listener.Rest();
            mostQueued = Math.Max(mostQueued, listener.QueuedBytes);
        }

        // The lower end shows that the flood did press against the bound.
        Assert.InRange(mostQueued, Bound / 2, Bound);
        Assert.Equal("it sends more than the server can take in", flooder.CloseReason);
        Assert.Contains(log, line => line.EndsWith("it sends more than the server can take in.", StringComparison.Ordinal));
        Assert.Null(quiet.CloseReason);
        // Not one message of the quiet peer was lost to its neighbour's flood.
        Assert.Equal(quietSent, heard.Heard[Quiet]);
    }

    /// <summary>A crowd of strangers, each costing half a millisecond to admit, reaches the server at once beside a member's messages.</summary>
    [Fact]
    public void Strangers_arriving_at_once_take_only_part_of_a_slice_from_those_already_in()
    {
        var heard = new Doorman();
        using var listener = new UdpListener(new IPEndPoint(IPAddress.Loopback, 0), heard);
        var address = $"127.0.0.1:{listener.Port}";
        using var member = new UdpNetwork().Connect(address);
        // Gets the member in and heard before there is any crowd.
        for (var clock = Stopwatch.StartNew(); heard.Messages == 0 && clock.Elapsed.TotalSeconds < 10;)
        {
            member.Pump();
            if (member.TryReceive(out _))
                member.Send([1], Delivery.Reliable);
            listener.Poll();
            listener.Rest();
        }

        for (int i = 0; i < 20; i++) member.Send([2], Delivery.Reliable);
        var strangers = Enumerable.Range(0, 100).Select(_ => new UdpNetwork().Connect(address)).ToList();
        // The server does not poll during these rounds, so the requests and the 20 messages are
        // all waiting when Serve starts.
        for (int i = 0; i < 5; i++)
        {
            member.Pump();
            strangers.ForEach(stranger => stranger.Pump());
            Thread.Sleep(10);
        }

        // Taken before serving, so that the difference below counts just the strangers let in
        // beside the member's messages.
        int admitted = heard.Admitted;
        Serve(listener, () => heard.Messages >= 21);

        // The first message and the 20 sent after it.
        Assert.Equal(21, heard.Messages);
        // Fewer than half of the 100 strangers may go before the member is done, but at least one
        // must, so neither side starves the other.
        Assert.InRange(heard.Admitted - admitted, 1, 50);
        strangers.ForEach(stranger => stranger.Dispose());
    }

    /// <summary>
    /// A stranger that has been greeted signs in while a crowd that has just connected waits to be greeted: its sign-in is
    /// heard first, since every one of the crowd greeted before it would push it nearer to being pushed out unsigned.
    /// </summary>
    [Fact]
    public void A_sign_in_is_heard_ahead_of_a_crowd_of_connections_waiting_to_be_greeted()
    {
        var heard = new Doorman();
        using var listener = new UdpListener(new IPEndPoint(IPAddress.Loopback, 0), heard);
        var address = $"127.0.0.1:{listener.Port}";
        using var stranger = new UdpNetwork().Connect(address);
        // The stranger is greeted first and alone; only its sign-in competes with the crowd.
        Serve(listener, () => stranger.TryReceive(out _), meanwhile: stranger.Pump);

        var crowd = Crowd(address, 100, pumps: 5);

        // Sent after the crowd's requests, so in plain order of arrival it would come last.
        stranger.Send([1], Delivery.Reliable);
        stranger.Pump();
        Thread.Sleep(10);
        Serve(listener, () => heard.Messages > 0);

        // The stranger itself counts as 1, so up to 49 of the crowd may have been greeted before
        // it was heard.
        Assert.InRange(heard.AdmittedAtFirstMessage, 1, 50);
        crowd.ForEach(other => other.Dispose());
    }

    /// <summary>
    /// A stranger that connects just after a crowd is greeted ahead of it: when strangers come faster than they can be greeted,
    /// the newest is the one most likely still waiting for its challenge.
    /// </summary>
    [Fact]
    public void The_newest_stranger_is_greeted_ahead_of_a_crowd_that_came_before_it()
    {
        var heard = new Doorman();
        using var listener = new UdpListener(new IPEndPoint(IPAddress.Loopback, 0), heard);
        var address = $"127.0.0.1:{listener.Port}";
        var crowd = Crowd(address, 100, pumps: 5);

        // The crowd's requests are read and wait; then the newcomer's.
        listener.Poll();
        // Connects after the crowd has been read, and so is the newest of those waiting.
        using var newcomer = new UdpNetwork().Connect(address);
        int admittedWhenGreeted = -1;
        for (var clock = Stopwatch.StartNew(); admittedWhenGreeted < 0 && clock.Elapsed.TotalSeconds < 10;)
        {
            newcomer.Pump();
            if (newcomer.TryReceive(out _))
                admittedWhenGreeted = heard.Admitted;
            listener.Poll();
            listener.Rest();
        }

        // In order of arrival it would have been greeted after all 100.
        Assert.InRange(admittedWhenGreeted, 1, 50);
        crowd.ForEach(other => other.Dispose());
    }

    /// <summary>
    /// A stranger that connects just before a crowd of 600 that all come at once is still greeted: strangers waiting to be
    /// greeted are forgotten only once they have waited longer than a client would, not because many came after them.
    /// </summary>
    [Fact]
    public void A_stranger_at_the_head_of_a_crowd_that_comes_all_at_once_is_still_greeted()
    {
        var heard = new Doorman();
        using var listener = new UdpListener(new IPEndPoint(IPAddress.Loopback, 0), heard);
        var address = $"127.0.0.1:{listener.Port}";
        using var stranger = new UdpNetwork().Connect(address);
        // One pump sends the request before any of the crowd exists.
        stranger.Pump();
        // Admitting all 600 takes the Doorman about 300 ms, so many are still waiting after the
        // first slices.
        var crowd = Crowd(address, 600, pumps: 3);

        bool greeted = false;
        for (var clock = Stopwatch.StartNew(); !greeted && clock.Elapsed.TotalSeconds < 5;)
        {
            stranger.Pump();
            greeted = stranger.TryReceive(out _);
            listener.Poll();
            listener.Rest();
        }

        Assert.True(greeted);
        crowd.ForEach(other => other.Dispose());
    }

    /// <summary>
    /// Ten connections whose every message costs half a millisecond, as a join with a long replay does, beside one whose
    /// messages cost nothing: a turn is a share of time, so the cheap one's messages are all handled within a few rounds.
    /// </summary>
    [Fact]
    public void A_connection_with_cheap_messages_is_not_held_back_one_message_a_round_by_costly_ones()
    {
        var heard = new Ledger();
        using var listener = new UdpListener(new IPEndPoint(IPAddress.Loopback, 0), heard);
        var address = $"127.0.0.1:{listener.Port}";
        const byte Cheap = 1;
        var clients = Enumerable.Range(0, 11).Select(_ => new UdpNetwork().Connect(address)).ToList();
        var greeted = new HashSet<IClientConnection>();
        for (var clock = Stopwatch.StartNew(); heard.Order.Count < clients.Count && clock.Elapsed.TotalSeconds < 10;)
        {
            foreach (var client in clients)
            {
                client.Pump();
                // The first client is number 1, the only one that Ledger handles without cost. The
                // others get numbers from 11 to 21, as the count already includes the client just
                // added.
                if (client.TryReceive(out _) && greeted.Add(client))
                    client.Send([client == clients[0] ? Cheap : (byte)(10 + greeted.Count)], Delivery.Reliable);
            }

            listener.Poll();
            listener.Rest();
        }

        // Forgets the messages that gave the numbers; Ledger still knows who is who, so the zeros
        // sent next are not taken for numbers.
        heard.Order.Clear();
        foreach (var client in clients)
        {
            for (int i = 0; i < 20; i++) client.Send([0], Delivery.Reliable);
            client.Pump();
        }

        // Everything should be waiting before the server takes its first turn, so that the order
        // shows its choice and not the times of arrival.
        Thread.Sleep(100);
        Serve(listener, () => heard.Order.Count >= 20 * clients.Count);

        Assert.Equal(20 * clients.Count, heard.Order.Count);
        int lastCheap = heard.Order.LastIndexOf(Cheap);
        // With one message each round, the 20 cheap ones would spread over 19 rounds of 11, or 209
        // places. The limit of 40 leaves room for the other 19 cheap ones and about two rounds of
        // the ten costly clients.
        Assert.InRange(lastCheap - heard.Order.IndexOf(Cheap), 0, 4 * (clients.Count - 1));
        clients.ForEach(client => client.Dispose());
    }

    /// <summary>
    /// While the server's thread is busy elsewhere and does not poll, what arrives is still read off the socket into the lanes,
    /// so that a long pass of the server never leaves the socket unread and its peers' acknowledgements waiting.
    /// </summary>
    [Fact]
    public void What_arrives_is_read_off_the_socket_while_the_servers_thread_does_not_poll()
    {
        using var listener = new UdpListener(new IPEndPoint(IPAddress.Loopback, 0), new Ledger());
        using var client = new UdpNetwork().Connect($"127.0.0.1:{listener.Port}");
        // The last polling in this test: the greeting opens the connection, and from then on the
        // server's thread is left out.
        Serve(listener, () => client.TryReceive(out _), meanwhile: client.Pump);

        const int Messages = 100, Length = 100;
        for (int i = 0; i < Messages; i++) client.Send(new byte[Length], Delivery.Reliable);
        // The client pumps and the listener is only asked for its count, so the count can grow
        // only if something else reads the socket.
        for (var clock = Stopwatch.StartNew(); listener.QueuedBytes < Messages * Length && clock.Elapsed.TotalSeconds < 5;)
        {
            client.Pump();
            Thread.Sleep(1);
        }

        // At least the 10,000 bytes of content; the upper end allows for what is counted on top of
        // each message.
        Assert.InRange(listener.QueuedBytes, Messages * Length, 4 * Messages * Length);
    }

    /// <summary>Connections that each ask to connect and pump a few times, 10 ms apart, so that their requests reach the server.</summary>
    private static List<IClientConnection> Crowd(string address, int count, int pumps)
    {
        var crowd = Enumerable.Range(0, count).Select(_ => new UdpNetwork().Connect(address)).ToList();
        for (int i = 0; i < pumps; i++)
        {
            crowd.ForEach(other => other.Pump());
            Thread.Sleep(10);
        }

        return crowd;
    }

    /// <summary>Runs the listener until the condition holds or the seconds are up, doing the other thing first in each round.</summary>
    private static void Serve(UdpListener listener, Func<bool> until, double seconds = 10, Action? meanwhile = null)
    {
        // The condition is asked before each round and may itself take a message from a client.
        // Running out of time is not reported here, so callers assert what they need afterwards.
        for (var clock = Stopwatch.StartNew(); !until() && clock.Elapsed.TotalSeconds < seconds;)
        {
            meanwhile?.Invoke();
            listener.Poll();
            listener.Rest();
        }
    }

    /// <summary>
    /// Blocks until the peer prints a line. If it ended instead, ReadLine gives null and its error
    /// output appears in the failure message.
    /// </summary>
    private static void Expect(string line, Process peer) => Assert.Equal(line, peer.StandardOutput.ReadLine() ?? peer.StandardError.ReadToEnd());

    private static void ThrowJunk(IPEndPoint target)
    {
        using var socket = new UdpClient(new IPEndPoint(IPAddress.Loopback, 0));
        // A fixed seed, so each run throws the same junk.
        var dice = new Random(1);
        for (int i = 0; i < 5000; i++)
        {
            // Even rounds give 1 to 39 bytes and odd ones 1 to 1399, as the upper end is
            // exclusive: some about the size of a header, some near a full packet.
            byte[] junk = new byte[dice.Next(1, i % 2 == 0 ? 40 : 1400)];
            dice.NextBytes(junk);
            socket.Send(junk, target);
        }
    }

    private Process StartPeer(ServerProcess server, string role)
    {
        // Starts this test program again; its arguments lead it to Peer.Play instead of the test
        // runner. Keeping the process in the list lets Dispose end it.
        _started.Add(ServerProcess.Launch(typeof(Peer).Assembly, Peer.Command, server.Address, role));
        return _started[^1];
    }

    /// <summary>Takes a fifth of a millisecond over each message of the first connection, as a busy server would.</summary>
    private sealed class SlowEar : IPeerListener
    {
        /// <summary>
        /// The flooder, as it is the first to connect; any other peer counts as the newcomer.
        /// </summary>
        private IPeer? _first;

        public List<int> Flood { get; } = [];

        public int FloodHeardBeforeNewcomer { get; private set; } = -1;

        public void OnConnected(IPeer peer)
        {
            _first ??= peer;
            // The greeting, which the clients wait for before they send.
            peer.Send([0], Delivery.Reliable);
        }

        public void OnReceived(IPeer peer, ReadOnlyMemory<byte> message, Delivery delivery)
        {
            if (peer != _first)
            {
                FloodHeardBeforeNewcomer = Flood.Count;
                return;
            }

            // Spins instead of sleeping, because a sleep cannot be trusted to be as short as 0.2
            // ms. A second divided by 5000 gives that time in ticks.
            for (long until = Stopwatch.GetTimestamp() + Stopwatch.Frequency / 5000; Stopwatch.GetTimestamp() < until;)
            {
            }

            Flood.Add(BitConverter.ToInt32(message.Span));
        }

        public void OnClosed(IPeer peer) { }
    }

    /// <summary>Counts what each peer sent by the number its first message gives, taking a fifth of a millisecond over each.</summary>
    private sealed class Tally : IPeerListener
    {
        private readonly Dictionary<IPeer, byte> _senders = [];

        public Dictionary<byte, int> Heard { get; } = [];

        public void OnConnected(IPeer peer) => peer.Send([0], Delivery.Reliable);

        public void OnReceived(IPeer peer, ReadOnlyMemory<byte> message, Delivery delivery)
        {
            for (long until = Stopwatch.GetTimestamp() + Stopwatch.Frequency / 5000; Stopwatch.GetTimestamp() < until;)
            {
            }

            // Only the first message of a peer is read for its number; later ones count for that
            // peer whatever they hold.
            if (!_senders.TryGetValue(peer, out byte sender))
                _senders[peer] = sender = message.Span[0];
            Heard[sender] = Heard.GetValueOrDefault(sender) + 1;
        }

        public void OnClosed(IPeer peer) { }
    }

    /// <summary>Takes half a millisecond over each connection, as a signature check would.</summary>
    private sealed class Doorman : IPeerListener
    {
        public int Admitted { get; private set; }

        public int Messages { get; private set; }

        public void OnConnected(IPeer peer)
        {
            // A second divided by 2000 is half a millisecond, so 100 strangers take about 50 ms.
            for (long until = Stopwatch.GetTimestamp() + Stopwatch.Frequency / 2000; Stopwatch.GetTimestamp() < until;)
            {
            }

            Admitted++;
            peer.Send([0], Delivery.Reliable);
        }

        /// <summary>How many connections had been admitted when the first message was handled.</summary>
        public int AdmittedAtFirstMessage { get; private set; } = -1;

        public void OnReceived(IPeer peer, ReadOnlyMemory<byte> message, Delivery delivery)
        {
            // The count is compared before it is raised, so only the first message takes the
            // snapshot.
            if (Messages++ == 0)
                AdmittedAtFirstMessage = Admitted;
        }

        public void OnClosed(IPeer peer) { }
    }

    /// <summary>Records whose messages it handled, in order, by the number each sent first; all but number 1 cost half a millisecond.</summary>
    private sealed class Ledger : IPeerListener
    {
        private readonly Dictionary<IPeer, byte> _senders = [];

        public List<byte> Order { get; } = [];

        public void OnConnected(IPeer peer) => peer.Send([0], Delivery.Reliable);

        public void OnReceived(IPeer peer, ReadOnlyMemory<byte> message, Delivery delivery)
        {
            if (!_senders.TryGetValue(peer, out byte sender))
                _senders[peer] = sender = message.Span[0];
            // For number 1 the end time is already reached, so its messages pass without waiting.
            for (long until = Stopwatch.GetTimestamp() + (sender == 1 ? 0 : Stopwatch.Frequency / 2000); Stopwatch.GetTimestamp() < until;)
            {
            }

            Order.Add(sender);
        }

        public void OnClosed(IPeer peer) { }
    }

    /// <summary>
    /// Ignores everything, for the test that looks at nothing but the socket's buffer.
    /// </summary>
    private sealed class Deaf : IPeerListener
    {
        public void OnConnected(IPeer peer) { }

        public void OnReceived(IPeer peer, ReadOnlyMemory<byte> message, Delivery delivery) { }

        public void OnClosed(IPeer peer) { }
    }
}
