namespace GameWorld.Characters;

/// <summary>Puts an effect on the animated body at the state's action frame.</summary>
public sealed class EffectAction : BlendFrameAction
{
    public EffectAbility effectAbility = null!;

    protected override void CallAction()
    {
        base.CallAction();
        character?.AddAbility(effectAbility, effectAbility.Entity);
    }
}
