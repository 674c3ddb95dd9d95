using System.Diagnostics;
using Vesperine.Protocol;
using Vesperine.Server;

namespace Vesperine.Tools;

/// <summary>The attacks, each run alone against a server of its own.</summary>
internal enum AttackKind
{
    /// <summary>Connections that each fill eight channels' history at the byte rate.</summary>
    Hoard,

    /// <summary>Sixteen fill one channel with long messages and eight re-subscribe to it as fast as they may.</summary>
    Resubscribe,

    /// <summary>Eight join and leave rooms that buffer 468 kB each.</summary>
    Join,

    /// <summary>2,000 hold full rooms of one seat in a region of their own; four ask for a random room there 900 times a second.</summary>
    RandomJoin,

    /// <summary>500 ask to join and leave rooms of 468 kB at once, and again as soon as they are out.</summary>
    ReplayLoop,

    /// <summary>800 that read what arrives once a second ask for eight replays of 468 kB each time.</summary>
    SlowReplay,

    /// <summary>4,000 sign-ins a second, each with a key and an id of its own.</summary>
    KeyedSignIn,

    /// <summary>2,046 members sit in rooms of eight and do nothing.</summary>
    IdleSeats,

    /// <summary>400 whisper 16 kB each at the honest victim's public id, each within the byte rate.</summary>
    Whisper,

    /// <summary>10,000 connections that never sign in.</summary>
    Unsigned,

    /// <summary>400 look up 200 friends four times a second, each answer naming a room with a long name.</summary>
    FriendLookup,
}

/// <summary>What one attack measured. Sign-in runs from opening a connection to its welcome.</summary>
/// <param name="Failed">The honest players' checks that did not hold; empty when they kept playing.</param>
internal sealed record AttackReport(
    string Kind, int Seconds, int MemoryMb, string Load, int StartRssMb, int PeakRssMb, int EndRssMb, double ServerCores, double ToolCores,
    int Attackers, double AttackerMbSent, double AttackerMbReceived, Dictionary<string, int> Closed, Dictionary<string, int> Refused,
    string? Extra, ObserverReport Honest, List<string> Failed)
{
    public int ServerFaultLines { get; init; }

    /// <summary>How the server ended, when it ended by itself before the attack was over.</summary>
    public string? ServerExit { get; init; }

    public bool Passed => Failed.Count == 0 && ServerFaultLines == 0 && ServerExit is null;
}

/// <summary>One attack beside honest players, with the server's resident memory sampled ten times a second.</summary>
internal sealed class AttackRun(ServerProcess server, AttackKind kind, int memoryMb, int hoarderCount)
{
    private const int Threads = 3;
    private const int Fillers = 16;
    private const int Resubscribers = 8;
    private const int ResubscribesPerStep = 2;
    private const int ChannelsEach = 8;
    private const int KeepersPerVault = 4;
    private const int BufferedCalls = 12;
    private const int BufferedCallBytes = 9_750;
    private const int Holders = 2_000;
    private const int Askers = 4;
    private const int AsksPerSecond = 900;
    private const int Loopers = 500;
    private const int SlowReaders = 800;
    private const int ReplaysPerRead = 8;
    private const int SignInsPerSecond = 4_000;
    private const int FloodThreads = 3;
    private const double FloodPatience = 1;
    private const int IdleMembers = 2_046;
    private const int Whisperers = 400;
    private const int Strangers = 10_000;
    private const int LookersUp = 400;
    private const double LookupInterval = 0.25;
    private const int LetInBatch = 250;
    private static readonly TimeSpan LettingIn = TimeSpan.FromSeconds(20);
    private static readonly TimeSpan Quiet = TimeSpan.FromSeconds(3);
    private static readonly TimeSpan Drain = TimeSpan.FromSeconds(2);

    /// <summary>A tenth below the byte rate that the server allows one connection.</summary>
    private static readonly double LongTextInterval = Limits.TextBytes / (new ServerLimits().BytesPerSecond * 0.9);

    private static readonly string LongText = new('x', Limits.TextBytes);

    private readonly List<AttackClient> _attackers = [];
    private int _flooded;
    private int _floodWelcomed;
    private int _floodFailed;

