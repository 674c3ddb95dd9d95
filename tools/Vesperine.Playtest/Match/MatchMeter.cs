/*
 * Collects figures frame by frame and boils them down once the match is over. MatchSeries creates
 * it before the first frame, calls Sample with whichever client is master at the time, and calls
 * Report once at the end.
 */
namespace Vesperine.Tools;

/// <summary>Measures a match: the master's frames, and the traffic to the player who receives most.</summary>
internal sealed class MatchMeter(IReadOnlyList<Client> clients)
{
    /// <summary>
    /// Taken at construction, so that Report counts only bytes received since then.
    /// </summary>
    private readonly Dictionary<Client, long> _receivedBefore = clients.ToDictionary(client => client, client => client.Link.BytesReceived);
    private readonly List<double> _milliseconds = [];
    private int? _fullCollectionsBefore;
    private long _allocated;

    public double Seconds => _milliseconds.Count * Playtest.FrameSeconds;

    /// <summary>Counts a frame of the running match; loading the level lies before the first.</summary>
    public void Sample(Client master)
    {
        // Set by the first sample only, which leaves out collections made while loading.
        _fullCollectionsBefore ??= GC.CollectionCount(GC.MaxGeneration);
        _milliseconds.Add(master.LastFrame.Time.TotalMilliseconds);
        _allocated += master.LastFrame.Bytes;
    }

    public MatchReport Report(int seed, string level, string winner, int errors, bool agree)
    {
        // Without samples a single frame of 1 ms stands in, so the indexing and divisions below
        // still work. With 1000 frames the median is entry 500 and the 99th percentile entry 990.
        double[] sorted = [.. _milliseconds.DefaultIfEmpty(1).Order()];
        int fullCollections = GC.CollectionCount(GC.MaxGeneration);
        long received = _receivedBefore.Max(entry => entry.Key.Link.BytesReceived - entry.Value);
        return new MatchReport(seed, level, winner, (int)Seconds, errors, agree,
            Math.Round(sorted[sorted.Length / 2], 3), Math.Round(sorted[(int)(sorted.Length * 0.99)], 3),
            _allocated / sorted.Length, (long)(received / Math.Max(Seconds, 1)), Math.Round(Seconds * 1000 / sorted.Sum(), 1))
        {
            FullCollections = fullCollections - (_fullCollectionsBefore ?? fullCollections),
        };
    }
}
