/*
 * Follows a player's progress through whole stories: earning, buying, claiming, restarting and
 * coming back later. A story usually seeds the save in the setUp of Start, acts through the menu's
 * buttons, and compares the saved numbers with what the seed and the content tables imply.
 * Restarts matter because rewards are credited while the menu starts, so a second Start shows
 * whether something is paid twice. Time away is simulated by advancing the calendar, not by
 * waiting.
 */
using System.Globalization;
using Vesperine.Content;
using static Vesperine.Harness.RunningMatch;
using Vesperine.Harness;

namespace Vesperine.Game.Tests;

public sealed class ProgressionStoryTests : EconomyTest
{
    [Fact]
    public void ASkinAndAPerkGoIntoAMatchWhosePointsFillABoxThatOpens()
    {
        Start(() =>
        {
            SetMoney(5000, 500);
            // One point short of a full box, so that whatever the match earns completes it.
            SaveDataHelper.SetInt(SaveKeys.UseHP, 99);
            Goods.GrantPerk("DashPerk");
        });
        Click("TitleHunters");
        Click(() => Menu.PerksUIController.PerkIconPanelForHunter.Buttons[0].Entity);
        Click(() => Menu.PerksUIController.PerkChoiceWindowForHunter.PerkInfoUIs[0].Entity);
        Click("TitleSkins");
        Click("Skin 1");
        Hammer(() => Named("Price"));
        // Three quick clicks on the price must charge once, so the expected sums subtract the
        // skin's cost a single time.
        Assert.Equal(Player.Get(() =>
            Menu.ShownCharacter.characterSkins[1] is var skin ? (5000 - skin.softCost, 500 - skin.hardCost) : default), Money);

        Click("TitlePlay");
        Playtest.Until(() => Player.Get(() => GameController.Current is { HasStarted: true }), limit: 90);
        Playtest.Wait(2);
        // The choice made in the menu must have reached the match: skin 1 is worn and the perk
        // exists on the body, even if inactive.
        Assert.Equal((1, true), Player.Get(() => (Me.skinId, Me.GetInChildren<DashPerk>(includeInactive: true) is not null)));

        Player.Run(() => GameController.Instance.MatchResult(true));
        Playtest.Until(() => Saved(SaveKeys.HuntPoints) > 0, limit: 60);
        var earned = Saved(SaveKeys.HuntPoints);
        Playtest.Press(Player, "ResultContinue", limit: 60);
        WaitForMenu();
        Click(() => Menu.LevelUpWindow.ButtonClose.Entity);
        Playtest.Wait(6);
        // A box takes 100 points. Earning 40, for example, makes 99 + 40 = 139: one box, 39 left
        // over, and an allowance down from 100 to 60.
        Assert.Equal((1, earned - 1, 100 - earned), (Saved(SaveKeys.HPBox), Saved(SaveKeys.UseHP), Saved(SaveKeys.CurrTimeHP)));

        var silver = Money.Silver;
        Hammer(() => Menu.simpleCaseButton);
        CloseCase();
        Assert.InRange(Money.Silver - silver, 70, 130);
        // The hammered button may open only the single box there was, and closing it must bring
        // time back to normal speed.
        Assert.Equal((0, 1f, false), (Saved(SaveKeys.HPBox), Player.Get(() => Clock.Scale), Player.Get(() => Menu.IsCaseShown)));
    }

    [Fact]
    public void HuntPointsInFlightSurviveQuittingAndTheAllowanceRefillsWhileAway()
    {
        Start();
        Start(() =>
        {
            SaveDataHelper.SetInt(SaveKeys.HuntPoints, 110);
            SaveDataHelper.SetInt(SaveKeys.X2HpBuffer, 45);
        });
        // The 110 points have left HuntPoints but not yet arrived in UseHP. The 45 from the
        // doubling buffer do not use the allowance, so it falls by 65, from 100 to 35.
        Assert.Equal((0, 0, 35), (Saved(SaveKeys.HuntPoints), Saved(SaveKeys.UseHP), Saved(SaveKeys.CurrTimeHP)));
        var period = Player.Get(() => Menu.hpReward.Require<KeyTimer_Ctrl>().MaxTime);

        Player.Quit();
        Playtest.Calendar.Advance(TimeSpan.FromSeconds(2.5 * period));
        Start();
        // The points in flight arrive despite the quit: 110 makes one box and 10 over. Two whole
        // periods have passed, each refilling 20, so 35 becomes 75.
        Assert.Equal((1, 10, 75), (Saved(SaveKeys.HPBox), Saved(SaveKeys.UseHP), Saved(SaveKeys.CurrTimeHP)));

        Playtest.Calendar.Advance(TimeSpan.FromSeconds(period));
        Playtest.Wait(1.5f);
        // One more period, this time with the game running, adds another 20.
        Assert.Equal(95, Saved(SaveKeys.CurrTimeHP));
    }

