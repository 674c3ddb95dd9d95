/*
 * Tests the things that players use in the level: cages, barrels, offerings, lamps and the random
 * choice of places. The match tests put a body near an object, trigger it by input, by a call or
 * by mere closeness, and wait until all clients agree. The cage test drives the skill check bar
 * through BeginAttempt and TapAt, which depend on the rescuer staying beside the cage.
 */
using Vesperine.Harness;
using static Vesperine.Harness.RunningMatch;

namespace Vesperine.Game.Tests;

public sealed class WorldObjectTests : IDisposable
{
    private readonly Playtest _playtest = new();

    private static GameController Match => GameController.Instance;

    private static SkillCheckUI Bar => Scenes.Find<SkillCheckUI>()!;

    public void Dispose() => _playtest.Dispose();

    [Fact]
    public void FiveTapsOnTheZoneOpenACageAtAnyWindowSizeAndAMissEndsTheAttempt()
    {
        var match = _playtest.StartMatch(hunters: 3).Calm();
        var (rescuer, prisoner, other) = (match.Hunters[0], match.Hunters[1], match.Hunters[2]);
        int caged = prisoner.BodyId;
        rescuer.Run(() => (Screen.Width, Screen.Height) = (2560, 1440));
        rescuer.Position = prisoner.Position + new Vector3(2f, 0f, 0f);
        _playtest.KnockDown(match, caged);

        // The zone covers the whole path until three hits have narrowed it; then the end of the path is outside it.
        BeginAttempt();
        for (int hit = 0; hit < 3; hit++) TapAt(distance: 0f);
        // Each hit shrinks the zone to 0.8 of its width: 100, 80, 64, then 51.2. It now reaches
        // 25.6 to each side of the middle, so a tap at 29.5 misses and closes the bar.
        TapAt(distance: 29.5f);
        Assert.False(rescuer.Get(() => Bar.ObjectSkillCheck.ActiveSelf));

        BeginAttempt();
        // Starting at 100 again shows that a new attempt forgets the earlier hits.
        foreach (float width in (float[])[100f, 80f, 64f, 51.2f, 40.96f])
        {
            Assert.Equal(width, rescuer.Get(() => Bar.Zone.GetWidth()), 0.01f);
            TapAt(distance: 0f);
        }
        _playtest.Until(() => match.Everywhere(() => !Body(caged).inCage), limit: 1f);
        // Only the rescuer is credited with the opened cage.
        Assert.Equal([1, 0, 0], match.Clients.Select(client => client.Get(() => Match.countForCage)));

        // A cage that someone else opens before it is solid neither stays on offer nor closes round the freed hunter.
        _playtest.Wait(5f);
        _playtest.KnockDown(match, caged);
        _playtest.Until(() => rescuer.Get(() => Bar.ButtonCageOpen.Entity.ActiveSelf));
        other.OpenCageOf(caged);
        _playtest.Wait(3.5f);
        Assert.False(rescuer.Get(() => Bar.ButtonCageOpen.Entity.ActiveSelf));
        Assert.True(match.Everywhere(() => !Scenes.Find<CageController>()!.Require<CapsuleCollider>().Enabled));

        // A saw learns that there is nothing left to open, also when the cage goes in the middle of an attempt.
        bool[] sawUsable = [false];
        // Keeps the latest value that the event reported, so it can be read after the cage has
        // gone.
        rescuer.Run(() => Me.character.RequireAbility<SkillCheckAbility>().OnCageNearby += nearby => sawUsable[0] = nearby);
        _playtest.Wait(5f);
        _playtest.KnockDown(match, caged);
        BeginAttempt();
        Assert.True(rescuer.Get(() => sawUsable[0]));
        other.OpenCageOf(caged);
        _playtest.Wait(0.5f);
        Assert.False(rescuer.Get(() => sawUsable[0] || Bar.ObjectSkillCheck.ActiveSelf));

        void BeginAttempt()
        {
            // The key is pressed only once the button is on offer, which happens some time after
            // the cage falls.
            _playtest.Until(() => rescuer.Get(() => Bar.ButtonCageOpen.Entity.ActiveSelf));
            rescuer.Tap(Key.F);
            _playtest.Until(() => rescuer.Get(() => Bar.ObjectSkillCheck.ActiveSelf), limit: 1f);
        }

        void TapAt(float distance)
        {
            // The cursor runs to both sides of the middle, so the distance is taken without its
            // sign and accepted within 0.5.
            _playtest.Until(() => rescuer.Get(() =>
                Bar.Zone.Entity.ActiveSelf && MathF.Abs(MathF.Abs(Bar.Cursor.GetCurPosition().X) - distance) < 0.5f), limit: 5f);
            rescuer.Tap(Key.MouseLeft);
            // A few frames let the hit narrow the zone or close the bar before it is read again.
            _playtest.Step(3);
        }
    }

