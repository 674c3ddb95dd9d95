namespace Vesperine.Engine;

/// <summary>A value over time, straight between its keys and level beyond them.</summary>
public sealed class Curve(params (float Time, float Value)[] keys) : Asset
{
    public float Evaluate(float time)
    {
        for (int i = 1; i < keys.Length; i++)
            if (time < keys[i].Time)
                return Maths.Lerp(keys[i - 1].Value, keys[i].Value, Maths.InverseLerp(keys[i - 1].Time, keys[i].Time, time));
        return keys.Length == 0 ? 0f : keys[^1].Value;
    }
}
