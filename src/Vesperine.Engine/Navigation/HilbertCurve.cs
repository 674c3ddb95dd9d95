namespace Vesperine.Engine;

/// <summary>Numbers the cells of a 65,536 by 65,536 grid along a curve that never jumps, so close numbers lie close together.</summary>
internal static class HilbertCurve
{
    public const uint Side = 1 << 16;

    public static ulong Index(uint x, uint z)
    {
        ulong index = 0;
        for (var half = Side / 2; half > 0; half /= 2)
        {
            var (right, up) = ((x & half) != 0 ? 1u : 0u, (z & half) != 0 ? 1u : 0u);
            index += (ulong)half * half * ((3 * right) ^ up);
            if (up == 0)
            {
                // Turns the quarter so that the curve enters and leaves it beside its neighbours.
                if (right == 1)
                    (x, z) = (Side - 1 - x, Side - 1 - z);
                (x, z) = (z, x);
            }
        }

        return index;
    }
}
