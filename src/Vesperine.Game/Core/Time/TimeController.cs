namespace Varnholt.TimeManagement;

/// <summary>A debugging aid: A slows time down, S speeds it up and D restores it.</summary>
public sealed class TimeController : Component
{
    public float difference = 0.01f;

    protected override void OnFrame()
    {
        if (Input.IsHeld(Key.A))
            Clock.Scale = MathF.Max(0f, Clock.Scale - difference);
        if (Input.IsHeld(Key.S))
            Clock.Scale += difference;
        if (Input.IsHeld(Key.D))
            Clock.Scale = 1f;
    }
}
