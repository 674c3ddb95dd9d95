/*
 * Offsets the camera from its rest position at random each frame and counts two static values down
 * until it restores that position and disables itself. Enabling captures the rest position, and
 * Shake enables first and then sets the values.
 */
namespace GameWorld.World;

/// <summary>Shakes a camera about its rest position, ever less, and then switches itself off. All cameras share one shake.</summary>
public sealed class CameraShake : Component
{
    public Entity? camTransform;
    public float decreaseFactor = 1f;

    private Vector3 _rest;

    public static float shakeDuration { get; set; }

    public static float shakeAmount { get; set; } = 0.7f;

    public void Shake(float duration, float amount)
    {
        Enabled = true;
        (shakeDuration, shakeAmount) = (duration, amount);
    }

    protected override void OnCreated() => camTransform ??= GetInChildren<Camera>(includeInactive: true)!.Entity;

    protected override void OnEnabled() => _rest = camTransform!.LocalPosition;

    protected override void OnFrame()
    {
        float step = Clock.Delta * decreaseFactor;
        if (shakeDuration > 0f)
        {
            camTransform!.LocalPosition = _rest + new Vector3(Chance.InDisc(), 0f) * shakeAmount;
            shakeDuration -= step;
        }

        // The amount decides the end. With factor 1, Shake(0.5, 0.7) moves the camera for 0.5
        // seconds and switches off after about 0.7; Shake(1, 0.3) ends after about 0.3.
        if (shakeAmount > 0f)
        {
            shakeAmount -= step;
            return;
        }
        shakeDuration = shakeAmount = 0f;
        camTransform!.LocalPosition = _rest;
        Enabled = false;
    }
}
