namespace GameWorld.Characters;

/// <summary>Turns the positions of a dragged pointer into its travel in each frame.</summary>
internal struct DragTracker
{
    private Vector2 previous;
    private Vector2 current;

    /// <summary>Pixels since the last frame; kept as a distance, not a speed, so that a frame of no length is harmless.</summary>
    public Vector2 Travel { get; private set; }

    public readonly Vector2 Position => current;

    public void Begin(Vector2 position) => previous = current = position;

    public void MoveTo(Vector2 position) => current = position;

    public void End()
    {
        previous = current;
        Travel = Vector2.Zero;
    }

    public void NextFrame()
    {
        Travel = current - previous;
        previous = current;
    }
}
