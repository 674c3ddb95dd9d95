namespace GameWorld.Characters;

/// <summary>Shows or hides the main weapon at a frame of its state.</summary>
public sealed class ViewWeaponsAction : AnimatorFrameAction
{
    public bool show;

    protected override void CallAction() => character?.PlayerController?.MainWeapon.body?.SetActive(show);
}
