using System.Diagnostics;
using Vesperine.Protocol;

namespace Vesperine.Tools;

/// <summary>What the honest players beside an attack saw.</summary>
public sealed record ObserverReport(
    int QuietSignIns, int QuietSignInMsP99, int SignIns, int SignInsFailed, int SignInMsP50, int SignInMsP95, int SignInMsP99, int SignInMsMax,
    int CallsSent, int CallsLost, int CallMsP99, int CallMsMax, int PairClosures, int FreshRooms, int FreshRoomsFailed,
    int PartyChecks, int PartyChecksFailed, string? VictimClosedFor, int Whispers, string? HonestClosedFor, string? SignInFailedFor);

/// <summary>
/// Honest players beside an attack, pumped on threads of their own in a process of their own so that only the server's delays
/// count: a room pair that trades calls, a party whose history a newcomer checks now and then, a player that others may whisper
/// at, a fresh room now and then, and a stranger signing in every tenth of a second.
/// </summary>
internal sealed class Observer
{
    private const double CallInterval = 1.0 / 20;
    private const double SpeakInterval = 1;
    private const double CheckInterval = 3;
    private const double FreshRoomInterval = 4;
    private const double Patience = 3;
    private const double SignInInterval = 0.1;
    private const double SignInPatience = 5;
    private const string Party = "party";

    private readonly Stopwatch _clock = Stopwatch.StartNew();
    private readonly string _room = "watch" + Random.Shared.Next(1_000_000);
    private readonly List<int> _callMs = [];
    private readonly List<int> _signInMs = [];
    private readonly List<int> _quietSignInMs = [];
    private readonly int[] _confirmed = [-1, -1];
    private readonly int[] _expected = [-1, -1];
    private readonly int[] _heard = [-1, -1];
    private readonly AttackClient[] _pair;
    private readonly AttackClient[] _party;
    private readonly AttackClient _newcomer;
    private readonly AttackClient _fresh;
    private readonly AttackClient _victim;
    private volatile bool _attacking;
    private volatile bool _calling = true;
    private int _roomCount;
    private int _callsSent;
    private int _signInsFailed;
    private int _freshRooms;
    private int _freshRoomsFailed;
    private int _partyChecks;
    private int _partyChecksFailed;
    private int _whispers;
    private string? _victimClosedFor;
    private string? _signInFailedFor;

    private readonly string _address;

    public Observer(string address)
    {
        _address = address;
        _pair = [new(address, Service.Rooms, Member(creates: true)), new(address, Service.Rooms, Member(creates: false))];
        _party = [new(address, Service.Chat, Speaker(0)), new(address, Service.Chat, Speaker(1))];
        _newcomer = new(address, Service.Chat, Newcomer);
        _fresh = new(address, Service.Rooms, Fresh);
        _victim = new(address, Service.Chat, Victim);
    }

    /// <summary>The public id others may whisper at, once the victim has signed in.</summary>
    public string VictimId => _victim.UserId;

    public bool IsAttacking
    {
        get => _attacking;
        set => _attacking = value;
    }

    /// <summary>The pair stops calling, so that what is still on its way can arrive before calls are counted lost.</summary>
    public void StopCalls() => _calling = false;

    private double Now => _clock.Elapsed.TotalSeconds;

    private int NowMs => (int)_clock.ElapsedMilliseconds;

    /// <summary>Pumps the honest players until told to stop.</summary>
    public void Run(CancellationToken stop)
    {
        AttackClient[] all = [.. _pair, .. _party, _newcomer, _fresh, _victim];
        while (!stop.IsCancellationRequested)
        {
            foreach (var client in all) client.Step();
            if (_victim.LastCloseReason is { } reason) _victimClosedFor ??= reason;
            Thread.Sleep(2);
        }

        foreach (var client in all) client.Dispose();
    }

    /// <summary>True once the pair trades calls, the party has spoken and the victim is signed in.</summary>
    public bool IsReady => _pair[0].Stage == 2 && _pair[1].Stage == 2 && _confirmed[0] >= 0 && _confirmed[1] >= 0 && _victim.IsSignedIn;

