/*
 * Builds the scene that PathQueries and RayCasts query: it resets the game loop, fixes the random
 * seed, then places one entity that holds the ground and its obstacles.
 */
namespace Vesperine.Benchmarks;

/// <summary>A level-sized square of ground strewn with walls and trunks.</summary>
internal static class ObstacleField
{
    private const float Side = 130f;

    public static void Place(int obstacles)
    {
        GameLoop.Reset();
        Chance.Seed(1);
        // The ground box is 1 thick and centred at -0.5, so its top lies at y = 0, the height that
        // AnyPlace gives its points.
        var level = new Entity("Field")
        {
            new NavSurface { Size = new(Side, Side) },
            new BoxCollider(new(Side, 1f, Side), new(0f, -0.5f, 0f)),
        };
        for (int i = 0; i < obstacles; i++)
        {
            // Even turns give boxes and odd ones cylinders, so 235 obstacles make 118 boxes and
            // 117 cylinders.
            Collider collider = i % 2 == 0
                ? new BoxCollider(new(Chance.Range(1f, 6f), 6f, Chance.Range(0.3f, 3f)))
                : new CylinderCollider(Chance.Range(0.3f, 1f), 6f);
            level.Add(new Child("Obstacle", at: AnyPlace(), angles: new(0f, Chance.Range(0f, 180f), 0f)) { collider });
        }
        level.Place();
    }

    public static Vector3 AnyPlace() => new Vector3(Chance.Range(-0.5f, 0.5f), 0f, Chance.Range(-0.5f, 0.5f)) * Side;
}