    [Fact]
    public void APassRewardIsClaimedOnceAlsoAcrossARestart()
    {
        Start(() => SaveDataHelper.SetInt(SaveKeys.CurrBP, 5));
        Click("BattlePassButton");
        Hammer(FirstFreeCell);
        Assert.Equal((100, 0), Money);

        Start();
        Click("BattlePassButton");
        // Clicks the middle of the cell's rectangle directly, because Click needs a usable click
        // point and a claimed cell may not offer one.
        Player.Run(() => ScriptedMouse.ClickAt(FirstFreeCell().Widget.ScreenRect.Center));
        Playtest.Wait(1);
        Assert.Equal((100, 0), Money);

        static Entity FirstFreeCell() => Menu.PassCells.Single(cell => cell is { id: 0, gold: false }).Entity;
    }

    [Fact]
    public void ASeasonChangePaysWhatWasUnclaimedOnceTheLastLevelIncluded()
    {
        // Launch is used here because the window about the last season comes before the menu is
        // ready; it has to be closed before WaitForMenu can succeed.
        Launch(() =>
        {
            SaveDataHelper.SetInt(SaveKeys.CurrBP, 5000);
            // Marks the free reward of the first level as taken. It is worth 100 silver, which is
            // why 100 is subtracted from the sum owed.
            BattlepassHelper.SaveSimpleContent(seasonNumber: 1, id: 0);
            BeginSecondSeason();
        });
        Playtest.Until(() => Player.Get(() => MenuController.Instance?.BattlepassHelper.LastSeasonWindow.Entity.ActiveSelf ?? false));
        Click(() => Menu.BattlepassHelper.LastSeasonWindow.Close.Entity);
        WaitForMenu();

        var owed = Player.Get(() =>
            (Total(gold: true, BattlepassContentPart.Type.Soft) + Total(gold: false, BattlepassContentPart.Type.Soft) - 100,
            Total(gold: true, BattlepassContentPart.Type.Hard)));
        Assert.Equal(owed, Money);
        Assert.Equal((0, 2, 1), (Saved(SaveKeys.CurrBP), Saved(SaveKeys.CurBPSeason), Saved(SaveKeys.SkinOwned(0, kind: 0, skin: 2))));
        Assert.True(Player.Get(() => Menu.charactersSettings.TrueForAll(character => character.open)));

        // The season number lives in the configuration of the running game and not in the save, so
        // it must be set again for each launch. Money that stays the same shows that the payment
        // is not repeated.
        Start(BeginSecondSeason);
        Assert.Equal(owed, Money);

        static int Total(bool gold, BattlepassContentPart.Type type) =>
            BattlepassTable.Config.GetBattlepassContents(1).Select(level => level.Reward(gold)!).Where(part => part.type == type)
                .Sum(part => part.value);

        static void BeginSecondSeason()
        {
            BattlepassTable.Config.CurSeason = 2;
            var levels = BattlepassTable.Config.GetBattlepassContents(1);
            // The new season reuses the levels of the first, so that it has valid content.
            BattlepassTable.Config.BattlepassSeasons.Add(new() { SeasonNumber = 2, BattlepassContents = levels });
        }
    }

