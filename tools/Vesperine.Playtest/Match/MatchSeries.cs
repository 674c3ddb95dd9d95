using System.Security.Cryptography;
using System.Text;
using Vesperine.Content;
using static Vesperine.Harness.RunningMatch;

namespace Vesperine.Tools;

/// <summary>
/// Piloted clients playing match after match, each time with newly drawn characters and perks. Each match plays on a seed of its
/// own, drawn from the one before, on fresh clients and a fresh server, so that a series started on a match's seed plays it again.
/// </summary>
public sealed class MatchSeries : IDisposable
{
    private const double LongestMatch = 15 * 60;

    /// <summary>How long the clients get to hear of one another's last deeds; a killed one is missed only after a silence.</summary>
    private const double SettlingSeconds = 20;

    private const double BrainCountSeconds = 5;

    // What hangs on a match's seed, each drawn from a stream of its own.
    private const int DrawStream = 0;
    private const int PlaytestStream = 1;
    private const int NextMatchStream = 2;

    private readonly MatchOptions _options;
    private readonly TextWriter _log;
    private readonly bool _keepsClients;
    private Client[] _clients;
    private Random _random = new(0);
    private int _seed;
    private bool _played;

    /// <summary>
    /// Errors and disagreements are spelled out in the log. Clients that are kept play every match on one profile and server,
    /// which shows what a match leaves behind but ties each match to those before it.
    /// </summary>
    public MatchSeries(MatchOptions options, TextWriter log, bool keepsClients = false)
    {
        (_options, _log, _keepsClients, _seed) = (options, log, keepsClients, options.Seed);
        Playtest = NewPlaytest(_seed);
        _clients = new Client[options.Hunters + (options.Monster ? 1 : 0)];
    }

    /// <summary>The clients and server of the match that is next, or of the last one until the next begins.</summary>
    public Playtest Playtest { get; private set; }

    /// <summary>The seed of the match that is next.</summary>
    public int Seed => _seed;

    /// <summary>Raised before the clients take each frame, in every match of the series.</summary>
    public event Action? Stepping;

    public MatchReport PlayNext()
    {
        int seed = _seed;
        if (_played && !_keepsClients)
        {
            Playtest.Dispose();
            Playtest = NewPlaytest(seed);
            _clients = new Client[_clients.Length];
        }
        (_random, _seed, _played) = (new Random(Seeds.Mix(seed, DrawStream)), Seeds.Mix(seed, NextMatchStream), true);

        var match = Enter();
        double killAt = Playtest.Seconds + (_options.KillMasterAt ?? double.PositiveInfinity);
        double giveUpAt = Playtest.Seconds + LongestMatch;
        var waiting = match.Clients.ToList();
        var meter = new MatchMeter(match.Clients);
        int doubleBrains = 0;
        double countBrainsAt = Playtest.Seconds;

        while (Playtest.Seconds < giveUpAt && !match.Clients.Any(client => client.Get(() => GameController.Current is { getGameResult: true })))
        {
            if (Playtest.Seconds >= killAt && match.Clients.Count > 1)
            {
                match.Master.Kill();
                killAt = double.PositiveInfinity;
            }
            waiting.RemoveAll(TakeOver);
            if (Playtest.Seconds >= countBrainsAt)
            {
                doubleBrains += CountDoubleBrains(match);
                countBrainsAt = Playtest.Seconds + BrainCountSeconds;
            }
            Step(match);
            var master = match.Clients.FirstOrDefault(client => client.Get(() => RoomClient.IsMaster)) ?? match.Clients[0];
            if (!waiting.Contains(master)) meter.Sample(master);
        }

        bool agree = Settle(match);
        var (seen, stuck) = TakeBotLogs(match);
        var first = match.Clients[0];
        var (level, winner) = (first.Get(() => LevelIds.SceneOf(Game.levelId)), first.Get(Winner));
        string ending = $"{Playtest.Seconds:F4} {first.Get(Ending)}";
        int felled = first.Get(() => Game.currentTotems.Count - Game.countOfTotems);
        if (!agree || winner == MatchReport.Nobody)
            foreach (var client in match.Clients) _log.WriteLine($"{client}: {client.Get(Outcome)}; {client.Get(Bodies)}");
        foreach (var client in match.Clients) client.Run(Pilot.LetGo);
        match.ReturnToMenu();
        return meter.Report(seed, level, winner, TakeErrors(), agree) with
        {
            Ending = Convert.ToHexString(SHA256.HashData(Encoding.UTF8.GetBytes(ending)).AsSpan(0, 4)),
            Tactics = seen,
            TotemsFelled = felled,
            Stuck = stuck,
            DoubleBrains = doubleBrains,
        };
    }

    public void Dispose() => Playtest.Dispose();

    private Playtest NewPlaytest(int seed)
    {
        var playtest = new Playtest(Seeds.Mix(seed, PlaytestStream)) { FailsOnError = false };
        playtest.TolerateRaces();
        (playtest.Network.Delay, playtest.Network.Loss) = (_options.LagMs / 1000.0, _options.Loss);
        playtest.Stepping += () => Stepping?.Invoke();
        return playtest;
    }

