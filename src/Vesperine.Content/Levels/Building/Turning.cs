namespace Vesperine.Content;

/// <summary>Turns a piece of scenery for ever: sails, a carousel, a wheel.</summary>
public sealed class Turning : Component
{
    /// <summary>Degrees a second about the entity's own axes.</summary>
    public Vector3 Speed { get; set; }

    protected override void OnFrame() => Entity.Rotate(Speed * Clock.Delta);
}
