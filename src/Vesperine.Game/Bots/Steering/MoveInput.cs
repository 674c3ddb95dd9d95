namespace GameWorld.Bots;

/// <summary>A move input that follows the steering with a lag, as a thumb on a stick would.</summary>
public struct MoveInput
{
    /// <summary>Input units a second: a full reversal takes one second.</summary>
    public const float UsualSpeed = 2f;

    private Vector3 lerpedDirection;

    public void Steer(InputBase input, Vector3 targetDirection, float speed)
    {
        lerpedDirection = Vector3.MoveTowards(lerpedDirection, targetDirection.Flat, speed * Clock.Delta);
        input.SetLeftDirection(lerpedDirection);
    }
}
