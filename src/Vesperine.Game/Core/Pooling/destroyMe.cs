namespace GameWorld.Core;

/// <summary>Returns an effect to the pool after a while, optionally letting its particles die out first.</summary>
public sealed class destroyMe : Component, IUpdatable, IPoolable
{
    public float timer;
    public float deathtimer = 10f;

    /// <summary>When the particles stop emitting; 0 or less means never.</summary>
    public float stopParticles;

    private bool particlesStopped;

    public void OnUpdate(float deltaTime)
    {
        timer += deltaTime;
        if (stopParticles > 0f && timer >= stopParticles && !particlesStopped)
        {
            particlesStopped = true;
            using var systems = new PoolableList<ParticleSystem>();
            Entity.GetAllInChildren(systems.List);
            foreach (var system in systems.List)
                system.Stop();
        }

        if (timer >= deathtimer)
            PrefabsPool.RestoreInstance(Entity);
    }

    public void ForceConstruct() { }

    public void Pick() { }

    public void Release()
    {
        timer = 0f;
        particlesStopped = false;
    }

    protected override void OnEnabled() => this.EnableUpdates();

    protected override void OnDisabled() => this.DisableUpdates();
}
