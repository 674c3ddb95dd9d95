namespace Vesperine.Engine;

/// <summary>Builds sets of layers, one bit for each.</summary>
public static class LayerMask
{
    public const int All = ~0;

    public static int Of(params ReadOnlySpan<int> layers)
    {
        int mask = 0;
        foreach (int layer in layers) mask |= 1 << layer;
        return mask;
    }

    public static int Except(params ReadOnlySpan<int> layers) => ~Of(layers);
}
