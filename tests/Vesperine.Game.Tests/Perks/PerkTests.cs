/*
 * Plays the perks in running matches and checks their effects on speed, damage, cooldowns, health
 * and outlines. Perks come either from the saved loadout, written in setUp before the match
 * starts, or from Equip, which adds them charged to a living body. Most tests use Arena and run as
 * one long scene, where each step relies on the positions, health and elapsed time the earlier
 * ones left. Two tests need no match and check the saved perk levels and the list of templates on
 * a single client.
 */
using Vesperine.Content;
using Vesperine.Harness;
using static Vesperine.Game.Tests.Arena;
using static Vesperine.Harness.RunningMatch;

namespace Vesperine.Game.Tests;

/// <summary>Every client runs its own copy of each perk; these check that together they still act once.</summary>
public class PerkTests
{
    [Fact]
    public void The_saved_loadout_reaches_every_client_and_acts_at_the_start()
    {
        using var arena = new Arena(setUp: () =>
        {
            // The loadouts hold a duplicate and an unknown name on purpose; neither may keep the
            // other perks from loading.
            string[] hunters = [nameof(ReadyToFightPerk), nameof(KnowYourEnemyPerk), nameof(ISawYouPerk), nameof(ReadyToFightPerk)];
            string[] monsters = [nameof(ImmortalPerk), "NoSuchPerk", nameof(ConcentrationPerk), nameof(UnstoppablePerk)];
            for (int cell = 0; cell < 4; cell++)
            {
                SaveDataHelper.SetString(SaveKeys.CharPerk(Grenadier, cell), hunters[cell]);
                SaveDataHelper.SetString(SaveKeys.CharPerk(Butcher, cell), monsters[cell]);
            }
        });

        Assert.True(arena.Has<ImmortalPerk>(arena.Monster) && arena.Has<ReadyToFightPerk>(arena.Hunter));
        Assert.True(arena.Hunter.Get(() => MySpell.IsReady || MySpell.Status > 0.75f));
        Assert.Equal((1.25f, 100f / 150f),
            arena.Monster.Get(() => (MySpell.cooldownModificator.GetModificator(), Me.stundModificator.GetModificator())));
        Assert.True(SeesOutline(arena.Hunter, arena.Monster.BodyId));
        // One outlined totem is enough, as the test does not fix which.
        Assert.Contains(arena.Totems(), totem => SeesOutline(arena.Hunter, totem));

        foreach (int totem in arena.Totems()) arena.HurtBy(arena.Hunter, totem, 0.5f);
        // Four totems lose half their health and one takes no damage. Sorting is needed because
        // which one it is may vary.
        Assert.Equal([0.5f, 0.5f, 0.5f, 0.5f, 1f], arena.Totems().Select(arena.Health).Order());

        // The start's outlines must end by themselves. Renderers are counted as well as effects,
        // so a drawn outline left behind by a removed effect is also caught.
        arena.Playtest.Wait(20f);
        Assert.Equal(0, arena.Agreed(() => Scenes.FindAll<ViewThroughtWallEffect>().Count
            + Scenes.FindAll<Renderer>().Count(r => r.Entity.Name == "Outline")));
    }