    public ObserverReport Report()
    {
        lock (_callMs) _callMs.Sort();
        lock (_signInMs) _signInMs.Sort();
        lock (_quietSignInMs) _quietSignInMs.Sort();
        var closed = _pair.Concat(_party).Append(_newcomer).Append(_fresh).FirstOrDefault(client => client.Closures > 0)?.LastCloseReason;
        return new ObserverReport(
            _quietSignInMs.Count, AttackVerdict.Percentile(_quietSignInMs, 0.99), _signInMs.Count, _signInsFailed,
            AttackVerdict.Percentile(_signInMs, 0.5), AttackVerdict.Percentile(_signInMs, 0.95), AttackVerdict.Percentile(_signInMs, 0.99),
            _signInMs.LastOrDefault(), _callsSent, _callsSent - _callMs.Count, AttackVerdict.Percentile(_callMs, 0.99), _callMs.LastOrDefault(),
            _pair[0].Closures + _pair[1].Closures, _freshRooms, _freshRoomsFailed, _partyChecks, _partyChecksFailed, _victimClosedFor,
            _whispers, closed, _signInFailedFor);
    }

    /// <summary>Opens a connection every tenth of a second and times its sign-in with a key of its own.</summary>
    public void SignIns(CancellationToken stop)
    {
        var waiting = new List<(IClientConnection Connection, Stopwatch Clock, string Id, byte[] Key, bool During)>();
        var writer = new MessageWriter();
        var next = Stopwatch.StartNew();
        while (!stop.IsCancellationRequested || waiting.Count > 0)
        {
            if (!stop.IsCancellationRequested && next.Elapsed.TotalSeconds >= SignInInterval)
            {
                next.Restart();
                waiting.Add((AttackClient.Network.Connect(_address), Stopwatch.StartNew(), $"Honest{Random.Shared.Next(1_000_000_000)}", Identity.CreateKey(), _attacking));
            }

            for (int i = waiting.Count - 1; i >= 0; i--)
            {
                var (connection, clock, id, key, during) = waiting[i];
                bool done = KeyedSignIn.Advance(connection, id, key, writer);
                if (done)
                {
                    var times = during ? _signInMs : _quietSignInMs;
                    lock (times) times.Add((int)clock.ElapsedMilliseconds);
                }

                if (!done && clock.Elapsed.TotalSeconds < SignInPatience && connection.CloseReason is null) continue;
                if (!done && during)
                {
                    Interlocked.Increment(ref _signInsFailed);
                    _signInFailedFor = connection.CloseReason ?? $"no welcome within {SignInPatience} s";
                }

                connection.Dispose();
                waiting.RemoveAt(i);
            }

            Thread.Sleep(1);
        }
    }

    /// <summary>One of the pair: the first creates a room of four, the second joins it; then each calls the other 20 times a second.</summary>
    private AttackClient.Role Member(bool creates) => (AttackClient client, Notice? notice, ref MessageReader reader) =>
    {
        var other = _pair[creates ? 1 : 0];
        if (notice == Notice.JoinedRoom)
        {
            (client.Stage, client.NextAt) = (2, client.Seconds);
        }
        else if (notice == Notice.JoinFailed)
        {
            (client.Stage, client.NextAt) = (0, client.Seconds + 0.5);
        }
        else if (notice == Notice.PlayerLeft && !creates && client.Stage == 2)
        {
            // The creator was closed and makes a new room; follow it there.
            client.Send(client.Writer.Begin(Request.LeaveRoom));
            client.Stage = 3;
        }
        else if (notice == Notice.LeftRoom)
        {
            client.Stage = 0;
        }
        else if (notice == Notice.Call)
        {
            reader.Int();
            reader.Bool();
            reader.Bool();
            reader.Int();
            reader.Name();
            var values = reader.Values();
            lock (_callMs) _callMs.Add(NowMs - (int)values[1]);
        }
        else if (notice is null && client.Stage == 0 && client.Seconds >= client.NextAt && (creates || other.Stage == 2))
        {
            client.Writer.Begin(creates ? Request.CreateRoom : Request.JoinRoom).Name("Honest").Properties([]).Names([]);
            if (creates)
                client.Writer.Name($"{_room}-{++_roomCount}").Bool(false).Int(4).Properties([]).Names([]);
            else
                client.Writer.Name($"{_room}-{_roomCount}");
            client.Send(client.Writer);
            client.Stage = 1;
        }
        else if (notice is null && client.Stage == 2 && other.Stage == 2 && _calling && client.Seconds >= client.NextAt)
        {
            client.Send(client.Writer.Begin(Request.Call).Int(Audience.Others).Int(1).Name("Beat").Values([client.Count++, NowMs]));
            _callsSent++;
            client.NextAt = Math.Max(client.NextAt + CallInterval, client.Seconds - CallInterval);
        }
    };