    public AttackReport Run(TimeSpan duration)
    {
        using var observer = ObserverProcess.Start(server.Address);
        using var stopAttack = new CancellationTokenSource();
        int startRss = Rss();
        var ready = Stopwatch.StartNew();
        while (ready.Elapsed < Quiet || (!observer.IsReady && ready.Elapsed < 4 * Quiet)) Thread.Sleep(50);
        if (!observer.IsReady)
        {
            observer.Stop();
            throw new PlaytestException("The honest players did not settle in before the attack.");
        }

        Arm(observer.VictimId);
        if (kind != AttackKind.Unsigned)
            LetIn();
        int peakRss = startRss;
        var tool = Process.GetCurrentProcess();
        var (clock, processor, toolProcessor) = (Stopwatch.StartNew(), ServerProcessor(), tool.TotalProcessorTime);
        observer.StartAttack();
        var running = Enumerable.Range(0, Threads).Select(share => Task.Run(() => Attack(share, stopAttack.Token))).ToList();
        if (kind == AttackKind.KeyedSignIn)
            running.AddRange(Enumerable.Range(0, FloodThreads).Select(_ => Task.Run(() => Flood(SignInsPerSecond / FloodThreads, stopAttack.Token))));
        while (clock.Elapsed < duration)
        {
            Thread.Sleep(100);
            peakRss = Math.Max(peakRss, Rss());
        }

        tool.Refresh();
        double cores = (ServerProcessor() - processor) / clock.Elapsed, toolCores = (tool.TotalProcessorTime - toolProcessor) / clock.Elapsed;
        stopAttack.Cancel();
        Task.WaitAll([.. running]);
        observer.EndAttack();
        for (var drain = Stopwatch.StartNew(); drain.Elapsed < Drain; Thread.Sleep(100)) peakRss = Math.Max(peakRss, Rss());
        var seen = observer.Stop();

        var closed = _attackers.Where(client => client.Closures > 0).GroupBy(client => $"{client.RoleName}: {client.LastCloseReason}")
            .ToDictionary(group => group.Key, group => group.Sum(client => client.Closures));
        var refused = _attackers.Where(client => client.Refusals is not null).SelectMany(client => client.Refusals!)
            .GroupBy(pair => pair.Key).ToDictionary(group => group.Key, group => group.Sum(pair => pair.Value));
        int seated = _attackers.Count(client => client.Seated);
        double sent = _attackers.Sum(client => client.BytesSent), received = _attackers.Sum(client => client.BytesReceived);
        int count = _attackers.Count;
        _attackers.ForEach(client => client.Dispose());

        string? extra = kind switch
        {
            AttackKind.KeyedSignIn => $"{_flooded} keyed sign-ins started, {_floodWelcomed} welcomed, {_floodFailed} not within {FloodPatience} s",
            AttackKind.Whisper => $"{seen.Whispers} whispers reached the victim",
            AttackKind.RandomJoin or AttackKind.IdleSeats => $"{seated} seated in rooms at the end",
            AttackKind.FriendLookup => $"the answers were {received / Math.Max(1, sent):0.#} times the questions",
            _ => null,
        };
        return new AttackReport(kind.ToString(), (int)duration.TotalSeconds, memoryMb, LoadAverage(), startRss,
            peakRss, Rss(), Math.Round(cores, 2), Math.Round(toolCores, 2), count, Math.Round(sent / (1 << 20), 1),
            Math.Round(received / (1 << 20), 1), closed, refused, extra, seen, AttackVerdict.Failures(seen, peakRss, memoryMb));
    }

    /// <summary>The machine's load over the last one, five and fifteen minutes, as figures taken on a busy machine are upper bounds.</summary>
    private static string LoadAverage() =>
        File.Exists("/proc/loadavg") ? string.Join(' ', File.ReadAllText("/proc/loadavg").Split(' ')[..3]) : "";

    /// <summary>The server's resident memory in megabytes, or 0 once it has ended.</summary>
    private int Rss()
    {
        server.Process.Refresh();
        return server.Process.HasExited ? 0 : (int)(server.Process.WorkingSet64 >> 20);
    }

    private TimeSpan ServerProcessor() => server.Process.HasExited ? TimeSpan.Zero : server.ProcessorTime;

    private AttackClient Chat(AttackClient.Role role) => new(server.Address, Service.Chat, role);

