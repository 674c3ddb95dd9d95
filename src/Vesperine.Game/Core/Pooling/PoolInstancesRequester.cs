/*
 * Registers its entity with the decor instancers, using the reference camera for direction and
 * range, and withdraws it on disabling. If the match has no local player yet, it polls each frame
 * and then runs the enabling step again; on other players' characters it requests nothing.
 */
namespace GameWorld.Core;

/// <summary>Makes every instancer show its decor around the local player's character.</summary>
public sealed class PoolInstancesRequester : Component, IUpdatable
{
    private const float AllAroundDistance = 10f;

    public Camera referenceCamera = null!;

    public void OnUpdate(float deltaTime)
    {
        if (GameController.Current?.myPlayer == null)
            return;

        this.DisableUpdates();
        OnEnabled();
    }

    protected override void OnEnabled()
    {
        if (GameController.Current is not { } match)
            return;

        if (match.myPlayer == null)
        {
            this.EnableUpdates();
        }
        else if (match.myPlayer.Entity == Entity)
        {
            // Subscribing covers instancers that initialise later, while the loop covers those
            // already listed.
            ChildsPoolInstancer.Initialized += Request;
            ChildsPoolInstancer.GetInstances().ForEach(Request);
        }
    }

    protected override void OnDisabled()
    {
        this.DisableUpdates();
        ChildsPoolInstancer.Initialized -= Request;
        foreach (var instancer in ChildsPoolInstancer.GetInstances())
            instancer.RemoveRequester(Entity);
    }

    private void Request(ChildsPoolInstancer instancer) =>
        instancer.AddRequester(Entity, referenceCamera.Entity, referenceCamera.Far, AllAroundDistance);
}
