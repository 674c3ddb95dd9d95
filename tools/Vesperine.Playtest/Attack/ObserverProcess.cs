using System.CommandLine;
using System.Diagnostics;
using System.Net;
using System.Text.Json;
using Vesperine.Protocol;

namespace Vesperine.Tools;

/// <summary>
/// The honest players in a process of their own, as they are on machines of their own: the attack's crowd, thousands of
/// connections opened and dropped in waves, makes its own process stop for collections of tens of milliseconds at a time,
/// and those stops are not the server's delays. The attack tells it through its input when the attack starts and ends.
/// </summary>
internal sealed class ObserverProcess : IDisposable
{
    public const string Name = "observe";

    private const string ReadyLine = "ready ";
    private const string ReportLine = "report ";
    private static readonly TimeSpan ReportPatience = TimeSpan.FromSeconds(30);
    private static readonly IPAddress HonestAddress = IPAddress.Parse("127.0.0.2");

    private readonly Process _process;
    private readonly TaskCompletionSource<ObserverReport> _report = new(TaskCreationOptions.RunContinuationsAsynchronously);
    private volatile string? _victimId;

    private ObserverProcess(Process process)
    {
        _process = process;
        _ = Task.Run(Read);
    }

    /// <summary>True once the pair trades calls, the party has spoken and the victim is signed in.</summary>
    public bool IsReady => _victimId is not null;

    /// <summary>The public id others may whisper at, once ready.</summary>
    public string VictimId => _victimId ?? "";

    public static ObserverProcess Start(string address) =>
        new(ServerProcess.Launch(typeof(ObserverProcess).Assembly, Name, "--address", address));

    /// <summary>The honest players' own process: pumps them and answers the attack through its output.</summary>
    public static Command Create()
    {
        var address = new Option<string>("--address") { Required = true };
        var command = new Command(Name) { Hidden = true };
        command.Options.Add(address);
        command.SetAction(given => Observe(given.GetRequiredValue(address)));
        return command;
    }

    public void StartAttack() => Tell("attack");

    /// <summary>The attack is over: the pair stops calling, so that what is still on its way can arrive before calls are counted lost.</summary>
    public void EndAttack() => Tell("calm");

    /// <summary>Stops the honest players and returns what they saw.</summary>
    /// <exception cref="PlaytestException">The process ended or did not answer in time.</exception>
    public ObserverReport Stop()
    {
        Tell("stop");
        if (!((IAsyncResult)_report.Task).AsyncWaitHandle.WaitOne(ReportPatience))
            throw new PlaytestException("The honest players did not report.");
        return _report.Task.GetAwaiter().GetResult();
    }

    public void Dispose()
    {
        if (!_process.HasExited)
            _process.Kill();
        _process.WaitForExit();
        _process.Dispose();
    }

    private void Tell(string line)
    {
        try
        {
            _process.StandardInput.WriteLine(line);
            _process.StandardInput.Flush();
        }
        catch (IOException)
        {
            // It has ended; Stop reports that.
        }
    }

    private async Task Read()
    {
        try
        {
            while (await _process.StandardOutput.ReadLineAsync().ConfigureAwait(false) is { } line)
            {
                if (line.StartsWith(ReadyLine, StringComparison.Ordinal))
                    _victimId = line[ReadyLine.Length..];
                else if (line.StartsWith(ReportLine, StringComparison.Ordinal))
                    _report.TrySetResult(JsonSerializer.Deserialize<ObserverReport>(line[ReportLine.Length..])!);
            }

            _report.TrySetException(new PlaytestException($"The honest players ended: {await _process.StandardError.ReadToEndAsync().ConfigureAwait(false)}"));
        }
        catch (Exception error)
        {
            _report.TrySetException(error);
        }
    }

    private static int Observe(string address)
    {
        // On loopback every program shares 127.0.0.1 and the system's ports: the crowd opens and drops thousands a second,
        // and an honest player handed a port that an attacker the server just pushed out used would meet what the transport
        // still keeps of that attacker. Players elsewhere have addresses of their own, and so do these, where the system
        // routes all of 127.0.0.0/8 to this machine.
        if (OperatingSystem.IsLinux())
            AttackClient.Network = new UdpNetwork { LoopbackAddress = HonestAddress };
        var observer = new Observer(address);
        using var stop = new CancellationTokenSource();
        var honest = new[] { Task.Run(() => observer.Run(stop.Token)), Task.Run(() => observer.SignIns(stop.Token)) };
        var ready = Task.Run(() =>
        {
            while (!observer.IsReady && !stop.IsCancellationRequested) Thread.Sleep(20);
            if (observer.IsReady) Console.WriteLine(ReadyLine + observer.VictimId);
        });

        while (Console.ReadLine() is { } line && line != "stop")
        {
            if (line == "attack")
                observer.IsAttacking = true;
            else if (line == "calm")
            {
                observer.IsAttacking = false;
                observer.StopCalls();
            }
        }

        stop.Cancel();
        Task.WaitAll([.. honest, ready]);
        Console.WriteLine(ReportLine + JsonSerializer.Serialize(observer.Report()));
        return 0;
    }
}
