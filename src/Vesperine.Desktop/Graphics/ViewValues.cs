namespace Vesperine.Desktop;

/// <summary>One view of the world, and the values about it that every shader shares, in the order of common.glsl.</summary>
internal sealed class ViewValues
{
    /// <summary>The true far plane. A camera's own only culls, so that landmarks can stand beyond it.</summary>
    private const float Horizon = 500f;

    private static int _lastVersion;

    public Vector4[] Slots { get; } = new Vector4[22];
    public int Version { get; private set; }
    public Vector3 Eye { get; private set; }
    public Quaternion Rotation { get; private set; }
    public Frustum Frustum { get; private set; }

    /// <summary>The way to where the moonlight comes from.</summary>
    public static Vector3 ToMoon(Atmosphere air) => Quaternion.Euler(-MathF.Max(air.MoonHeight, 42f), air.MoonYaw, 0f) * Vector3.Forward;

    public void Look(Vector3 eye, Quaternion rotation, float fieldOfView, float aspect, float near)
    {
        Project(Camera.ViewProjection(eye, rotation, fieldOfView, aspect, near, Horizon));
        (Eye, Rotation) = (eye, rotation);
        float spread = MathF.Tan(fieldOfView * Maths.DegToRad / 2f);
        Slots[8] = new(eye, (float)(Clock.PreciseTime % 3600));
        Slots[17] = new(rotation * Vector3.Right * spread * aspect, 0f);
        Slots[18] = new(rotation * Vector3.Up * spread, 0f);
        Slots[19] = new(rotation * Vector3.Forward, 0f);
    }

    public void Project(in Matrix4x4 viewProjection)
    {
        Version = ++_lastVersion;
        Frustum = new Frustum(viewProjection);
        for (int row = 0; row < 4; row++) Slots[row] = viewProjection.GetRow(row);
    }

    /// <summary>Sets the light and the fog, which is complete by the far distance so that nothing is seen to appear there.</summary>
    /// <param name="opaque">Whether solid things write full alpha, rather than their shine for the bloom.</param>
    public void Light(Atmosphere air, ShadowMaps shadows, float far, bool opaque)
    {
        Version = ++_lastVersion;
        float fogEnd = air.FogEnabled ? MathF.Min(air.FogEnd, far) : 2f * Horizon;
        float fogStart = air.FogEnabled ? MathF.Min(air.FogStart, fogEnd - 1f) : Horizon;
        for (int row = 0; row < 4; row++) Slots[4 + row] = shadows.Lookup.GetRow(row);
        Slots[9] = new(ToMoon(air), air.Wind);
        Slots[10] = new(Linear(air.MoonColor) * air.MoonIntensity, 1f / ShadowMaps.WantedSize);
        Slots[11] = new(Linear(air.SkyLight), shadows.TexelMetres * 1.3f);
        Slots[12] = new(Linear(air.GroundLight), air.FillLight);
        Slots[13] = new(air.FogColor.Rgb, air.FogEnabled ? air.Mist : 0f);
        Slots[14] = new(air.ZenithColor.Rgb, air.Stars);
        Slots[15] = new(fogStart, 1f / (fogEnd - fogStart), opaque ? 1f : 0f, air.Clouds);
        Slots[16] = new(air.MoonColor.Rgb, air.MoonSize * Maths.DegToRad);
        Slots[20] = new(air.MistColor.Rgb, 0f);
        Slots[21] = new(Quaternion.Euler(-air.MoonHeight, air.MoonYaw, 0f) * Vector3.Forward, 0f);
    }

    /// <summary>Makes every point count as lit by the moon.</summary>
    public void DropShadows()
    {
        Slots.AsSpan(4, 3).Clear();
        Slots[7] = Vector4.UnitW;
    }

    public static Vector3 Linear(Color color) => color.Rgb * color.Rgb;
}
