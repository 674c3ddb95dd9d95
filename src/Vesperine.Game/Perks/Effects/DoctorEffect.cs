namespace GameWorld.Characters;

/// <summary>Only a row on the display, for the rest of the match.</summary>
public sealed class DoctorEffect : EffectAbility
{
    protected override void OnActivated()
    {
        base.OnActivated();
        lifeTime = float.PositiveInfinity;
    }
}
