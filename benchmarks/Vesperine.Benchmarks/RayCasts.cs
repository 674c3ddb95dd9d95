/*
 * Times ray and sphere queries among ObstacleField's colliders. The calls cycle through 1024
 * prepared rays and write into result arrays that are reused, so that none needs an array of its
 * own.
 */
namespace Vesperine.Benchmarks;

/// <summary>Physics queries among 1,500 colliders.</summary>
public class RayCasts
{
    private readonly Ray[] _rays = new Ray[1024];
    private readonly RayHit[] _hits = new RayHit[32];
    private readonly Collider[] _overlaps = new Collider[16];
    private int _turn;

    private Ray NextRay => _rays[_turn++ % _rays.Length];

    [GlobalSetup]
    public void Setup()
    {
        ObstacleField.Place(obstacles: 1500);
        for (int i = 0; i < _rays.Length; i++) _rays[i] = new Ray(ObstacleField.AnyPlace() + Vector3.Up, Chance.InDisc().OnGround);
    }

    [Benchmark]
    public bool Nearest() => Physics.Raycast(NextRay, out _, 50f);

    [Benchmark]
    public int All()
    {
        // Reading NextRay moves the counter on, so one read is kept; two would pair one ray's
        // origin with another's direction.
        var ray = NextRay;
        return Physics.RaycastAll(ray.Origin, ray.Direction, _hits, 50f);
    }

    [Benchmark]
    public int Overlap() => Physics.OverlapSphere(NextRay.Origin, 1.2f, _overlaps);
}
