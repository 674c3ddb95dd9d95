namespace GameWorld.Characters;

/// <summary>Takes the place of <see cref="FP_Input"/> on a bot's body; having no controls, it reports nothing pressed.</summary>
public sealed class FP_BotInput : FP_Input
{
    public Vector3 worldTargetDirection;
    public Vector3 lookInput;
    public bool crouch;

    public static void ReplaceControls(Entity body)
    {
        var controls = body.Require<FP_Input>();
        body.Add<FP_BotInput>().SetData(controls);
        controls.Destroy();
    }

    public override bool Crouch() => crouch;

    public void SetData(FP_Input replaced)
    {
        UseMobileInput = replaced.UseMobileInput;
        raycastChecker = replaced.raycastChecker;
    }
}