    private static string Winner() =>
        !Game.getGameResult ? MatchReport.Nobody : Game.gameResultWin == Me.monster ? MatchReport.Monster : MatchReport.Hunters;

    private static string Outcome()
    {
        var totems = Game.currentTotems.Where(totem => totem.IsAlive() && totem.Health.IsAlive).Select(totem => totem.totemId).Order();
        var caged = Game.cages.Select(cage => cage.cageCode).Order();
        return $"{LevelIds.SceneOf(Game.levelId)}, winner {Winner()}, "
            + $"{Game.countOfTotems} totems [{string.Join(' ', totems)}], cages [{string.Join(' ', caged)}]";
    }

    /// <summary>Where everything stands at the end, finely enough that two runs which went apart anywhere differ here.</summary>
    private static string Ending() => $"{Clock.Time:F4} {Outcome()}: " + string.Join(", ", Game.hunterPlayers.Append(Game.monsterPlayer)
        .Where(body => body.IsAlive()).Select(body => $"{body!.View.ViewId} {body.health.Health:F3} {body.Entity.Position:F3}"));

    private static string Bodies() => string.Join(", ", Game.hunterPlayers.Append(Game.monsterPlayer).Where(body => body.IsAlive()).Select(body =>
        $"{body!.characterName} {body.View.ViewId} {body.health.Health:F0} hp{(body.inCage ? " caged" : "")} at {body.Entity.Position:F0}"));

    private static void DrawLoadout(bool monster, int seed, string? level)
    {
        var random = new Random(seed);
        int[] characters = [.. Enumerable.Range(0, PlayerTemplates.All.Length).Where(id =>
            PlayerTemplates.All[id].Require<PlayerController>().monster == monster)];
        int character = random.GetItems(characters, 1)[0];
        string[] perks = [.. PerkCatalog.Config.Perks.Where(perk => perk.IsMonsterPerk == monster).Select(perk => perk.IdPerk)];
        random.Shuffle(perks);
        Prepare(character, level);
        for (int cell = 0; cell < 4; cell++) SaveDataHelper.SetString(SaveKeys.CharPerk(character, cell), perks[cell]);
        SaveDataHelper.SetInt(SaveKeys.CharOpen(character), 1);
        MenuController.Instance!.OnChangeCharacter(character);
    }

    private RunningMatch Enter()
    {
        for (int seat = 0; seat < _clients.Length; seat++)
        {
            var (monster, seed, level) = (seat >= _options.Hunters, _random.Next(), _options.Level);
            if (_clients[seat] is not { IsRunning: true }) _clients[seat] = Playtest.LaunchToMenu();
            Playtest.WaitForMenu(_clients[seat]);
            _clients[seat].Run(() => DrawLoadout(monster, seed, level));
        }

        // In any order, so that the master is sometimes the monster.
        Client[] order = [.. _clients];
        _random.Shuffle(order);
        return Playtest.FindMatch(order);
    }

    private bool TakeOver(Client client)
    {
        if (!client.IsRunning) return true;
        if (!client.Get(() => GameController.Current is { HasStarted: true })) return false;
        int seed = _random.Next();
        client.Run(() => Pilot.TakeOver(seed));
        client.Run(Footprint.Watch);
        client.Run(BotLog.Clear);
        return true;
    }

    private void Step(RunningMatch match)
    {
        foreach (var client in match.Clients)
        {
            client.Run(Pilot.Fly);
            client.Run(BotLog.Watch);
        }
        Playtest.Step();
    }

    private bool Settle(RunningMatch match)
    {
        for (double deadline = Playtest.Seconds + SettlingSeconds; Playtest.Seconds < deadline;)
        {
            Step(match);
            if (match.Clients.DistinctBy(client => client.Get(Outcome)).Count() == 1) return true;
        }
        return false;
    }

    /// <summary>What the bots did on every client that drove some, and how often one stood stuck.</summary>
    private (string[] Seen, int Stuck) TakeBotLogs(RunningMatch match)
    {
        var seen = new SortedSet<string>(StringComparer.Ordinal);
        int stuck = 0;
        foreach (var client in match.Clients)
        {
            seen.UnionWith(client.Get(() => BotLog.Seen.ToList()));
            foreach (var line in client.Get(() => BotLog.Stuck.ToList()))
            {
                _log.WriteLine($"{client}: {line}");
                stuck++;
            }
        }
        return ([.. seen], stuck);
    }

    /// <summary>How many bodies two brains drive at once, in one client or in two.</summary>
    private int CountDoubleBrains(RunningMatch match)
    {
        var doubled = match.Clients.Where(client => client.IsRunning).SelectMany(client => client.Get(BotLog.Brains))
            .GroupBy(id => id).Where(brains => brains.Count() > 1).Select(brains => brains.Key).ToList();
        if (doubled.Count > 0) _log.WriteLine($"Two brains drive the bodies {string.Join(' ', doubled)}");
        return doubled.Count;
    }

    private int TakeErrors()
    {
        foreach (var client in _clients)
            foreach (var error in client.Errors.GroupBy(text => text).Take(5))
                _log.WriteLine($"{client} logged {error.Count()} times: {error.Key}");
        return _clients.Sum(client => client.TakeErrors());
    }
}
