namespace GameWorld.Characters;

/// <summary>An effect that puts one factor on a stack and takes the same one off, even if its value was rewritten meanwhile.</summary>
public abstract class FactorEffect : EffectAbility
{
    private float _added;

    protected abstract float Factor { get; }

    protected abstract FloatModificator? Stack { get; }

    protected override void SetApplied(bool applied)
    {
        if (applied) Stack?.Add(_added = Factor);
        else Stack?.Remove(_added);
    }
}
