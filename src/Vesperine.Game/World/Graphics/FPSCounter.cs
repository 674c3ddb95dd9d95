/*
 * Counts frames over half-second periods, shows each period's rate and tallies it in a sorted
 * table, from which the statistics are worked out on destruction.
 */
namespace GameWorld.World;

/// <summary>Shows the frame rate, and stores the match's average, lowest and median rate when it goes.</summary>
public sealed class FPSCounter : Component
{
    private const float Period = 0.5f;

    /// <summary>How many periods had each frame rate.</summary>
    private readonly SortedDictionary<int, int> _periodsByRate = [];
    private int _frames;
    private double _periodEnd;

    protected override void OnFirstFrame() => _periodEnd = Clock.PreciseUnscaledTime + Period;

    protected override void OnFrame()
    {
        _frames++;
        if (Clock.PreciseUnscaledTime <= _periodEnd) return;
        // 17 frames in half a second give 34, so rates come in steps of 2.
        int rate = (int)(_frames / Period);
        _periodEnd += Period;
        _frames = 0;
        _periodsByRate[rate] = _periodsByRate.GetValueOrDefault(rate) + 1;
        Require<Label>().Text = $"{rate} fps";
    }

    protected override void OnDestroyed()
    {
        // The keys are sorted, so the list ascends: 30 twice and 60 once become 30, 30, 60, and
        // the first is the lowest.
        int[] rates = [.. _periodsByRate.SelectMany(entry => Enumerable.Repeat(entry.Key, entry.Value))];
        if (rates.Length == 0) return;
        SaveDataHelper.SetFloatOnLocal(SaveKeys.AverageFps, (float)rates.Average());
        SaveDataHelper.SetIntOnLocal(SaveKeys.MinFps, rates[0]);
        // An even count averages the two middle rates; with an odd count both indexes are the
        // same.
        SaveDataHelper.SetIntOnLocal(SaveKeys.MedianFps, (rates[(rates.Length - 1) / 2] + rates[rates.Length / 2]) / 2);
    }
}
