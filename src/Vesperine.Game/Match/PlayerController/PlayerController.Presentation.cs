/*
 * Plays the body's sounds and shows its step clouds, blood trail and reddened view. Animation
 * clips drive Step, Whoosh and OnShowPath, while CryOut is reached from Bleed when damage lands.
 * Steps, swings and cries each keep their own next allowed time, so one never delays another.
 */
namespace GameWorld.Match;

public sealed partial class PlayerController
{
    private const float SteppingInput = 0.45f;
    private const float StepRange = 80f;
    private const float WhooshInterval = 0.35f;
    private const float CryInterval = 1.2f;
    private const float BerserkBloom = 0.85f;

    /// <summary>Damage below this share of the health, such as a curse's tick, is borne in silence.</summary>
    private const float CryThreshold = 0.005f;

    /// <summary>The shots or the swings.</summary>
    public Sound[] weaponAudioClips = [];

    /// <summary>The sounds of the character's spell.</summary>
    public Sound[] specialClips = [];
    public Sound? stepSound;
    public Sound? grassStepSound;
    public Sound? hurtSound;
    public Sound? fallSound;
    public Entity? stepCloud;
    public Entity? stepSpawner;
    public ParticleSystem? bloodPath;
    public float timeToStep = 0.35f;

    /// <summary>
    /// Set only by ApplyPreferences, which runs for the local player, so other bodies leave no step
    /// clouds.
    /// </summary>
    private bool canSpawnStepParticles;
    private bool showPathWork;
    private float nextStepTime;
    private float nextWhooshTime;
    private float nextCryTime;

    /// <summary>Clip event: a foot comes down.</summary>
    public void Step()
    {
        if (GameController.Current?.myPlayer is not { } local || invisibility || Clock.Time < nextStepTime)
            return;

        // The stronger axis decides: -0.3 and 0.5 give 0.5, which passes 0.45. A body that barely
        // moves stays silent although its clip still fires the event.
        float pace = MathF.Max(MathF.Abs(anim.GetFloat(AnimatorParameters.MoveX)), MathF.Abs(anim.GetFloat(AnimatorParameters.MoveY)));
        if (pace <= SteppingInput || Vector3.Distance(local.Entity.Position, Entity.Position) >= StepRange)
            return;

        // Stamped only after all tests pass, so a rejected event does not hold back the next real
        // step.
        nextStepTime = Clock.Time + timeToStep;
        // Crouching mutes the step but does not stop the cloud below.
        if (!anim.GetBool(AnimatorParameters.Sit) && (inGrass ? grassStepSound : stepSound) is { } sound)
            audioSource.PlayOneShot(sound);
        if (canSpawnStepParticles && stepCloud != null)
            PrefabsPool.GetInstance(stepCloud, null, stepSpawner?.Position ?? character.FootPosition, stepCloud.Rotation);
    }

    /// <summary>Clip event: the weapon swings.</summary>
    public void Whoosh()
    {
        if (Clock.Time < nextWhooshTime)
            return;

        // The limit belongs to the clip event; direct calls to PlayWeaponSound are not held back
        // by it.
        nextWhooshTime = Clock.Time + WhooshInterval;
        PlayWeaponSound();
    }

    /// <summary>Clip event: from now on the body leaves a trail of blood.</summary>
    public void OnShowPath()
    {
        if (showPathWork)
            return;

        showPathWork = true;
        bloodPath?.Entity.SetActive(true);
        bloodPath?.Play();
    }

    public void PlayWeaponSound()
    {
        if (weaponAudioClips.Length > 0)
            audioSource.PlayOneShot(Chance.Pick(weaponAudioClips));
    }

    /// <summary>Reddens the monster's view once its last totem has fallen.</summary>
    public void Berserk()
    {
        if (mainCamera.Get<PostProcessing>() is { } postProcessing)
            StartRoutine(cameraBerserk(postProcessing.Settings));
    }

    private static IEnumerator<Wait> cameraBerserk(PostSettings settings)
    {
        settings.BloomTint = Color.Red;
        while (settings.BloomThreshold > BerserkBloom)
        {
            // Falls by 0.2 a second, so a start at 1.25 takes two seconds to reach 0.85. A
            // threshold already at or below that ends the loop at once.
            settings.BloomThreshold = Maths.MoveTowards(settings.BloomThreshold, BerserkBloom, Clock.Delta / 5f);
            yield return Wait.Frame;
        }
    }

    private void CryOut(float damage)
    {
        // With 100 health the limit is 0.5: a first-level curse tick of 0.33 is silent, a
        // second-level one of 0.66 is not. A felling blow is left to fallSound.
        if (hurtSound == null || !health.IsAlive || damage < health.StartHealth * CryThreshold || Clock.Time < nextCryTime)
            return;

        nextCryTime = Clock.Time + CryInterval;
        audioSource.PlayOneShot(hurtSound);
    }
}