    [Fact]
    public void Totem_perks()
    {
        using var arena = new Arena();
        var (hunter, monster, totems) = (arena.Hunter, arena.Monster, arena.Totems());
        arena.Equip(monster, nameof(RegenerationPerk), nameof(AngerPerk), nameof(NoWayOutPerk), nameof(SpyPerk),
            nameof(RegroupPerk), nameof(ThereYouArePerk));
        arena.Equip(hunter, nameof(PowerUpPerk), nameof(CautionPerk), nameof(SignalPerk));

        arena.HurtBy(hunter, totems[0], 0.5f);
        // With the 0.3 seconds inside HurtBy this makes ten seconds, in which the totem regains a
        // tenth of its health, from 0.5 to 0.6.
        arena.Playtest.Wait(9.7f);
        Assert.InRange(hunter.Get(() => Of<HealthAbility>(totems[0])!.NormalizedHealth), 0.59f, 0.61f);

        // The positions are joined in list order, so two totems trading places also changes the
        // text.
        string Places() => arena.Agreed(() => string.Join(';', RunningMatch.Game.currentTotems.Select(totem => totem.Entity.Position)));
        string before = Places();
        arena.Press(monster, Key.E, thenWait: 0.5f);
        Assert.NotEqual(before, Places());
        // Five different places: the shuffle put no two totems on one spot.
        Assert.Equal(5, Places().Split(';').Distinct().Count());

        // The place is read only now, because the shuffle has just moved the totems.
        var place = hunter.Get(() => NetworkView.Find(totems[0])!.Entity.Position);
        (hunter.Position, arena.Ally.Position) = (place + Vector3.Back * 3f, place + Vector3.Right * 3f);
        arena.Playtest.Wait(0.6f);
        // Of ally, hunter and monster, only the monster sees the hunter who stands 3 metres from a
        // totem.
        Assert.Equal([false, false, true], arena.Match.Clients.Select(viewer => SeesOutline(viewer, hunter.BodyId)));
        hunter.Hold(Key.MouseLeft);
        // The aim is renewed on each pass while the button is held, until hitting the totem shows
        // the hunter to the ally.
        arena.Playtest.Until(() =>
        {
            hunter.AimAt(place + Vector3.Up * 1.5f);
            return SeesOutline(arena.Ally, hunter.BodyId);
        }, 5f);
        hunter.Release(Key.MouseLeft);

        // Emptied cooldowns make the gain measurable: the totem's fall gives both sides about 0.4
        // of a charge, and the rest of the range allows for the time that passes.
        foreach (var client in arena.Match.Clients) client.Run(() => MySpell.ResetCooldown());
        arena.HurtBy(hunter, totems[0], 1f);
        Assert.All([hunter, monster], client => Assert.InRange(client.Get(() => MySpell.Status), 0.4f, 0.43f));
        Assert.True(SeesOutline(hunter, monster.BodyId));
        arena.Playtest.Wait(5f);
        Assert.False(arena.Has<ViewThroughtWallEffect>(arena.Ally));

        float Speed() => arena.Agreed(() => Scenes.Find<SkillCheckUI>(true)!.BeginSpeed);
        float normal = Speed();
        // The range takes indexes 1 to 3, so with the first totem four have now fallen and the
        // speed must not change. Only the fifth raises it, by 1.4. The ids were stored at the
        // start, so the falls do not shift them.
        foreach (int totem in totems[1..4]) arena.HurtBy(hunter, totem, 1f);
        Assert.Equal(normal, Speed());
        arena.HurtBy(hunter, totems[4], 1f);
        Assert.Equal(normal * 1.4f, Speed(), 0.01f);
    }

    [Fact]
    public void Wound_and_cage_perks()
    {
        using var arena = new Arena();
        var (hunter, ally, monster) = (arena.Hunter, arena.Ally, arena.Monster);
        arena.Equip(hunter, nameof(VictimPerk), nameof(AdrenalinePerk), nameof(DoctorPerk), nameof(CamouflagePerk), nameof(SkillfulHandsPerk));
        arena.Equip(ally, nameof(BlessingPerk), nameof(RunPerk), nameof(InterferencePerk), nameof(LeadershipPerk));
        arena.Equip(monster, nameof(HardWorkPerk), nameof(HealUpPerk), nameof(SmellOfBloodPerk), nameof(FearOfDeathPerk), nameof(DeepWoundsPerk));
        // Some of these perks need time before they act, so the values below are read after 40
        // seconds without a wound.
        arena.Playtest.Wait(40f);
        // The doctor's effect reaches the ally but not the perk's own holder.
        Assert.Equal((true, false), (arena.Has<DoctorEffect>(ally), arena.Has<DoctorEffect>(hunter)));
        Assert.Equal((1.2f, 3f), hunter.Get(() => (Mine<AttackAbility>().damageModificator.GetModificator(), Me.mapViewDistance)));

        arena.Line(distance: 1.6f);
        // Keeps the ally far from the blow, so that only the hunter is wounded.
        ally.Position = arena.Centre + Vector3.Back * 14f;
        monster.Hold(Key.MouseLeft);
        arena.Playtest.Until(() => hunter.Get(() => Mine<HealthAbility>().NormalizedHealth < 1f), 3f);
        monster.Release(Key.MouseLeft);
        arena.Playtest.Wait(0.4f);
        Assert.True(arena.Has<DeepWoundsEffect>(hunter));
        // The wound trades one bonus for another: damage falls from 1.2 back to 1, and speed rises
        // to 1.4.
        Assert.Equal((1.4f, 1f), hunter.Get(() =>
            (Mine<MoveAbility>().speedModificator.GetModificator(), Mine<AttackAbility>().damageModificator.GetModificator())));
        Assert.Equal(1.06f, monster.Get(() => MySpell.cooldownModificator.GetModificator()), 0.001f);

        foreach (int totem in arena.Totems()) arena.HurtBy(hunter, totem, 0.9f);
        arena.Cage(hunter);
        // All five stood at 0.1; the caging gives exactly one of them 0.3 back, and which one is
        // left open by sorting.
        Assert.Equal([0.1f, 0.1f, 0.1f, 0.1f, 0.4f], arena.Totems().Select(arena.Health).Order());
        Assert.True(SeesOutline(ally, monster.BodyId));
        Assert.Equal((true, false), (SeesOutline(monster, hunter.BodyId), SeesOutline(monster, ally.BodyId)));

        arena.Playtest.Wait(4f);
        arena.Free(hunter, by: ally);
        arena.HurtBy(monster, hunter.BodyId, 0.2f);
        // Half health although a hit worth 0.2 followed the release; Button_perks finds the same
        // value after a release without a hit.
        Assert.Equal(0.5f, arena.Health(hunter.BodyId));
        Assert.All([hunter, ally], client => Assert.Equal(2f, client.Get(() => Mine<MoveAbility>().speedModificator.GetModificator())));
        // A modifier of 0 here and the doubled speed above are both temporary; the hunter's are
        // back at 1 after another 21 seconds.
        Assert.Equal(0f, hunter.Get(() => MySpell.cooldownModificator.GetModificator()));

        arena.Playtest.Wait(21f);
        Assert.Equal((1f, 1f), hunter.Get(() =>
            (MySpell.cooldownModificator.GetModificator(), Mine<MoveAbility>().speedModificator.GetModificator())));
    }

