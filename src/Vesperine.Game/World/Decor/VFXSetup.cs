namespace GameWorld.World;

/// <summary>Fits an effect's particles to the duration of whatever it shows.</summary>
public sealed class VFXSetup : Component
{
    public List<ParticleSystem> inherLifeTime = [];
    public List<ParticleSystem> inherDelayFromLifeTime = [];

    public void InherLifeTime(float lifeTime)
    {
        foreach (var particles in inherLifeTime) particles.StartLifetime = lifeTime;
    }

    public void InherDelayFromLifeTime(float lifeTime)
    {
        foreach (var particles in inherDelayFromLifeTime) particles.StartDelay = lifeTime;
    }
}