    /// <summary>A party member says something once a second; a message it hears from the channel is one the server has taken.</summary>
    private AttackClient.Role Speaker(int index) => (AttackClient client, Notice? notice, ref MessageReader reader) =>
    {
        if (notice == Notice.Published && reader.Name() == Party)
        {
            reader.Name();
            if (Said(reader.Text()) is var (member, count)) _confirmed[member] = Math.Max(_confirmed[member], count);
        }
        else if (notice == Notice.Subscribed)
        {
            client.Stage = 2;
        }
        else if (notice is null && client.Stage == 0)
        {
            client.Send(client.Writer.Begin(Request.Subscribe).Name(Party));
            client.Stage = 1;
        }
        else if (notice is null && client.Stage == 2 && client.Seconds >= client.NextAt)
        {
            client.Send(client.Writer.Begin(Request.Publish).Name(Party).Text($"member{index} said {client.Count++}"));
            client.NextAt = client.Seconds + SpeakInterval;
        }
    };

    private static (int Member, int Count)? Said(string text) =>
        text.Split(' ') is [var member, "said", var count] && member.StartsWith("member", StringComparison.Ordinal)
            && int.TryParse(member.AsSpan(6), out int index) && index is 0 or 1 && int.TryParse(count, out int said) ? (index, said) : null;

    /// <summary>
    /// Subscribes to the party's channel every few seconds of the attack and checks that its history holds what each member
    /// last said before the subscription, then leaves again.
    /// </summary>
    private void Newcomer(AttackClient client, Notice? notice, ref MessageReader reader)
    {
        if (notice == Notice.History && client.Stage == 1 && reader.Name() == Party)
        {
            reader.Name();
            if (Said(reader.Text()) is var (member, count)) _heard[member] = Math.Max(_heard[member], count);
        }
        else if (notice == Notice.Subscribed && client.Stage == 1)
        {
            _partyChecks++;
            if (_heard[0] < _expected[0] || _heard[1] < _expected[1]) _partyChecksFailed++;
            client.Send(client.Writer.Begin(Request.Unsubscribe).Name(Party));
            (client.Stage, client.NextAt) = (0, client.Seconds + CheckInterval);
        }
        else if (notice is null && client.Stage == 0 && _attacking && client.Seconds >= client.NextAt)
        {
            _confirmed.CopyTo(_expected, 0);
            Array.Fill(_heard, -1);
            client.Send(client.Writer.Begin(Request.Subscribe).Name(Party));
            (client.Stage, client.NextAt) = (1, client.Seconds + Patience);
        }
        else if (notice is null && client.Stage == 1 && client.Seconds >= client.NextAt)
        {
            (_partyChecks, _partyChecksFailed) = (_partyChecks + 1, _partyChecksFailed + 1);
            client.Send(client.Writer.Begin(Request.Unsubscribe).Name(Party));
            (client.Stage, client.NextAt) = (0, client.Seconds + CheckInterval);
        }
    }

    /// <summary>Creates a fresh room of four every few seconds of the attack, and leaves it again.</summary>
    private void Fresh(AttackClient client, Notice? notice, ref MessageReader reader)
    {
        if (notice == Notice.JoinedRoom)
        {
            // One that comes after its time was counted as failed, but must still be left.
            client.Send(client.Writer.Begin(Request.LeaveRoom));
            if (client.Stage == 1) _freshRooms++;
            (client.Stage, client.NextAt) = (0, client.Seconds + FreshRoomInterval);
        }
        else if (notice == Notice.JoinFailed && client.Stage == 1)
        {
            (_freshRooms, _freshRoomsFailed) = (_freshRooms + 1, _freshRoomsFailed + 1);
            (client.Stage, client.NextAt) = (0, client.Seconds + FreshRoomInterval);
        }
        else if (notice is null && client.Stage == 0 && _attacking && client.Seconds >= client.NextAt)
        {
            client.Send(client.Writer.Begin(Request.CreateRoom).Name("Honest").Properties([]).Names([])
                .Name($"{_room}-fresh{client.Count++}").Bool(false).Int(4).Properties([]).Names([]));
            (client.Stage, client.NextAt) = (1, client.Seconds + Patience);
        }
        else if (notice is null && client.Stage == 1 && client.Seconds >= client.NextAt)
        {
            (_freshRooms, _freshRoomsFailed) = (_freshRooms + 1, _freshRoomsFailed + 1);
            (client.Stage, client.NextAt) = (0, client.Seconds + FreshRoomInterval);
        }
    }

    private void Victim(AttackClient client, Notice? notice, ref MessageReader reader)
    {
        if (notice == Notice.Whispered) _whispers++;
    }
}