    [Fact]
    public void AFinishedQuestPaysItsBoxesOnceAndIsReplacedAPeriodLater()
    {
        Start();
        // The first start lets the game assign a quest to slot 0, whose reward is read here; the
        // second one overfills its progress.
        var boxes = Player.Get(() => Menu.quests.GetQuest(SaveDataHelper.GetInt(SaveKeys.Quest(0))).rewardCount);
        Start(() => SaveDataHelper.SetInt(SaveKeys.QuestProgress(0), 9999));

        Hammer(() => Menu.questsContent[0].claim);
        // A claimed slot holds -1 until the quest timer has run a full period.
        Assert.Equal((boxes, -1), (Saved(SaveKeys.HPBox), Saved(SaveKeys.Quest(0))));

        Playtest.Calendar.Advance(TimeSpan.FromSeconds(Player.Get(() => Menu.questTimer.MaxTime)));
        Playtest.Wait(1.5f);
        Assert.NotEqual(-1, Saved(SaveKeys.Quest(0)));
    }

    [Fact]
    public void AJumpOfSeveralLevelsPaysEachAndABoosterDoublesOneMatch()
    {
        Start(() => DoubleXPBooster.AddCount(1));
        var credited = Player.Get(() => new[] { Play(exp: 500, win: true), Play(exp: 50, win: false) });
        // The booster turns 500 into 1000 and the win accounts for the other 200. The lost match
        // then yields a plain 50, so the booster was used up by the first.
        Assert.Equal([1200, 50], credited);

        Start();
        Click(() => Menu.LevelUpWindow.ButtonClose.Entity);
        Assert.Equal((4, (800, 15)), (Saved(SaveKeys.CharLvl(0)), Money));
        // The counters on screen must agree with the save once the level rewards are paid.
        Assert.Equal(Money, Player.Get(() => (Menu.softCount, Menu.hardCount)));

        static int Play(int exp, bool win)
        {
            var levels = LevelCharacterController.Instance;
            levels.StartMatch();
            levels.AddExp(exp);
            levels.FinishMatch(win);
            return levels.CountAllExpLastMatch;
        }
    }

    [Fact]
    public void AnyUnboughtCellOffersTheNextOneAndSellsItOnce()
    {
        Start(() =>
        {
            SetMoney(9000, 0);
            SaveDataHelper.SetInt(SaveKeys.CharLvl(0), 9);
        });
        Click("TitleHunters");
        // The button of cell 3 is pressed while cell 1 is the next one unbought. The window must
        // therefore sell cell 1, and the further clicks of the hammering may not go on to buy cell
        // 2.
        Click(() => Menu.PerksUIController.PerkIconPanelForHunter.Buttons[3].Entity);
        var shown = Player.Get(() => int.Parse(Menu.PerksUIController.PerkCellConfirmWindow.CostSoftText.Text));
        Hammer(() => Menu.PerksUIController.PerkCellConfirmWindow.ConfirmButton.Entity);

        Assert.Equal((9000 - shown, 1, 0), (Money.Silver, Saved(SaveKeys.CharPerkCell(0, 1)), Saved(SaveKeys.CharPerkCell(0, 2))));
    }

    [Fact]
    public void ACharacterWhoNeverLevelledCountsAsLevelOneForACell()
    {
        Start(() =>
        {
            SetMoney(9000, 0);
            // No level is saved for this character. With a requirement of 1, the cell must show
            // its price and be sold all the same.
            PerkCatalog.Config.CostCellPerks[1].LevelChar = 1;
        });
        Click("TitleHunters");
        Assert.True(Player.Get(() => Menu.PerksUIController.PerkIconPanelForHunter.Icons[1].priceInfo.ActiveSelf));
        Click(() => Menu.PerksUIController.PerkIconPanelForHunter.Buttons[1].Entity);
        Click(() => Menu.PerksUIController.PerkCellConfirmWindow.ConfirmButton.Entity);
        Assert.Equal(1, Saved(SaveKeys.CharPerkCell(0, 1)));
    }

