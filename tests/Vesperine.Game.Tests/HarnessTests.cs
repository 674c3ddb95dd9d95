/*
 * Checks the test harness itself: that clients keep separate worlds, that a logged error surfaces,
 * and that seeds are mixed well. Code passed to Run or Get executes inside that client, while
 * values captured from the test can be used on both sides.
 */
using Vesperine.Harness;

namespace Vesperine.Game.Tests;

public class HarnessTests
{
    private sealed record Sighting(string Name, Key Key, List<Color> Colors);

    [Fact]
    public void Clients_have_worlds_of_their_own_and_plain_values_cross()
    {
        using var playtest = new Playtest();
        var (first, second) = (playtest.AddClient(), playtest.AddClient());
        var sighting = new Sighting("Scarecrow", Key.F, [Color.Red]);

        first.Run(() => Entity.Create(sighting.Name));

        // The same name is looked up in both clients; only the one that created the entity may
        // find it.
        Assert.True(first.Get(() => Scenes.FindByName(sighting.Name).IsAlive()));
        Assert.False(second.Get(() => Scenes.FindByName(sighting.Name).IsAlive()));
        Assert.Equal((Key.F, Color.Red), first.Get(() => (sighting.Key, sighting.Colors[0])));
    }

    [Fact]
    public void A_logged_error_fails_the_playtest()
    {
        using var playtest = new Playtest();
        playtest.AddClient().Run(() => Log.Error("The barn is on fire"));

        // Logging alone does not throw here; the error comes out at the next step.
        Assert.Contains("barn", Assert.Throws<PlaytestException>(() => playtest.Step()).Message);
    }

    [Fact]
    public void Neighbouring_seeds_give_clients_unrelated_draws()
    {
        // The seeded generator's first draw moves by a fixed step when its seed is counted up, which makes a sample of many seeds
        // a regular sweep.
        long[] draws = [.. Enumerable.Range(601, 20).Select(seed => (long)new Random(Seeds.Mix(seed, 0)).Next())];
        // Differences are taken modulo int.MaxValue, so a constant step stays constant even where
        // the draws wrap round. Twenty draws give 19 steps, of which at least 10 must differ.
        long[] steps = [.. draws.Zip(draws.Skip(1), (a, b) => (b - a + int.MaxValue) % int.MaxValue)];

        Assert.True(steps.Distinct().Count() > steps.Length / 2, string.Join(' ', steps));
    }
}
