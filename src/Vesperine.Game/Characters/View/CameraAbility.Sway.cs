/*
 * Derives the camera's sway from how far the entity moved since the last frame: changes in
 * vertical velocity drive a damped spring that sets the pitch, and horizontal speed drives the
 * roll. Follow calls Sway with a positive deltaTime, which it divides by. ForgetMotion runs on
 * activation and during the glide, so that earlier movement is not read as speed.
 */
namespace GameWorld.Characters;

public sealed partial class CameraAbility
{
    private const float SpringElastic = 1.1f;
    private const float SpringDampen = 0.8f;
    private const float SpringTravel = 0.3f;
    private const float SpringRest = 0.05f;
    private const float WalkingSpeed = 0.1f;

    private Vector3 prevPosition;
    private Vector3 prevVelocity;
    private float springPos;
    private float springVelocity;
    private float headBobCycle;
    private float headBobFade;

    private void ForgetMotion() => (prevPosition, prevVelocity) = (Entity.Position, Vector3.Zero);

    /// <summary>Dips the camera on landing and rolls it from side to side with the stride.</summary>
    private void Sway(float deltaTime)
    {
        var velocity = (Entity.Position - prevPosition) / deltaTime;
        // Landing from -5 to 0 with the spring at rest gives (0 - 5) * 0.8 = -4; over 0.02 seconds
        // the spring moves to -0.08, a tilt of 0.8 degrees at the default jumpLandTilt.
        springVelocity = (springVelocity - (velocity.Y - prevVelocity.Y) - springPos * SpringElastic) * SpringDampen;
        springPos = Maths.Clamp(springPos + springVelocity * deltaTime, -SpringTravel, SpringTravel);
        if (MathF.Abs(springVelocity) < SpringRest && MathF.Abs(springPos) < SpringRest)
            springVelocity = springPos = 0f;
        (prevPosition, prevVelocity) = (Entity.Position, velocity);

        float speed = velocity.XZMagnitude();
        // The stride lengthens with speed, so the cycle rate levels off; BobFrequency divides, so
        // a larger value slows the bob.
        headBobCycle += speed / (1f + speed * headBob.strideSpeedLengthen) * deltaTime / headBob.BobFrequency;
        headBobFade = Maths.Lerp(headBobFade, speed < WalkingSpeed ? 0f : 1f, deltaTime);
        float roll = MathF.Cos(MathF.Tau * headBobCycle) * headBob.BobSwayAngle * headBobFade;
        headBob.MainCamera.LocalRotation = Quaternion.Euler(-springPos * headBob.jumpLandTilt, 0f, roll);
    }
}
