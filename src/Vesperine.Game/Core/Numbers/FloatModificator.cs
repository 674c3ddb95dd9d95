namespace GameWorld.Core;

/// <summary>A stack of factors whose product scales a speed, a damage or a duration.</summary>
public sealed class FloatModificator
{
    private readonly List<float> _modificators = [];

    public float GetModificator()
    {
        float product = 1f;
        foreach (float factor in _modificators)
            product *= factor;
        return product;
    }

    public void Add(float factor) => _modificators.Add(factor);

    /// <summary>Removes one factor of exactly this value, if there is one.</summary>
    public void Remove(float factor) => _modificators.Remove(factor);
}