    private AttackClient Rooms(AttackClient.Role role, string realm) => new(server.Address, Service.Rooms, role, realm);

    /// <summary>Opens the attack's connections; they sign in once the attack's threads pump them.</summary>
    private void Arm(string victim)
    {
        switch (kind)
        {
            case AttackKind.Hoard:
                for (int i = 0; i < hoarderCount; i++) _attackers.Add(Chat(Hoard(i)));
                break;
            case AttackKind.Resubscribe:
                for (int i = 0; i < Fillers; i++) _attackers.Add(Chat(Fill));
                for (int i = 0; i < Resubscribers; i++) _attackers.Add(Chat(Resubscribe));
                break;
            case AttackKind.Join:
                Vaults(2);
                for (int i = 0; i < 8; i++) _attackers.Add(Rooms(Join($"vault{i % 2}"), "vault"));
                break;
            case AttackKind.RandomJoin:
                for (int i = 0; i < Holders; i++) _attackers.Add(Rooms(Keep($"hold{i}", creates: true, seats: 1, calls: 0), "far"));
                for (int i = 0; i < Askers; i++) _attackers.Add(Rooms(AskRandom, "far"));
                break;
            case AttackKind.ReplayLoop:
                Vaults(8);
                for (int i = 0; i < Loopers; i++) _attackers.Add(Rooms(Loop($"vault{i % 8}"), "vault"));
                break;
            case AttackKind.SlowReplay:
                Vaults(8);
                for (int i = 0; i < SlowReaders; i++)
                    _attackers.Add(new(server.Address, Service.Rooms, AskReplays($"vault{i % 8}"), "vault") { PumpEvery = 1 });
                break;
            case AttackKind.IdleSeats:
                for (int i = 0; i < IdleMembers; i++)
                    _attackers.Add(Rooms(Keep($"seat{i / Limits.Seats}", creates: i % Limits.Seats == 0, seats: Limits.Seats, calls: 0), "idle"));
                break;
            case AttackKind.Whisper:
                for (int i = 0; i < Whisperers; i++) _attackers.Add(Chat(Whisper(victim)));
                break;
            case AttackKind.Unsigned:
                for (int i = 0; i < Strangers; i++)
                    _attackers.Add(new(server.Address, Service.Rooms, static (AttackClient _, Notice? _, ref MessageReader _) => { }, signsIn: false));
                break;
            case AttackKind.FriendLookup:
                // A short id that names a room with a long name: the answer is many times the question.
                string hostId = "h" + Random.Shared.Next(10_000);
                var host = new AttackClient(server.Address, Service.Rooms, Keep(new string('r', Limits.NameBytes - 8), creates: true, seats: 4, calls: 0),
                    key: Identity.CreateKey(), userId: hostId);
                _attackers.Add(host);
                string[] ids = [.. Enumerable.Repeat(hostId, Limits.FriendsInLookup)];
                for (int i = 0; i < LookersUp; i++) _attackers.Add(Rooms(LookUp(ids), "eu"));
                break;
        }
    }

    /// <summary>Rooms of eight whose four keepers each buffer as much as one member may.</summary>
    private void Vaults(int count)
    {
        for (int vault = 0; vault < count; vault++)
            for (int i = 0; i < KeepersPerVault; i++)
                _attackers.Add(Rooms(Keep($"vault{vault}", creates: i == 0, seats: Limits.Seats, calls: BufferedCalls), "vault"));
    }

    /// <summary>
    /// Opens the attackers' connections a batch at a time and lets them sign in and take their places before the attack is
    /// timed, since a crowd that opens all at once has its oldest pushed out by those not yet signed in.
    /// </summary>
    private void LetIn()
    {
        var clock = Stopwatch.StartNew();
        int opened = 0;
        var batchAt = Stopwatch.StartNew();
        while (clock.Elapsed < LettingIn)
        {
            int signedIn = 0;
            for (int i = 0; i < opened; i++)
            {
                _attackers[i].Step();
                if (_attackers[i].IsSignedIn) signedIn++;
            }

            if (opened == _attackers.Count && signedIn == opened)
                break;
            if (opened < _attackers.Count && (signedIn >= opened * 0.95 || batchAt.Elapsed.TotalSeconds > 1))
            {
                opened = Math.Min(opened + LetInBatch, _attackers.Count);
                batchAt.Restart();
            }

            Thread.Sleep(5);
        }
    }

