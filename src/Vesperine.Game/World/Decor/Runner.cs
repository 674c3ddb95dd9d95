namespace GameWorld.World;

/// <summary>Speeds its entity up along the world's forward axis, to one unit a frame.</summary>
public sealed class Runner : Component
{
    public float speed = 0.01f;
    public float acceleration = 1f;

    protected override void OnFrame()
    {
        if (speed < 1f) speed += acceleration * Clock.Delta;
        Entity.Position += Vector3.Forward * speed;
    }
}
