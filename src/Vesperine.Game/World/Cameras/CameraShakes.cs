/*
 * Adds random steps to the entity's position until the timer falls below zero, then holds it where
 * it stood on creation. ShakeCamera restarts both values.
 */
namespace GameWorld.World;

/// <summary>A simple, mostly vertical shake that drifts while it lasts.</summary>
public sealed class CameraShakes : Component
{
    public float shakeTimer;
    public float shakeAmount;

    private Vector3 _startPos;

    public static CameraShakes? myCameraShake { get; private set; }

    public void ShakeCamera(float shakePwr, float shakeDur) => (shakeAmount, shakeTimer) = (shakePwr, shakeDur);

    protected override void OnCreated() => (myCameraShake, _startPos) = (this, Entity.Position);

    protected override void OnFrame()
    {
        if (shakeTimer < 0f)
        {
            Entity.Position = _startPos;
            return;
        }
        // The step builds on the current position, not on _startPos; sideways it has 0.3 of the
        // vertical strength.
        Entity.Position += new Vector3(Chance.InDisc() * new Vector2(0.3f, 1f), 0f) * shakeAmount;
        shakeTimer -= Clock.Delta;
    }
}
