using System.Diagnostics;
using System.Reflection;
using Vesperine.Server;

namespace Vesperine.Harness;

/// <summary>A server in a process of its own on loopback, killed on disposal.</summary>
public sealed class ServerProcess : IDisposable
{
    private const string Ready = "Listening on ";

    private readonly DirectoryInfo? _ownFolder;

    private ServerProcess(Process process, DirectoryInfo? ownFolder)
    {
        (Process, _ownFolder) = (process, ownFolder);
        // What it says of its settings comes before it listens.
        string? line;
        while ((line = process.StandardOutput.ReadLine()) is not null && !line.Contains(Ready))
        {
        }

        if (line?.Split(Ready) is not [_, var address])
            throw new PlaytestException($"The server did not start: {process.StandardError.ReadToEnd()}");
        Address = address;
        Output = process.StandardOutput.ReadToEndAsync();
    }

    public Process Process { get; }

    /// <summary>HOST:PORT.</summary>
    public string Address { get; }

    /// <summary>Its log, once it has ended.</summary>
    public Task<string> Output { get; }

    public TimeSpan ProcessorTime => Process.TotalProcessorTime;

    /// <summary>The game's server; by default on a free port and with a folder that goes with it.</summary>
    public static ServerProcess Start(int port = 0, string? dataFolder = null)
    {
        var own = dataFolder is null ? Directory.CreateTempSubdirectory("vesperine-server-") : null;
        return new(Launch(typeof(ServerHost).Assembly, "--port", $"{port}", "--data", dataFolder ?? own!.FullName), own);
    }

    /// <summary>Another program that announces its address as the server does.</summary>
    public static ServerProcess Start(Assembly program, params string[] arguments) => new(Launch(program, arguments), null);

    /// <summary>Starts a program that lies beside this one, with all three of its streams redirected.</summary>
    public static Process Launch(Assembly program, params string[] arguments)
    {
        string path = Path.Combine(AppContext.BaseDirectory, $"{program.GetName().Name}.dll");
        return Process.Start(new ProcessStartInfo("dotnet", [path, .. arguments])
        {
            RedirectStandardInput = true,
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        })!;
    }

    public void Dispose()
    {
        Process.Kill();
        Process.WaitForExit();
        _ownFolder?.Delete(recursive: true);
    }
}