    private void Attack(int share, CancellationToken stop)
    {
        while (!stop.IsCancellationRequested)
        {
            for (int i = share; i < _attackers.Count; i += Threads) _attackers[i].Step();
            Thread.Sleep(5);
        }
    }

    /// <summary>Signs in at the given rate with a new id each time, under one of a few keys, and leaves once welcomed.</summary>
    private void Flood(int perSecond, CancellationToken stop)
    {
        var keys = Enumerable.Range(0, 16).Select(_ => Identity.CreateKey()).ToArray();
        var waiting = new List<(IClientConnection Connection, long Opened, string Id, byte[] Key)>();
        var writer = new MessageWriter();
        var clock = Stopwatch.StartNew();
        int started = 0, prefix = Random.Shared.Next(1_000_000);
        while (!stop.IsCancellationRequested)
        {
            // Behind by more than a tenth of a second, it lets the rest go rather than open them all at once.
            long due = (long)(clock.Elapsed.TotalSeconds * perSecond);
            started = (int)Math.Max(started, due - (perSecond / 10));
            for (; started < due; started++)
            {
                waiting.Add((new UdpNetwork().Connect(server.Address), Stopwatch.GetTimestamp(),
                    $"Flood{prefix}x{Environment.CurrentManagedThreadId}x{started}", keys[started % keys.Length]));
                Interlocked.Increment(ref _flooded);
            }

            for (int i = waiting.Count - 1; i >= 0; i--)
            {
                var (connection, opened, id, key) = waiting[i];
                bool welcomed = KeyedSignIn.Advance(connection, id, key, writer);
                bool late = Stopwatch.GetElapsedTime(opened).TotalSeconds > FloodPatience || connection.CloseReason is not null;
                if (!welcomed && !late) continue;
                if (welcomed) Interlocked.Increment(ref _floodWelcomed);
                else Interlocked.Increment(ref _floodFailed);
                connection.Dispose();
                waiting.RemoveAt(i);
            }

            Thread.Sleep(1);
        }

        waiting.ForEach(entry => entry.Connection.Dispose());
    }

    /// <summary>Fills the shared channel with sixteen long messages, paced within the byte rate.</summary>
    private static void Fill(AttackClient client, Notice? notice, ref MessageReader reader)
    {
        if (notice is not null || client.Seconds < client.NextAt || client.Stage > Fillers) return;
        if (client.Stage == 0) client.Send(client.Writer.Begin(Request.Subscribe).Name("hall"));
        else client.Send(client.Writer.Begin(Request.Publish).Name("hall").Text(LongText));
        client.Stage++;
        client.NextAt = client.Seconds + 0.15;
    }

    private static void Resubscribe(AttackClient client, Notice? notice, ref MessageReader reader)
    {
        if (notice is not null) return;
        for (int i = 0; i < ResubscribesPerStep; i++) client.Send(client.Writer.Begin(Request.Subscribe).Name("hall"));
    }

    /// <summary>Eight channels of its own, each given a long message in turn, as often as the byte rate allows.</summary>
    private static AttackClient.Role Hoard(int index) => (AttackClient client, Notice? notice, ref MessageReader reader) =>
    {
        if (notice is not null || client.Seconds < client.NextAt) return;
        if (client.Stage == 0)
        {
            for (int channel = 0; channel < ChannelsEach; channel++) client.Send(client.Writer.Begin(Request.Subscribe).Name($"hoard{index}-{channel}"));
        }
        else
        {
            client.Send(client.Writer.Begin(Request.Publish).Name($"hoard{index}-{client.Stage % ChannelsEach}").Text(LongText));
        }

        client.Stage++;
        client.NextAt = client.Seconds + LongTextInterval;
    };

    /// <summary>Whispers a long message at one player as often as the byte rate allows.</summary>
    private static AttackClient.Role Whisper(string victim) => (AttackClient client, Notice? notice, ref MessageReader reader) =>
    {
        if (notice is not null || client.Seconds < client.NextAt) return;
        client.Send(client.Writer.Begin(Request.Whisper).Name(victim).Text(LongText));
        client.NextAt = client.Seconds + LongTextInterval;
    };