    [Fact]
    public void ABarrelStunsABotMonsterHoweverFarTheMasterIsButOnlyWhileTotemsStand()
    {
        var match = _playtest.StartMatch(hunters: 2).Calm();
        var (master, shooter) = (match.Clients[0], match.Clients[1]);
        Assert.True(StunsTheMonster());

        foreach (int totem in shooter.StandingTotems()) shooter.Hurt(totem, MatchSteps.Fatal);
        // The wait must outlast the first stun; if it were still running, the second check would
        // see it and fail.
        _playtest.Wait(4f);
        Assert.False(StunsTheMonster());

        bool StunsTheMonster()
        {
            int id = master.Get(() =>
            {
                // Takes the barrel farthest from the master, while the other client reports the
                // shot. The first barrel is gone by the second call, so another one is picked.
                var barrel = Scenes.FindAll<BarrelController>().MaxBy(barrel => Vector3.Distance(barrel.Entity.Position, Me.Entity.Position))!;
                Match.monsterPlayer!.Entity.Position = barrel.Entity.Position + new Vector3(2f, 0.4f, 0f);
                return barrel.barrelId;
            });
            shooter.Send(RemoteCalls.GetBarrelDamage, id, 5f, shooter.BodyId);
            _playtest.Wait(0.5f);
            // The barrel must go up in both cases, so a missing stun cannot be put down to a call
            // that was ignored.
            Assert.True(match.Everywhere(() => Match.level.FindBarrel(id) is null));
            return match.Everywhere(() => Match.monsterPlayer!.anim.GetBool(AnimatorParameters.Stun));
        }
    }

    [Fact]
    public void TheMonsterTakesOfferingsAndLightsLampsByPassingThem()
    {
        var match = _playtest.StartMatch(hunters: 1, monster: true).Calm();
        var monster = match.Monster;
        monster.Position = monster.Get(() => Match.level.offerings[0].TransformPoint(new(0f, 0f, 1.6f)));
        _playtest.Until(() => match.Everywhere(() => !Match.level.FindOffering(0)!.can), limit: 1f);
        Assert.Equal(1, monster.Get(() => Match.countForOffering));

        monster.Position = monster.Get(() => Match.level.lamps[0].Position + Vector3.Right);
        _playtest.Until(() => match.Everywhere(() => !Match.level.FindLamp(0)!.can), limit: 1f);
        // Leaving the lamp matters, since a monster standing beside it could light it again. After
        // 25.5 seconds the lamp is ready once more, but the offering stays taken.
        monster.Position = monster.Get(() => Match.level.monsterSpawn.Position);
        _playtest.Wait(25.5f);
        Assert.True(match.Everywhere(() => Match.level.FindLamp(0)!.can && !Match.level.FindOffering(0)!.can));
    }

    [Fact]
    public void ThePlacementKeepsItsDistanceAndNeverRepeatsACandidate()
    {
        var client = _playtest.AddClient();
        // Lines up nine places along one axis, the last of them already active, and returns the
        // indices that were drawn.
        int[] Draw(float spacing, int count) => client.Get(() => Placement.Draw(
            [.. Enumerable.Range(0, 9).Select(i => new Child("Place", at: new(i * spacing, 0f, 0f), active: i == 8))], count, 25f, "totems"));

        int[] spread = [.. Draw(spacing: 13f, count: 3).Order()];
        // Neighbours are 13 metres apart, less than the required 25, but every second place is 26
        // away, so drawn indices must differ by at least 2.
        Assert.All(spread.Zip(spread.Skip(1)), pair => Assert.True(pair.Second - pair.First >= 2));
        Assert.Empty(client.Errors);

        // Eight free places within 7 metres cannot keep the distance, and twelve are asked for.
        // Each free one is used once and the active ninth is left out.
        Assert.Equal(Enumerable.Range(0, 8), Draw(spacing: 1f, count: 12).Order());
        // One place is found at full distance, so the message names the other 12 - 1 = 11.
        Assert.Equal(1, client.TakeErrors("Failed to initialize totems(11) at a greater distance(25)"));
    }
}
