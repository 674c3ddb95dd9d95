/*
 * Chains each piece of work onto the task before it, so that work runs one at a time in the order
 * queued. Failures wait as text until ReportFailures logs them on its caller's thread; Drain first
 * waits for the last task.
 */
using System.Collections.Concurrent;

namespace Vesperine.Platform;

/// <summary>Runs file work in order, off the frame's thread, and reports its failures back on it.</summary>
internal static class DiskQueue
{
    private static readonly ConcurrentQueue<string> Failures = new();
    private static Task _last = Task.CompletedTask;

    public static void Enqueue(string purpose, Action work) => _last = _last.ContinueWith(_ => Run(purpose, work), TaskScheduler.Default);

    public static bool IsIdle => _last.IsCompleted;

    public static void Drain()
    {
        _last.Wait();
        ReportFailures();
    }

    public static void ReportFailures()
    {
        while (Failures.TryDequeue(out var failure))
        {
            Log.Error(failure);
        }
    }

    private static void Run(string purpose, Action work)
    {
        try
        {
            work();
        }
        catch (Exception exception)
        {
            // Catching everything keeps the task from faulting, so Wait in Drain does not throw
            // for failed work.
            Failures.Enqueue($"Could not {purpose}: {exception.Message}");
        }
    }
}
