namespace Vesperine.Content;

/// <summary>The third-person view of a player's body: a head that turns, a joint that shakes, and the camera behind the shoulder.</summary>
internal static class CameraRig
{
    /// <summary>At rest the camera keeps as far to the side as the aim offset does, so that the crosshair stays on its target.</summary>
    private const float Shoulder = 0.7f;

    /// <summary>How far a bot sees through the night. A person's camera gets its own distance when it comes on.</summary>
    private const float HunterBotSight = 20f, MonsterBotSight = 32f;

    public static CameraAbility AddTo(Entity body, bool monster)
    {
        var camera = new Child("Camera", at: monster ? new(0.9f, 1.1f, -5.1f) : new(Shoulder, 0.25f, -3.7f))
        {
            new Camera { Far = monster ? MonsterBotSight : HunterBotSight },
            new PostProcessing(),
            new AntiAliasing(),
            new WallClipGuard(),
            new SoundListener(),
            new GameCamera(),
            new CameraDistanceSetting(),
        };
        var joint = new Child("Shake") { camera };

        // The head starts high and tilted, circles while the players gather, and is switched on for the local player only.
        var head = body.Add(new Child("Head", at: new(0f, 1.2f, 0f), angles: new(14f, 0f, 0f), active: false)
        {
            new CameraShake { camTransform = joint, Enabled = false },
            joint,
        });
        body.Add(new PoolInstancesRequester { referenceCamera = camera.Require<Camera>() });
        return new CameraAbility
        {
            PlayerHead = head,
            headBob = new HeadBob { MainCamera = camera },
            mySensSetting = 1f,
        };
    }
}
