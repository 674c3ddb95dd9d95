/*
 * Tests how hard AvoidanceSystem pushes a walker away from a nearby body, in a client of a
 * Playtest. Each row gives the body's offset, its state and the push expected. The scene is built
 * first and stepped, a body may then be switched off, and after two more steps the push is read
 * back through Walker, which does nothing but record it.
 */
using Vesperine.Harness;

namespace Vesperine.Game.Tests;

public sealed class AvoidanceTests
{
    public enum Other { Standing, SwitchedOff, Ignored, OwnBody }

    /// <summary>
    /// A walker of radius 0.5 beside one body of radius 0.5, the body's feet offset from the walker's. A body switched off offstage,
    /// as the tutorial's hidden cast waits, must not push a walker off its lane.
    /// </summary>
    [Theory]
    [InlineData(1f, 0f, 0f, Other.Standing, -0.5f, 0f, 0f)]
    [InlineData(0f, 0f, -1.5f, Other.Standing, 0f, 0f, 0.25f)]
    [InlineData(2f, 0f, 0f, Other.Standing, 0f, 0f, 0f)]
    [InlineData(0f, -1f, 0f, Other.Standing, 0f, 1f, 0f)]
    [InlineData(1f, 0f, 0f, Other.SwitchedOff, 0f, 0f, 0f)]
    [InlineData(1f, 0f, 0f, Other.Ignored, 0f, 0f, 0f)]
    [InlineData(0f, 0f, 0f, Other.OwnBody, 0f, 0f, 0f)]
    public void A_walker_is_pushed_away_by_the_bodies_within_twice_their_radii(
        float x, float y, float z, Other other, float pushX, float pushY, float pushZ)
    {
        using var playtest = new Playtest();
        var client = playtest.AddClient();
        client.Run(() =>
        {
            new Entity("Avoidance") { new AvoidanceSystem() }.Place();
            var walker = new Walker();
            var walkerBody = new Entity("Walker") { walker }.Place();
            var obstacle = new AvoidanceObstacle { radius = 0.5f };
            // On the walker's own body the offset from the row is not used.
            if (other == Other.OwnBody) walkerBody.Add(obstacle);
            else new Child("Body", at: new Vector3(x, y, z)) { obstacle }.Place();
            if (other == Other.Ignored) walker.IgnoredObstacles.Add(obstacle);
        });
        playtest.Step(2);
        // Done only after two steps, so the system has already met the body while it was active.
        if (other == Other.SwitchedOff) client.Run(() => Scenes.FindByName("Body")!.SetActive(false));
        playtest.Step(2);

        var push = client.Get(() => Scenes.Find<Walker>()!.Push);
        // Sideways, the rows fit half of what is missing to a distance of 2: at 1 the push is 0.5,
        // at 1.5 it is 0.25, and at 2 nothing.
        Assert.Equal((pushX, pushY, pushZ), (MathF.Round(push.X, 3), MathF.Round(push.Y, 3), MathF.Round(push.Z, 3)));
    }

    private sealed class Walker : LifetimeBrommel, IAvoidanceReceiver
    {
        public Vector3 Push { get; private set; }

        public Entity Transform => Entity;

        public float Radius => 0.5f;

        public List<AvoidanceObstacle> IgnoredObstacles { get; } = [];

        /// <summary>
        /// Keeps only the last value given; Push stays zero if none ever is.
        /// </summary>
        public Vector3 AvoidanceVector { set => Push = value; }
    }
}
