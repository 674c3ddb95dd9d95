/*
 * Plays whole matches in a simulated world and checks what reaches a player's screen: map marks,
 * the totem strip, damage words, edge markers, the match menu and direction arrows. Each test
 * changes the world through a client's Run or a direct position, lets simulated time pass with
 * Step or Wait, and then reads the widgets inside that client's Get. The order matters, because a
 * widget read before time has passed still shows the earlier state.
 */
using Vesperine.Harness;
using static Vesperine.Harness.RunningMatch;

namespace Vesperine.Game.Tests;

public sealed class DisplayTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance of the class for each test case, so no case inherits another's
    /// clients, saved settings or network delay.
    /// </summary>
    private readonly Playtest _playtest = new();

    /// <summary>
    /// Read it only inside a client's Run or Get, where it yields that client's own controller; two
    /// clients can rightly give different answers, as the cage marker test relies on.
    /// </summary>
    private static GameController Match => GameController.Instance;

    public void Dispose() => _playtest.Dispose();

    [Fact]
    public void TheMinimapAlwaysShowsTeamMatesAndTheMonsterOnlyWhenItIsNearOrAhead()
    {
        var match = _playtest.StartMatch(hunters: 2, monster: true).Calm();
        var (hunter, monster) = (match.Hunters[0], match.Monster);
        hunter.Position = new Vector3(0f, 0f, -42f);
        // The distances are metres along the hunter's view: 15 ahead is seen, 10 behind is not,
        // and 3 behind is seen again because it is near. The -3 case has to stay last, since the
        // offset check after the loop uses the position it leaves behind.
        foreach (var (ahead, seen) in new[] { (15f, true), (-10f, false), (-3f, true) })
        {
            monster.Position = hunter.Position + Vector3.Forward * ahead;
            _playtest.Wait(1f);
            Assert.Equal(seen, hunter.Get(() => Match.map._monsterIcon.Require<Image>().Enabled));
            // Three icons stay active without the monster's, so the count also catches a team
            // mate's mark that vanishes along with it.
            Assert.Equal(seen ? 4 : 3, hunter.Get(() => Scenes.FindAll<MapIcon>().Count(icon => icon.IsActive)));
        }

        // Three metres behind, the monster's mark lies just under the player's arrow.
        var offset = hunter.Get(() => Match.map._monsterIcon.Widget.ScreenPosition - Match.map._playerIcon.ScreenPosition);
        Assert.InRange(offset.X, -1f, 1f);
        // Screen Y grows upward, so a mark below the arrow has a negative offset.
        Assert.InRange(offset.Y, -12f, -3f);
    }

    [Fact]
    public void TheTotemStripDrawsTheMonstersTotemsStrikesOutTheFallenAndNoMarkerPointsAtTheCagedPlayersOwnCage()
    {
        var match = _playtest.StartMatch(hunters: 2, monster: true).Calm();
        var (hunter, mate) = (match.Hunters[0], match.Hunters[1]);
        string monster = hunter.Get(() => Match.monsterPlayer!.characterName);
        // Flattens the looks of all marks and keeps the distinct names of the visible ones, so a
        // single name means that no mark shows another monster's look.
        string[] Shown() => hunter.Get(() => Match.canvasController.totemList.SelectMany(mark => mark.looks)
            .Where(look => look.ActiveSelf).Select(look => look.Name).Distinct().ToArray());
        Assert.Equal([monster], Shown());

        hunter.Hurt(hunter.StandingTotems()[0], MatchSteps.Fatal);
        _playtest.Wait(1f);
        // The fallen totem's mark keeps its look and gains the strike, which is why the names are
        // compared again afterwards.
        Assert.Equal(1, hunter.Get(() => Match.canvasController.totemList.Count(mark => mark.destroyFX.ActiveSelf)));
        Assert.Equal([monster], Shown());

        int body = hunter.BodyId;
        match.Monster.Hurt(body, MatchSteps.Fatal);
        _playtest.Wait(2f);
        // The cage is looked up through the code on the body as this client holds it, so the
        // lookup runs separately in each client.
        bool Marked(Client client) => client.Get(() => Match.FindCage(Body(body).cageCodeForMyPlayer)!.hunterIndicator.ActiveSelf);
        Assert.Equal((false, true), (Marked(hunter), Marked(mate)));
    }

    [Fact]
    public void BlockedHitsOnOneSpotShowOneWordWhileOtherSpotsAndNumbersKeepTheirOwn()
    {
        var me = _playtest.StartMatch().Calm().Hunters[0];
        me.Run(() =>
        {
            var attack = Me.character.RequireAbility<AttackAbility>();
            var spot = Me.Entity.Position + Me.Entity.Forward * 6f + Vector3.Up;
            // Damage of 0 and 0.9 both count as blocked. The first three land within 0.2 of each
            // other and share one word, the one 3 metres aside gets its own, and 37 and 24 keep
            // their numbers despite the crowding: six calls, four texts.
            foreach (var (damage, aside) in new[] { (0f, 0f), (0.9f, 0.2f), (0f, 0f), (37f, 0f), (0f, 3f), (24f, 0.1f) })
                attack.CreateDamageInfo(damage, spot + Me.Entity.Right * aside, Me.mainCamera, colorId: 0);
        });
        _playtest.Step();

        string block = me.Get(() => Localization.Translate(MatchTerms.Block));
        var shown = me.Get(() => Scenes.FindAll<DamageCloudController>()
            .Where(cloud => cloud.Entity.ActiveInHierarchy && cloud.DamageText.Enabled).Select(cloud => cloud.DamageText.Text).Order().ToArray());
        Assert.Equal(["24", "37", block, block], shown);
    }

    [Fact]
    public void AMarkerWaitingAtTheRightEdgeKeepsOffTheMapAndItsReadoutsAtEveryHeight()
    {
        var me = _playtest.StartMatch().Calm().Hunters[0];
        me.Run(() => new Entity("Marked") { Vesperine.Content.HudTemplates.CageMarker() }.Place());
        // Runs through 25 heights, from 0.02 to 0.98 of the screen.
        for (float height = 0.02f; height < 1f; height += 0.04f)
        {
            me.Run(() =>
            {
                // The visible viewport ends at x = 1, so 1.2 puts the target off-screen to the
                // right and the marker has to wait at the edge.
                var ray = Me.mainCamera.ViewportPointToRay(new Vector2(1.2f, height));
                Scenes.FindAll<PointToTarget>().Single(marker => marker.Entity.Name == "Marked").Entity.Position =
                    ray.Origin + ray.Direction * 8f - Vector3.Up * 1.1f;
            });
            _playtest.Step();

            // Tests the rectangle of each widget inside the marker separately, so one protruding
            // part is enough to fail.
            var covered = me.Get(() =>
            {
                var pointer = Match.canvasController.worldMarks.Children.First().GetAllInChildren<Widget>().Select(part => part.ScreenRect);
                var readouts = Scenes.FindAll<PingConter>().Single().Entity.Parent!.Widget.ScreenRect;
                var map = Match.map.Entity.Widget.ScreenRect;
                return pointer.Count(part => part.Overlaps(readouts) || part.Overlaps(map));
            });
            Assert.True(covered == 0, $"At {height:0.00} of the height the marker covers the minimap or its readouts");
        }
    }

    [Fact]
    public void TheMatchMenuFreesThePointerKeepsItsSettingsAndLeadsOut()
    {
        _playtest.Network.Delay = 0.04;
        var me = _playtest.LaunchToMenu();
        _playtest.FindMatch([me]).WaitForStart();
        Assert.True(me.Get(() => Input.PointerCaptured));

        me.Tap(Key.Escape);
        _playtest.Press(me, "MatchAttackAuto");
        me.Run(() => Match.canvasController.sensetivitySlider.Value = 2f);
        // The slider already stands at 2 while the character still uses 1: the new sensitivity
        // only takes effect on resuming.
        Assert.Equal((false, 1f), me.Get(() => (Input.PointerCaptured, Me.character.RequireAbility<CameraAbility>().mySensSetting)));
        _playtest.Press(me, "MatchResume");
        Assert.Equal(2f, me.Get(() => Me.character.RequireAbility<CameraAbility>().mySensSetting));
        Assert.True(me.Get(() => Me.character.RequireAbility<AttackAbility>().autoShot && Preferences.Plain.GetInt(SaveKeys.AutoShot) == 1));

        me.Tap(Key.Escape);
        _playtest.Press(me, "MatchLeave");
        _playtest.WaitForMenu(me);
        Assert.Equal((0, false), me.Get(() => (SaveDataHelper.GetInt(SaveKeys.CurrBP), Input.PointerCaptured)));
        // The delay of 0.04 seconds set at the start is 40 milliseconds, which gives the lower
        // bound.
        Assert.InRange(me.Get(() => SaveDataHelper.GetInt(SaveKeys.AvgPing)), 40, 200);
    }

    public enum Pointer { Damage, Totem, Monster, Minimap }

    /// <summary>
    /// Each arrow turns toward its target as the player sees it: the damage, totem and monster arrows circle the middle of the screen
    /// to the target's bearing from the camera, and the minimap's arrow shows the body's heading on the map, north up.
    /// </summary>
    [Theory]
    [InlineData(Pointer.Damage, 40f)]
    [InlineData(Pointer.Damage, -100f)]
    [InlineData(Pointer.Totem, 70f)]
    [InlineData(Pointer.Totem, 160f)]
    [InlineData(Pointer.Monster, 45f)]
    [InlineData(Pointer.Monster, -30f)]
    [InlineData(Pointer.Minimap, 45f)]
    [InlineData(Pointer.Minimap, 120f)]
    public void Every_arrow_points_the_way_its_target_lies(Pointer pointer, float bearing)
    {
        var match = _playtest.StartMatch(hunters: 1, monster: true).Calm();
        var hunter = match.Hunters[0];
        hunter.Position = new Vector3(0f, 0f, -42f);
        // The point lies to the left of straight ahead, turning the camera by roughly -22 degrees.
        // With a yaw of 0, an arrow that ignored the camera and used world bearings would pass
        // unnoticed.
        var ahead = hunter.Position + new Vector3(-8f, 1.5f, 20f);
        for (int frame = 0; frame < 90; frame++)
        {
            hunter.AimAt(ahead);
            _playtest.Step();
        }

        var (feet, look) = hunter.Get(() => (Me.Entity.Position, Me.mainCamera.Entity.EulerAngles.Y));
        // The bearing is added to the camera's yaw: a yaw of -22 and a bearing of 40 place the
        // target 30 metres away at a world yaw of 18.
        var place = feet + Quaternion.Euler(0f, look + bearing, 0f) * Vector3.Forward * 30f;
        // The monster belongs to another client, so its move needs time to reach the hunter before
        // the arrow is read.
        if (pointer == Pointer.Monster)
        {
            match.Monster.Position = place;
            _playtest.Wait(1f);
        }
        hunter.Run(() =>
        {
            var mark = new Child("Mark", at: place).Place();
            if (pointer == Pointer.Damage) Match.canvasController.ShowDamageArrow(mark);
            if (pointer == Pointer.Totem) Match.canvasController.ShowTotemArrow(mark, 5f);
            // This arrow is not shown by a call with a target; the hunter's own totem count is set
            // to zero instead.
            if (pointer == Pointer.Monster) Match.countOfTotems = 0;
            if (pointer == Pointer.Minimap) Me.Entity.LocalRotation = Quaternion.Euler(0f, bearing, 0f);
        });
        _playtest.Step();

        var (expected, shown) = hunter.Get(() =>
        {
            if (pointer == Pointer.Minimap) return (Me.Entity.EulerAngles.Y, Turn(Match.map._playerIcon));
            var arrow = pointer switch
            {
                Pointer.Damage => Match.canvasController.damageArrow,
                Pointer.Totem => Match.canvasController.stepArrow,
                _ => Match.stepArrow,
            };
            var target = pointer == Pointer.Monster ? Match.monsterPlayer!.Entity.Position : place;
            float toward = Quaternion.LookRotation(target - Me.Entity.Position).EulerAngles.Y - Me.mainCamera.Entity.EulerAngles.Y;
            // With X as the first argument, Atan2 measures clockwise from the screen's up: a tip
            // at (1, 0) gives 90 degrees.
            var tip = arrow.Entity.Children[0].Require<Widget>().ScreenPosition - arrow.Require<Widget>().ScreenPosition;
            return (toward, float.RadiansToDegrees(MathF.Atan2(tip.X, tip.Y)));
        });
        // DeltaAngle takes the short way round, so an expected 340 and a shown -20 count as equal.
        Assert.InRange(Math.Abs(Maths.DeltaAngle(expected, shown)), 0f, 2f);
        // Compares with the bearing of the test case itself, so a mirrored arrow fails even if the
        // expected angle were mirrored too.
        Assert.Equal(MathF.Sign(Maths.DeltaAngle(0f, bearing)), MathF.Sign(Maths.DeltaAngle(0f, shown)));

        // Where on the screen the widget's own up points, clockwise from the screen's up.
        static float Turn(Widget widget)
        {
            var pivot = widget.ScreenPosition;
            var origin = widget.ToLocal(pivot);
            // Maps the screen's right and up into the widget's space; their local Y parts tell how
            // far the widget's up leans along each. Turned 90 degrees clockwise, right.Y is 1 and
            // up.Y is 0, which gives 90.
            var (right, up) = (widget.ToLocal(pivot + Vector2.UnitX) - origin, widget.ToLocal(pivot + Vector2.UnitY) - origin);
            return float.RadiansToDegrees(MathF.Atan2(right.Y, up.Y));
        }
    }
}
