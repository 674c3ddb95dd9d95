namespace Vesperine.Online;

/// <summary>A value that is sent unreliably while it changes, and once reliably when it has come to rest.</summary>
internal struct SentValue<T> where T : struct, IEquatable<T>
{
    private const int RestingTicks = 4;

    private T _sent;
    private int _ticksToRest;

    /// <summary>Tells whether the value goes into this update.</summary>
    public bool Tick(T value, StateWriter state)
    {
        if (!value.Equals(_sent) || state.IsWhole)
        {
            (_sent, _ticksToRest) = (value, state.IsWhole ? 0 : RestingTicks);
            return true;
        }
        if (_ticksToRest == 0 || --_ticksToRest > 0) return false;
        state.IsReliable = true;
        return true;
    }
}