    [Fact]
    public void Button_perks()
    {
        using var arena = new Arena();
        var (hunter, ally, monster) = (arena.Hunter, arena.Ally, arena.Monster);

        arena.Equip(ally, nameof(DashPerk), nameof(BaitPerk), nameof(GrenadePerk));
        // One press sets off all three perks.
        arena.Press(ally, Key.E, thenWait: 2.4f);
        Assert.Equal(1.4f, ally.Get(() => Mine<MoveAbility>().speedModificator.GetModificator()));
        // Exactly one decoy must exist, though each client has its own copy of the perk that could
        // have made one.
        Assert.Equal(1, arena.Agreed(() => Scenes.FindAll<NetworkView>().Count(view => view.Entity.Name == "Decoy")));
        // The thrower stands close enough to be blinded by the grenade too.
        Assert.True(IsBlind(ally));
        arena.Playtest.Wait(7f);
        Assert.Equal(1f, ally.Get(() => Mine<MoveAbility>().speedModificator.GetModificator()));
        Assert.True(arena.Match.Everywhere(() => Scenes.FindByName("Decoy") is null));

        arena.Equip(monster, nameof(TrapPerk), nameof(EasyPreyPerk));
        arena.Equip(hunter, nameof(SelfCarePerk));
        arena.HurtBy(monster, hunter.BodyId, 0.6f);
        arena.Press(hunter, Key.E, thenWait: 4f);
        // The monster's client reads the lowest health among the hunters, which is the wounded
        // one's, as the ally is unhurt. It rises from 0.4 to about 0.7.
        Assert.InRange(monster.Get(() => RunningMatch.Game.hunterPlayers.Min(each => each.health.NormalizedHealth)), 0.67f, 0.72f);
        Assert.True(SeesOutline(monster, hunter.BodyId));
        arena.Cage(hunter);
        arena.Free(hunter, by: ally);
        // Long enough for any leftover of the self-healing to show: it may neither hold the hunter
        // in place nor add to the 0.5 after the cage.
        arena.Playtest.Wait(7f);
        Assert.True(hunter.Get(() => Mine<MoveAbility>().IsActive));
        Assert.Equal(0.5f, arena.Health(hunter.BodyId));

        var trap = monster.Position;
        arena.Press(monster, Key.E, thenWait: 0.5f);
        // The monster steps off the spot so that the hunter can be placed exactly on the trap.
        monster.Position += Vector3.Right * 3f;
        arena.Playtest.Wait(0.5f);
        hunter.Position = trap;
        arena.Playtest.Wait(1f);
        Assert.True(arena.Has<TrapEffect>(hunter));
        arena.Playtest.Wait(6f);
        Assert.Equal((false, 0), (arena.Has<TrapEffect>(hunter), arena.Agreed(() => Scenes.FindAll<TrapObjectPerk>().Count)));

        arena.Equip(monster, nameof(DemolitionPerk));
        int barrels = monster.Get(() => Scenes.FindAll<BarrelController>().Count);
        // Puts the monster 2 metres beside a barrel, near enough for the perk to break that one
        // and no other.
        monster.Position = monster.Get(() => Scenes.Find<BarrelController>()!.Entity.Position) + Vector3.Right * 2f;
        arena.Playtest.Wait(0.3f);
        arena.Press(monster, Key.E, thenWait: 0.5f);
        Assert.Equal((barrels - 1, true), monster.Get(() => (Scenes.FindAll<BarrelController>().Count, Mine<MoveAbility>().IsActive)));
    }