    [Fact]
    public void CasesAndThePassYieldEveryPerkCharacterAndUnsoldSkin()
    {
        Start(() => Enumerable.Range(0, 10).ToList().ForEach(id => SaveDataHelper.SetInt(SaveKeys.CharOpen(id), 1)));
        Player.Run(() =>
        {
            // Every fourth case is big, which makes 175 big and 525 small ones.
            for (var opened = 0; opened < 700; opened++)
            {
                Assert.InRange(Menu.GenerationLoot.GenerateCase(big: opened % 4 == 0, tutorial: false).Count, 2, Menu.lootInfos.Count);
            }

            // Level 2 is the highest, as levels count from 0.
            Assert.All(PerkCatalog.Config.Perks, perk => Assert.Equal(2, PerksSaveDate.Load().GetCurLevel(perk.IdPerk)));
            // Lists the skins nobody could get: not a default, not for sale and still not owned
            // after all the cases. A skin counts as for sale only if it has a price above zero and
            // is neither box-only nor specially priced.
            Assert.Empty(
                from character in Menu.charactersSettings.Index()
                from kind in new[] { character.Item.characterSkins, character.Item.weaponSkins, character.Item.specialSkins }.Index()
                from skin in kind.Item.Index()
                let key = SaveKeys.SkinOwned(character.Index, kind.Index, skin.Index)
                let forSale = skin.Item is { onlyBox: false, specialCost: false } && skin.Item.softCost + skin.Item.hardCost > 0
                where !skin.Item.defaultSkin && !forSale && SaveDataHelper.GetInt(key) == 0
                select key);

            // With no skin left to find, a skin entry is passed over and the rest of the case is still granted.
            Menu.GenerationLoot.ItemForTutorial = [new() { TypeLoot = LootCase.Type.Skin }, LootTables.Tutorial()[0]];
            Assert.Single(Menu.GenerationLoot.GenerateCase(big: false, tutorial: true));

            var levels = Menu.PassLevels;
            Assert.Equal((50, 5000), (levels.Length, levels[^1].costTrophies));
            // Pairs each level with the next one, so equal thresholds fail as well as falling
            // ones.
            Assert.All(levels.Zip(levels.Skip(1)), pair => Assert.True(pair.First.costTrophies < pair.Second.costTrophies));
            var characters = levels.Select(level => level.Reward(gold: false)!)
                .Where(reward => reward.type == BattlepassContentPart.Type.Character);
            Assert.Equal([1, 3, 5, 6, 7, 8, 9], characters.Select(reward => reward.value).Order());

            // Three lost matches reach the first character, and sixty with half of them won the last.
            var unlocks = levels.Where(level => characters.Contains(level.Reward(gold: false))).ToList();
            // The levels are in rising order, so the ends of this list are the first and last
            // unlock. At 5 trophies a loss and 10 a win, the limits are 15 and 450.
            Assert.True(unlocks[0].costTrophies <= 3 * 5 && unlocks[^1].costTrophies <= 30 * 10 + 30 * 5);
        });
    }

    [Fact]
    public void TheChoiceListMarksTheValueOfTheLevelOwnedWhichIsTheValueOfEveryLevel()
    {
        Start(() =>
        {
            Goods.GrantPerk("DashPerk");
            for (var copy = 0; copy < 3; copy++) Goods.GrantPerk("RunPerk");
        });
        Click("TitleHunters");
        Click(() => Menu.PerksUIController.PerkIconPanelForHunter.Buttons[0].Entity);

        var shown = Player.Get(() =>
            Menu.PerksUIController.PerkChoiceWindowForHunter.PerkInfoUIs.Select(entry => entry.DescText.Text).ToList());
        // Three copies of RunPerk make level 2 and mark the third number, a single DashPerk is
        // level 0 and marks the first, and the third entry is not owned and has no mark.
        Assert.Equal("When any hunter is freed, you and that hunter run twice as fast for 4/4/<color=yellow>4</color> s.", shown[0]);
        Assert.Equal("Run 40% faster for <color=yellow>4</color>/4/4 s.", shown[1]);
        Assert.DoesNotContain("<color", shown[2]);

        // The match runs a perk at one value whatever the level owned, so a description may not tell levels apart.
        var unmarked = Player.Get(() => (
            from perk in PerkCatalog.Config.Perks
            where Localization.Translate(perk.IdPerk + "_Desc").Contains("{0}")
            from level in new[] { 0, 1, 2 }
            where perk.Param.Distinct().Count() != 1
                || !perk.Describe(level).Contains($"<color=yellow>{perk.Param[level].ToString(CultureInfo.InvariantCulture)}</color>")
            select $"{perk.IdPerk} at level {level}").ToList());
        // Names each perk and level that breaks the rule, among perks whose text has a place for a
        // value. The number is formatted with the invariant culture so that a decimal comma on the
        // test machine cannot cause a mismatch.
        Assert.Empty(unmarked);
    }
}
