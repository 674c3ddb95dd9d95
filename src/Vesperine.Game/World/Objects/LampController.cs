namespace GameWorld.World;

/// <summary>A lamp that the monster lights to see the hunters through walls.</summary>
public sealed class LampController : Component
{
    private const float BurnSeconds = 25f;
    private const float FlameHeight = 1.63f;

    public int lampId;
    public ParticleSystem fire = null!;

    /// <summary>The light and the crackle of the flame.</summary>
    public Entity? glow;
    public Entity buff = null!;

    /// <summary>The monster may light the lamp.</summary>
    public bool can = true;

    public void GetLamp()
    {
        can = false;
        fire.Play();
        glow?.SetActive(true);
        Entity.Spawn(buff, Entity.Position + Vector3.Up * FlameHeight, buff.Rotation);
        After(BurnSeconds, GoOut);
    }

    private void GoOut()
    {
        fire.Stop();
        glow?.SetActive(false);
        can = true;
    }
}