    [Fact]
    public void No_key_acts_in_a_cage_or_while_its_button_charges()
    {
        using var arena = new Arena(setUp: () => SaveDataHelper.SetString(SaveKeys.CharPerk(Grenadier, 0), nameof(DashPerk)));
        var hunter = arena.Hunter;
        float Speed() => hunter.Get(() => Mine<MoveAbility>().speedModificator.GetModificator());
        // Fills the powers that are still charging, so that a key which does nothing is held back
        // by the cage and not by a cooldown.
        void ChargeAll() => hunter.Run(() =>
        {
            foreach (var power in Me.Entity.GetAllInChildren<PerkAbility>().Where(power => !power.IsReady)) power.currentCooldown = power.cooldown;
        });

        // Caging comes before charging, so the time it takes cannot matter.
        arena.Cage(hunter);
        ChargeAll();
        arena.Playtest.Step(3);
        hunter.Hold(Key.Q);
        arena.Playtest.Wait(0.5f);
        hunter.Release(Key.Q);
        arena.Press(hunter, Key.E, thenWait: 1.5f);
        // Neither the spell key nor the perk key may act: speed stays at 1 and no ability is
        // counted.
        Assert.Equal((1f, 0), (Speed(), hunter.Get(() => RunningMatch.Game.countOfAbility)));

        arena.Free(hunter, by: arena.Ally);
        ChargeAll();
        arena.Press(hunter, Key.E, thenWait: 0.5f);
        Assert.Equal(1.4f, Speed());
        // The dash ends before its button has recharged, so the press that follows must do
        // nothing.
        arena.Playtest.Until(() => Speed() == 1f, 15f);
        arena.Press(hunter, Key.E, thenWait: 0.5f);
        Assert.Equal(1f, Speed());
    }

    [Fact]
    public void The_army_grows_stronger_and_the_time_outs_outline_survives_the_perks()
    {
        using var playtest = new Playtest();
        var match = playtest.StartMatch(hunters: 1, monster: true, setUp: () =>
        {
            string[] perks = [nameof(NightmareArmyPerk), nameof(DontTouchThemPerk), nameof(FearbringerPerk)];
            for (int cell = 0; cell < perks.Length; cell++) SaveDataHelper.SetString(SaveKeys.CharPerk(Butcher, cell), perks[cell]);
        });
        // Distinct leaves a single value only if all the melee attackers carry the same bonus,
        // here 1.5.
        Assert.Equal([1.5f], match.Master.Get(() =>
            Scenes.FindAll<MeleeAttackAbility>().Select(a => a.damageModificator.GetModificator()).Distinct().ToArray()));

        match.Calm();
        int id = match.Hunters[0].BodyId;
        // The clients' clocks do not run out together, so the outline is switched on from each in
        // turn, 0.2 seconds apart.
        foreach (var client in match.Clients)
        {
            client.Run(() => Scenes.Find<MatchTimer>()!.ActivateMonsterWallSeePerk());
            playtest.Wait(0.2f);
        }
        // A short reveal and a removal sent to all are what perks do to outlines; the one from the
        // time-out must outlast both.
        match.Hunters[0].Run(() =>
        {
            Me.character.Effects.Reveal(0.1f);
            Me.character.CallAll(RemoteCalls.ViewThroughtWallRemove);
        });
        playtest.Wait(1f);
        Assert.True(SeesOutline(match.Monster, id));
    }

