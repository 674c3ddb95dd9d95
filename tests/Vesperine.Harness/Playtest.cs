using System.Globalization;
using Vesperine.Content;

namespace Vesperine.Harness;

/// <summary>Whole clients stepped in lockstep on a manual clock. An error logged and not expected fails the test.</summary>
public sealed partial class Playtest(int seed = 1) : IDisposable
{
    public const float FrameSeconds = 1f / 60f;

    private readonly List<Client> _clients = [];
    private readonly List<string> _tolerated = [];
    private readonly DirectoryInfo _folder = Directory.CreateTempSubdirectory("vesperine-");
    private int _started;
    private bool _failed;

    // A fresh profile speaks the system's language; a test's speaks English whatever the machine's is.
    static Playtest() => CultureInfo.DefaultThreadCurrentUICulture = CultureInfo.InvariantCulture;

    /// <summary>Raised before the clients take each frame; pilots feed their input here.</summary>
    public event Action? Stepping;

    public int Seed => seed;

    /// <summary>The clients that are running.</summary>
    public IReadOnlyList<Client> Clients => [.. _clients.Where(client => client.IsRunning)];

    public ManualCalendar Calendar { get; } = new();

    public double Seconds { get; private set; }

    /// <summary>The game time of each frame that a step takes by default; a slow machine's frames are longer.</summary>
    public float FrameLength { get; set; } = FrameSeconds;

    /// <summary>When false, errors pile up on their clients instead of failing the frame.</summary>
    public bool FailsOnError { get; set; } = true;

    /// <summary>A folder that goes with the playtest.</summary>
    public string Folder(string name) => Path.Combine(_folder.FullName, name);

    /// <summary>A client with the content installed and no scene loaded. The same name again is the same profile.</summary>
    public Client AddClient(string? name = null)
    {
        name ??= $"Player{_started + 1}";
        // Over a real server nothing replays, and clients of two playtests there must not draw the same identifiers.
        int own = RealServer is null ? seed : seed ^ Environment.ProcessId;
        var client = new Client(name, Folder(name), Seeds.Mix(own, _started++), Calendar);
        _clients.Add(client);
        string profile = client.Profile;
        client.Run(() => PlatformHost.Start(profile));
        if (RealServer is null) client.Plug(Network, Calendar);
        else client.Plug(RealServer);
        client.Run(Launcher.Install);
        return client;
    }

    /// <summary>A client started as the desktop program starts it, after the set-up has run on its fresh save.</summary>
    public Client Launch(string? name = null, Action? setUp = null)
    {
        var client = AddClient(name);
        if (setUp is not null) client.Run(setUp);
        client.Run(Launcher.Start);
        return client;
    }

    /// <summary>Quits the client and launches the game again on its profile.</summary>
    public Client Restart(Client client)
    {
        client.Quit();
        return Launch(client.Name);
    }

    /// <summary>Errors that contain the text do not fail this playtest.</summary>
    public void Tolerate(string text) => _tolerated.Add(text);

    /// <summary>Steps that many frames, each of <paramref name="seconds"/> or else of <see cref="FrameLength"/>.</summary>
    public void Step(int frames = 1, float? seconds = null)
    {
        float length = seconds ?? FrameLength;
        for (int i = 0; i < frames; i++)
        {
            if (RealServer is not null) length = WaitForRealFrame();
            Stepping?.Invoke();
            Seconds += length;
            Calendar.Advance(TimeSpan.FromSeconds(length));
            Network.Step(length);
            foreach (var client in _clients) client.Step(length);
            CheckErrors();
        }
    }

    public void Wait(float seconds) => Step(Maths.RoundToInt(seconds / FrameLength));

    /// <summary>Steps until the condition holds, and fails after that much game time.</summary>
    public void Until(Func<bool> condition, float limit = 30f,
        [System.Runtime.CompilerServices.CallerArgumentExpression(nameof(condition))] string what = "")
    {
        for (double deadline = Seconds + limit; !condition(); Step())
            if (Seconds >= deadline) Fail($"Still not true after {limit} s of game time: {what}");
    }

    public void Dispose()
    {
        foreach (var client in _clients) client.Quit();
        Network.Dispose();
        _folder.Delete(recursive: true);
        if (!_failed) CheckErrors();
    }

    private void CheckErrors()
    {
        foreach (var client in _clients)
        {
            if (client.Errors.Count == 0) continue;
            foreach (string text in _tolerated) client.TakeErrors(text);
            if (FailsOnError && client.Errors.Count > 0) Fail($"{client} logged at {Seconds:F2} s: {string.Join('\n', client.Errors.Distinct().Take(5))}");
        }
    }

    private void Fail(string message)
    {
        _failed = true;
        throw new PlaytestException(message);
    }
}

/// <summary>A playtest met an error or ran out of time.</summary>
public sealed class PlaytestException(string message) : Exception(message);
