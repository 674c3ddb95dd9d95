namespace Vesperine.Engine;

/// <summary>The game's time, which moves only when the host steps a frame and never restarts.</summary>
public static class Clock
{
    public const float PhysicsStep = 0.02f;

    /// <summary>A longer stall counts as this much scaled time, so that nothing leaps after a hitch.</summary>
    public const float MaxDelta = 1f / 3f;

    private static double _physicsDebt;

    public static int Frame { get; private set; }

    public static float Delta { get; private set; }

    public static float UnscaledDelta { get; private set; }

    public static float Time => (float)PreciseTime;

    public static float UnscaledTime => (float)PreciseUnscaledTime;

    public static double PreciseTime { get; private set; }

    public static double PreciseUnscaledTime { get; private set; }

    public static float Scale { get; set; } = 1f;

    /// <summary>The source of dates; tests replace it.</summary>
    public static TimeProvider Calendar { get; set; } = TimeProvider.System;

    public static DateTime UtcNow => Calendar.GetUtcNow().UtcDateTime;

    public static DateTime Now => Calendar.GetLocalNow().DateTime;

    internal static void Advance(float realSeconds)
    {
        Frame++;
        UnscaledDelta = realSeconds;
        Delta = MathF.Min(realSeconds, MaxDelta) * Scale;
        PreciseUnscaledTime += UnscaledDelta;
        PreciseTime += Delta;
        _physicsDebt += Delta;
    }

    internal static bool TakePhysicsStep()
    {
        if (_physicsDebt < PhysicsStep) return false;
        _physicsDebt -= PhysicsStep;
        return true;
    }

    internal static void Reset()
    {
        Scale = 1f;
        _physicsDebt = 0;
    }
}