    /// <summary>A member of a room that buffers what it is told to, and stays. The one that creates it tries that first.</summary>
    private static AttackClient.Role Keep(string room, bool creates, int seats, int calls)
    {
        int attempts = creates ? 0 : 1;
        return (AttackClient client, Notice? notice, ref MessageReader reader) =>
        {
            if (notice == Notice.JoinedRoom)
            {
                client.Seated = true;
                for (int i = 0; i < calls; i++)
                    client.Send(client.Writer.Begin(Request.Call).Int(Audience.OthersBuffered).Int(1).Bytes(new byte[BufferedCallBytes]));
                client.Stage = 2;
            }
            else if (notice == Notice.JoinFailed)
            {
                (client.Stage, client.NextAt) = (0, client.Seconds + 0.2);
            }
            else if (notice is null && client.Stage == 0 && client.Seconds >= client.NextAt)
            {
                client.Send(JoinRequest(client.Writer, room, creates: attempts++ % 2 == 0, seats));
                client.Stage = 1;
            }
        };
    }

    /// <summary>Joins a room, takes its replay, leaves and joins again.</summary>
    private static AttackClient.Role Join(string room) => (AttackClient client, Notice? notice, ref MessageReader reader) =>
    {
        if (notice == Notice.JoinedRoom)
        {
            client.Send(client.Writer.Begin(Request.LeaveRoom));
        }
        else if (notice is Notice.LeftRoom or Notice.JoinFailed)
        {
            (client.Stage, client.NextAt) = (0, client.Seconds + (notice == Notice.JoinFailed ? 0.1 : 0));
        }
        else if (notice is null && client.Stage == 0 && client.Seconds >= client.NextAt)
        {
            client.Send(JoinRequest(client.Writer, room, creates: false, 0));
            client.Stage = 1;
        }
    };

    /// <summary>Asks to join a room and leave it again in one breath, and does so again once it is out, so its seat is never held.</summary>
    private static AttackClient.Role Loop(string room) => (AttackClient client, Notice? notice, ref MessageReader reader) =>
    {
        if (notice == Notice.LeftRoom)
        {
            client.Stage = 0;
        }
        else if (notice is null && client.Stage == 0)
        {
            client.Send(JoinRequest(client.Writer, room, creates: false, 0));
            client.Send(client.Writer.Begin(Request.LeaveRoom));
            client.Stage = 1;
        }
    };

    /// <summary>Each time it reads, asks to join and leave a room several times over, whose replays it reads only a second later.</summary>
    private static AttackClient.Role AskReplays(string room) => (AttackClient client, Notice? notice, ref MessageReader reader) =>
    {
        if (notice is not null) return;
        for (int i = 0; i < ReplaysPerRead; i++)
        {
            client.Send(JoinRequest(client.Writer, room, creates: false, 0));
            client.Send(client.Writer.Begin(Request.LeaveRoom));
        }
    };

    /// <summary>Asks for a random room 900 times a second, a little under the rate of messages.</summary>
    private static void AskRandom(AttackClient client, Notice? notice, ref MessageReader reader)
    {
        if (notice is not null) return;
        if (client.Stage == 0) (client.Stage, client.NextAt, client.Count) = (1, client.Seconds, 0);
        int due = (int)((client.Seconds - client.NextAt) * AsksPerSecond);
        client.Count = Math.Max(client.Count, due - (AsksPerSecond / 10));
        for (; client.Count < due; client.Count++)
            client.Send(client.Writer.Begin(Request.JoinRandomRoom).Name("Player").Properties([]).Names([]).Properties([]));
    }

    /// <summary>Asks where the same friend is, two hundred times over, four times a second.</summary>
    private static AttackClient.Role LookUp(string[] ids) => (AttackClient client, Notice? notice, ref MessageReader reader) =>
    {
        if (notice is not null || client.Seconds < client.NextAt) return;
        client.Send(client.Writer.Begin(Request.FindFriends).Names(ids));
        client.NextAt = client.Seconds + LookupInterval;
    };

    private static MessageWriter JoinRequest(MessageWriter writer, string room, bool creates, int seats)
    {
        writer.Begin(creates ? Request.CreateRoom : Request.JoinRoom).Name("Player").Properties([]).Names([]).Name(room);
        return creates ? writer.Bool(true).Int(seats).Properties([]).Names([]) : writer;
    }
}
