namespace Vesperine.Content;

/// <summary>The few ways in which the theme's widgets move by themselves.</summary>
public static class Flourishes
{
    /// <summary>Unfolds sideways from nothing when its <see cref="SimpleAnim"/> starts.</summary>
    public static Entity Unfolding(this Entity entity, bool byItself = false)
    {
        entity.LocalScale = new Vector3(0f, 1f, 1f);
        return entity.With(Scaling(6f, byItself, loops: false, Vector3.One));
    }

    /// <summary>Swells and settles once when its <see cref="SimpleAnim"/> starts.</summary>
    public static Entity Popping(this Entity entity, bool byItself = false) =>
        entity.With(Scaling(1.4f, byItself, loops: false, new Vector3(1.08f, 1.08f, 1f), Vector3.One));

    /// <summary>Breathes for as long as it is shown.</summary>
    public static Entity Pulsing(this Entity entity, float swell = 0.06f) =>
        entity.With(Scaling(swell * 2.2f, byItself: true, loops: true, new Vector3(1f + swell, 1f + swell, 1f), Vector3.One));

    /// <summary>Turns clockwise for as long as it is shown.</summary>
    public static Entity Spinning(this Entity entity, float degreesPerSecond = 200f) => entity.With(new SimpleAnim
    {
        animType = SimpleAnim.Type.rotation,
        targets = [new(0f, 0f, 240f), new(0f, 0f, 120f), Vector3.Zero],
        speed = degreesPerSecond,
        playOnStart = true,
    });

    private static SimpleAnim Scaling(float speed, bool byItself, bool loops, params List<Vector3> targets) =>
        new() { animType = SimpleAnim.Type.scale, targets = targets, speed = speed, playOnStart = byItself, noLoop = !loops };
}
