/*
 * Checks the rewards of the battle pass and the drawing of quests. The pass tests seed CurrBP,
 * from which the menu derives the reached level, and then claim rewards by click or by calling the
 * menu directly. The quest test empties slots and has them filled again many times, because the
 * draw is random.
 */
namespace Vesperine.Game.Tests;

public sealed class PassAndQuestTests : MenuTest
{
    /// <summary>
    /// With no points level 1 is shown but nothing is offered; 5 points reach the first level. The
    /// pass ends at 50, so 6000 points give no more than 5000.
    /// </summary>
    [Theory]
    [InlineData(0, "1", 0)]
    [InlineData(5, "1", 1)]
    [InlineData(5000, "50", 50)]
    [InlineData(6000, "50", 50)]
    public void EveryPageOfThePassOpensAndOffersExactlyTheReachedLevels(int points, string shownLevel, int reached)
    {
        Launch(() => SaveDataHelper.SetInt(SaveKeys.CurrBP, points));
        Assert.Equal((shownLevel, reached > 0), Player.Get(() => (Menu.menuBPcurrContent.Text, Menu.newContentMessage.ActiveSelf)));

        Press("BattlePassButton");
        // A set, so a cell that appears on two pages counts once.
        var offered = new HashSet<int>();
        for (var page = 0; page <= 10; page++)
        {
            Player.Run(() => Menu.OpenPage(page));
            offered.UnionWith(Player.Get(() => Menu.PassCells.Where(cell => cell.claimMark.ActiveSelf).Select(cell => cell.id).ToArray()));
        }

        // Cell ids start at 0, so 50 reached levels have to offer exactly 0 to 49.
        Assert.Equal(Enumerable.Range(0, reached), offered.Order());
    }

    [Fact]
    public void ThePassBadgeGoesOutWithTheLastWaitingReward()
    {
        Launch(() => SaveDataHelper.SetInt(SaveKeys.CurrBP, 5));
        // The one reached level holds two rewards: after the first claim the badge must stay,
        // after the second it must go out.
        Press("BattlePassButton", "Reward", "Back");
        Assert.True(Player.Get(() => Menu.newContentMessage.ActiveSelf));
        Press("BattlePassButton", "Reward", "Back");
        Assert.False(Player.Get(() => Menu.newContentMessage.ActiveSelf));
    }

    [Fact]
    public void AnExperienceRewardStopsAtTheCapAndShowsWhatItGave()
    {
        Launch(() => SaveDataHelper.SetInt(SaveKeys.CurrBP, 5000));
        Player.Run(() =>
        {
            var cap = LevelCharacterController.Instance.GetMaxExp();
            // With only the loot of character 2 left, the experience has to go to the character
            // whose save is prepared below.
            Menu.lootContainer = Menu.lootContainer.FindAll(loot => loot.forCharacterId == 2);
            // Leaves room for 7 points, so a larger reward is cut there and the label has to say
            // "+7", not the full amount.
            SaveDataHelper.SetInt(SaveKeys.CharExp(2), cap - 7);
            // Searches all 50 levels of the one track, then those of the other; First throws if no
            // experience reward exists.
            var (gold, id) = new[] { false, true }.SelectMany(track => Enumerable.Range(0, 50).Select(level => (track, level)))
                .First(cell => Menu.PassReward(cell.track, cell.level)?.type == BattlepassContentPart.Type.CharacterExp);
            Menu.GetBPContent(gold, id);

            Assert.Equal((cap, "+7"), (SaveDataHelper.GetInt(SaveKeys.CharExp(2)), Menu.lootInfos[0].description.Text));
        });
    }

    [Fact]
    public void ARewardStillOnShowWhenTheMainLayerComesUpLeavesTheStoredCaseWithinReach()
    {
        Launch(() =>
        {
            SaveDataHelper.SetInt(SaveKeys.CurrBP, 5);
            SaveDataHelper.SetInt(SaveKeys.HPBox, 1);
        });
        Press("BattlePassButton", "Reward");
        // The reward has not been dismissed, and the layer changes underneath it.
        Player.Run(() => Menu.OnChangeLayer(MenuLayer.Main));
        Playtest.Wait(2);

        Assert.True(CanPress(Player.Get(() => Menu.simpleCaseButton.Name)));
    }

    [Fact]
    public void QuestsNeverRepeatAKindOrACharacterAndOnlyNameOwnedCharacters()
    {
        Launch();
        for (var draw = 0; draw < 200; draw++)
        {
            var quests = Player.Get(() =>
            {
                // The two random slots may be the same, so one or two are emptied, and the new
                // quests have to fit those that stay.
                SaveDataHelper.SetInt(SaveKeys.Quest(Chance.Range(0, 3)), -1);
                SaveDataHelper.SetInt(SaveKeys.Quest(Chance.Range(0, 3)), -1);
                Menu.AddQuests();
                // Dividing by 3 turns a quest number into its kind: 6, 7 and 8 all give 2.
                return Enumerable.Range(0, 3)
                    .Select(slot => (SaveDataHelper.GetInt(SaveKeys.Quest(slot)) / 3, SaveDataHelper.GetInt(SaveKeys.QuestCharacter(slot))))
                    .ToArray();
            });
            // Compares pairs of kind and character: (1, 0) and (1, 2) may stand together, (2, -1)
            // may not come twice.
            Assert.Distinct(quests);
            // Kind 0 goes only with character 4, kind 1 with 0 or 2, and kinds 2 and 3 name no
            // character, stored as -1.
            Assert.All(quests, quest => Assert.True(quest is (0, 4) or (1, 0 or 2) or (2 or 3, -1)));
        }
    }
}