    /// <summary>
    /// A level of -1 means the perk is not owned. Adding it once gives 0, while level 2 is the top
    /// and stays 2. In the last case the perk is listed twice, with levels 2 and 1, and 2 counts.
    /// </summary>
    [Theory]
    [InlineData("", -1, 0)]
    [InlineData("{\"PerksForJSON\":{}}", -1, 1)]
    [InlineData("not json", -1, 1)]
    [InlineData("{\"PerksForJSON\":{\"Perks\":[{\"Name\":\"DashPerk\",\"Level\":2},{\"Name\":\"DashPerk\",\"Level\":1}]}}", 2, 0)]
    public void Saved_perks_survive_bad_text_and_stop_at_the_top_level(string stored, int level, int errors)
    {
        using var playtest = new Playtest();
        var client = playtest.AddClient();

        var (loaded, granted) = client.Get(() =>
        {
            SaveDataHelper.SetString(PerksSaveDate.KEY_SAVE, stored);
            var perks = PerksSaveDate.Load();
            int before = perks.GetCurLevel(nameof(DashPerk));
            perks.AddOrUpdatePerk(nameof(DashPerk));
            perks.Save();
            // The second load reads what was just saved, so bad text is reported once and not
            // again.
            return (before, PerksSaveDate.Load().GetCurLevel(nameof(DashPerk)));
        });

        Assert.Equal((level, Math.Min(level + 1, 2), errors), (loaded, granted, client.TakeErrors("Save is broken")));
    }

    /// <summary>
    /// The order must match as well as the names, since perks are sent between clients as an index
    /// into the templates.
    /// </summary>
    [Fact]
    public void Every_listed_perk_has_its_template()
    {
        using var playtest = new Playtest();
        var client = playtest.AddClient();
        Assert.Equal(
            client.Get(() => PerkCatalog.Config.Perks.Select(perk => perk.IdPerk).ToArray()),
            client.Get(() => PerkTemplates.All.Select(perk => perk.Entity.Name).ToArray()));
    }

    /// <summary>
    /// The hunters' clocks run out before the monster's, whose own time-out then draws the outline of every hunter already marked by
    /// the others' clocks, and no spy totem that lets a hunter go afterwards puts it out.
    /// </summary>
    [Fact]
    public void The_outline_of_the_time_out_holds_from_the_monsters_own_clock()
    {
        using var arena = new Arena();
        var (hunter, ally, monster) = (arena.Hunter, arena.Ally, arena.Monster);
        arena.Equip(monster, nameof(SpyPerk));
        var totem = hunter.Get(() => RunningMatch.Game.currentTotems[0].Entity.Position);
        (hunter.Position, ally.Position) = (totem + Vector3.Back * 3f, totem + Vector3.Right * 3f);
        arena.Playtest.Wait(0.6f);
        Assert.True(SeesOutline(monster, hunter.BodyId) && SeesOutline(monster, ally.BodyId));

        // The clocks are set on each client separately, so the hunters' end two seconds before the
        // monster's.
        foreach (var (client, seconds) in new[] { (hunter, 1), (ally, 1), (monster, 3) })
            client.Run(() => Scenes.Find<MatchTimer>()!.matchMaxSeconds = seconds);
        foreach (var client in arena.Match.Clients) client.Run(() => Scenes.Find<MatchTimer>()!.StartTimer());
        arena.Playtest.Wait(0.5f);
        // The hunter leaves the spy totem while only the hunters' clocks have run out; the ally
        // stays beside it.
        hunter.Position = totem + Vector3.Back * 40f;
        arena.Playtest.Wait(1f);
        Assert.Equal(("Time Out", "00:01"), (hunter.Get(Clock), monster.Get(Clock)));
        var (hunterId, allyId) = (hunter.BodyId, ally.BodyId);
        // Asks only whether the effect exists on both bodies, not whether it is drawn, because the
        // monster's own clock is still running.
        Assert.True(monster.Get(() => Of<ViewThroughtWallEffect>(hunterId) is not null && Of<ViewThroughtWallEffect>(allyId) is not null));

        // About 3.5 seconds after the start the monster's clock has ended too, and now both
        // outlines must be drawn, even for the hunter far from the totem.
        arena.Playtest.Wait(2f);
        Assert.Equal("Time Out", monster.Get(Clock));
        Assert.True(SeesOutline(monster, hunter.BodyId) && SeesOutline(monster, ally.BodyId));
        hunter.Position = totem + Vector3.Back * 3f;
        arena.Playtest.Wait(0.6f);
        hunter.Position = totem + Vector3.Back * 40f;
        // Looks after each single frame, since an outline that went out briefly and came back
        // would escape one check at the end.
        for (var frame = 0; frame < 20; frame++)
        {
            arena.Playtest.Step();
            Assert.True(SeesOutline(monster, hunter.BodyId) && SeesOutline(monster, ally.BodyId), $"frame {frame} after leaving the aura");
        }

        static string Clock() => Scenes.Find<MatchTimer>()!.text.Text;
    }
}
