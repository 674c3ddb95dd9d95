/*
 * Reads the command line, fits the garbage collector to the memory allowed, and keeps a ServerHost
 * running until a signal arrives. Main declares the options and hands their values to Serve, whose
 * result becomes the exit code: 0 after an orderly stop, 1 for a bad address, too little memory or
 * an IOException. The signal handler only sets an event; the thread waiting on it then disposes
 * the host.
 */
using System.CommandLine;
using System.Net;
using System.Runtime;
using System.Runtime.InteropServices;

namespace Vesperine.Server;

/// <summary>The server as a program: runs until it is interrupted or terminated.</summary>
internal static class Program
{
    /// <summary>What the runtime and the code need before a single client.</summary>
    private const int MinimumMemoryMb = 64;

    private static int Main(string[] args)
    {
        var listen = new Option<string>("--listen")
        {
            Description = "The address to listen on; 0.0.0.0 lets other machines in.",
            DefaultValueFactory = _ => IPAddress.Loopback.ToString(),
        };
        // As a ushort, a number outside 0 to 65535 is turned down by the parser and never reaches
        // Serve.
        var port = new Option<ushort>("--port")
        {
            Description = "The port, for both UDP and HTTP; 0 picks a free one.",
            DefaultValueFactory = _ => ServerAddress.DefaultPort,
        };
        // DoNotVerify gives the path even where the folder does not exist yet, instead of an empty
        // string; ServerHost.Start creates it.
        var data = new Option<string>("--data")
        {
            Description = "The folder for player identities, and for CSV files that replace the built-in sheets.",
            DefaultValueFactory = _ => Path.Combine(
                Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
                "VesperineHuntServer"),
        };
        var memory = new Option<int>("--memory-mb")
        {
            Description = "All the memory the server may hold, in megabytes: half of it for chat histories and what room members "
                + $"buffer, each member holding {new ServerLimits().BufferedBytesPerMember / 1024} kB, and the rest for packets queued to "
                + "clients, what waits to be handled, the socket's buffer and the runtime.",
            DefaultValueFactory = _ => (int)(new ServerLimits().MemoryBytes >> 20),
        };
        var command = new RootCommand("The Vesperine Hunt server: rooms, chat, configuration sheets and the time.") { listen, port, data, memory };
        command.SetAction(given => Serve(given.GetRequiredValue(listen), given.GetValue(port), given.GetRequiredValue(data), given.GetValue(memory)));
        return command.Parse(args).Invoke();
    }

    private static int Serve(string listen, int port, string data, int memoryMb)
    {
        if (!IPAddress.TryParse(listen, out var address))
        {
            Console.Error.WriteLine($"'{listen}' is not an IP address.");
            return 1;
        }

        if (memoryMb < MinimumMemoryMb)
        {
            Console.Error.WriteLine($"The server needs at least {MinimumMemoryMb} megabytes.");
            return 1;
        }

        // Widened before the shift, because 2048 megabytes is 2,147,483,648 bytes, one more than
        // an int holds.
        var limits = new ServerLimits { MemoryBytes = (long)memoryMb << 20 };
        // The collector would otherwise judge by the machine's memory, and let histories and queued packets, which die old,
        // pile up far beyond what the server keeps alive.
        AppContext.SetData("GCHeapHardLimit", (ulong)limits.HeapBytes);
        // The running collector takes up the new limit only on this call, so it has to follow
        // SetData, and both come before the host allocates anything.
        GC.RefreshMemoryLimit();
        // Under a limit the collector would otherwise stop the relay for whole collections, which shows as late messages.
        GCSettings.LatencyMode = GCLatencyMode.SustainedLowLatency;

        // Declared ahead of the registrations, so that it is disposed after them and their handler
        // has an event to set.
        using var stop = new ManualResetEventSlim();
        using var interrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, Stop);
        using var terminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, Stop);
        try
        {
            // Disposed on leaving the try block, so the ports are free and the identities written
            // before "Stopped." is printed.
            using var host = ServerHost.Start(new ServerOptions
            {
                Listen = address,
                Port = port,
                DataFolder = data,
                Limits = limits,
                Log = Print,
            });
            // Shows the port really bound, which is how one learns it after asking for port 0.
            Print($"Listening on {host.Address}");
            stop.Wait();
        }
        catch (IOException error)
        {
            Console.Error.WriteLine(error.Message);
            return 1;
        }

        Print("Stopped.");
        return 0;

        void Stop(PosixSignalContext signal)
        {
            // Without this the signal's default action would end the process before the host is
            // disposed. A repeated signal changes nothing, as the event is already set.
            signal.Cancel = true;
            stop.Set();
        }
    }

    private static void Print(string line) => Console.WriteLine($"{DateTime.Now:yyyy-MM-dd HH:mm:ss} {line}");
}
