/*
 * Claims battle pass rewards, adds them to the save data or the wallet, and shows what was gained.
 * GetBPContent checks the level, records the claim and calls Grant, which chooses by reward type
 * what to add and returns a name for the analytics. Reveal fills the shared reward panel and
 * starts PlayReveal, which hides the menu for a second, plays the unfolding and puts the borrowed
 * widgets back; OpenConfirmWindow uses the same path for other gains. Safes skip the panel and go
 * to GetCaseEnvironment.
 */
using RewardType = GameWorld.Progression.BattlepassContentPart.Type;

namespace GameWorld.Menu;

public sealed partial class MenuController
{
    private const float RevealSeconds = 1f;
    private const float RevealScale = 1.25f;
    private const float CaseLineDelay = 0.4f;

    /// <summary>Darkens the stage behind a reward that comes without a case.</summary>
    public Entity rewardBackdrop = null!;

    public Image rewardRays = null!;

    /// <summary>
    /// Borrows the first loot panel, so lootInfos must hold at least one entry.
    /// </summary>
    private LootInfo RewardPanel => lootInfos[0];

    /// <summary>Claims the reward of a reached level, once.</summary>
    public void GetBPContent(bool gold, int id)
    {
        // Ids count from zero: with three levels reached, 0 to 2 can be claimed and 3 is turned
        // away. A level with no reward on this track ends here too.
        if (id >= ReachedPassLevels || !IsWaiting(gold, id) || PassReward(gold, id) is not { } reward)
            return;

        PlayClick();
        // The claim is saved before Grant runs, so the reward is not handed out while its level is
        // still recorded as unclaimed.
        var season = BattlepassHelper.GetCurSeason();
        if (gold)
            BattlepassHelper.SaveGoldContent(season, id);
        else
            BattlepassHelper.SaveSimpleContent(season, id);

        var itemId = Grant(reward, gold);
        ZimbalAdapter.Instance.GetContenBattlePass(gold, PassLevels[id].costTrophies, itemId, reward.type);
        OpenPage(currPage);
    }

    /// <summary>Shows something just gained in the reward panel.</summary>
    public void OpenConfirmWindow(string header, string desc, Sprite? sprite) => Reveal(header, desc, sprite, colors[0]);

    public void ShowBattlePassContent() => StartRoutine(PlayReveal());

    /// <summary>Gives the reward and shows it; the result names it for the analytics.</summary>
    private string Grant(BattlepassContentPart reward, bool gold)
    {
        // Gold rewards glow in the first colour and the others in the second; OpenConfirmWindow
        // shares the first.
        var glow = colors[gold ? 0 : 1];
        switch (reward.type)
        {
            case RewardType.HpBooster:
                SaveDataHelper.AddInt(SaveKeys.X2Hp, reward.value);
                Require<Purchaser>().ShowDoublerCount();
                Reveal("", $"+ {reward.value}", reward.icon, glow);
                return SaveKeys.X2Hp;
            case RewardType.CharacterExpBooster:
                DoubleXPBooster.AddCount(reward.value);
                BoosterXPInfo.UpdateBooserInfo();
                Reveal("", $"+ {reward.value}", reward.icon, glow);
                return "X2Exp";
            case RewardType.Soft or RewardType.Hard:
                var currency = reward.type == RewardType.Hard ? CostType.gold : CostType.silver;
                Wallet.Change(currency, reward.value, gold ? "VIPBP" : "BP", ZimbalAdapter.ScreenType.battle_pass);
                PlayPurchaseSound();
                Reveal("", $"+ {reward.value}", reward.icon, glow);
                return "";
            case RewardType.Character:
                SaveDataHelper.SetInt(SaveKeys.CharOpen(reward.value), 1);
                UpdateCharacterSettings(reward.value);
                Reveal(Localization.Translate("NewCharacter"), charactersSettings[reward.value].DisplayName, reward.icon, glow);
                return $"Char_{reward.value}";
            case RewardType.Skin:
                var wearer = charactersSettings[reward.forCharacterId].characterName;
                // The translation key is the raw characterName with " For" added, not the display
                // name, so each character with a skin reward needs such an entry.
                Reveal(Localization.Translate("NewSkin"), Localization.Translate(wearer + " For"), reward.icon, glow);
                return GrantSkin(reward);
            case RewardType.CharacterExp:
                return GrantExperience(reward.value, glow);
            case RewardType.BigSafe or RewardType.SimpleSafe:
                GetCaseEnvironment(reward.type == RewardType.BigSafe);
                return reward.name;
            default:
                return "";
        }
    }

    private static string GrantSkin(BattlepassContentPart reward)
    {
        // Only 0 to 2 lead to a key in the save data. Any other id stores nothing and gives the
        // analytics an empty name.
        if (reward.specialId is < 0 or > 2)
            return "";

        var key = SaveKeys.SkinOwned(reward.forCharacterId, reward.specialId, reward.value);
        SaveDataHelper.SetInt(key, 1);
        return key;
    }

    private string GrantExperience(int amount, Color glow)
    {
        var candidates = lootContainer.FindAll(loot => loot.lootType == Loot.Type.CharacterExp);
        if (candidates.Count == 0)
            return "";

        TryShowLevelUp();
        // The drawn loot entry decides which character gains the experience, and its specialId
        // caps the amount.
        var loot = Chance.Pick(candidates);
        var key = SaveKeys.CharExp(loot.forCharacterId);
        var room = LevelCharacterController.Instance.GetMaxExp() - SaveDataHelper.GetInt(key);
        // With an amount of 50, a cap of 30, a maximum of 1000 and 980 already held, the room is
        // 20, so 20 is granted. At or above the maximum the room is zero or less, and the outer
        // Max gives 0, so the saved experience never goes down.
        var granted = Math.Max(Math.Min(Math.Min(amount, loot.specialId), room), 0);
        SaveDataHelper.AddInt(key, granted);

        var character = charactersSettings[loot.forCharacterId];
        Reveal(Localization.Format("CharacterPower", character.DisplayName), $"+{granted}", character.characterAvatar, glow);
        return key;
    }

    private void Reveal(string title, string description, Sprite? icon, Color glow)
    {
        RewardPanel.Entity.SetActive(true);
        RewardPanel.title.Text = title;
        RewardPanel.description.Text = description;
        RewardPanel.icon.Sprite = icon;
        // The panel is reused, so a detail line from an earlier gain would otherwise stay. Not
        // every panel has one.
        if (RewardPanel.detail is not null)
            RewardPanel.detail.Text = "";
        TintParticles(boxOpenParticle, glow);
        rewardRays.Color = glow;
        ShowBattlePassContent();
    }

    private IEnumerator<Wait> PlayReveal()
    {
        var unfolding = RewardPanel.Require<SimpleAnim>();
        // Remembered before the move to the origin, to be put back once the reveal is over.
        var placeAboveCase = lootView.LocalPosition;
        (lootView.LocalPosition, lootView.LocalScale) = (Vector3.Zero, new Vector3(RevealScale));
        rewardBackdrop.SetActive(true);
        caseSource.PlayOneShot(caseClips[0]);
        simpleCaseButton.SetActive(false);
        // These two fades are started and not waited for, so that the menu goes and the box canvas
        // comes while the particles and the unfolding already play.
        StartRoutine(ChangerWithoutOff(OwnGroup, null));
        StartRoutine(ChangerWithoutOff(null, boxCanvasGroup));
        boxOpenParticle.SetActive(true);
        // No delay for this reveal only. The animation is shared, so CaseLineDelay is set again
        // afterwards.
        unfolding.startDelay = 0f;
        unfolding.OnStart();
        yield return Wait.Seconds(RevealSeconds);

        boxOpenParticle.SetActive(false);
        Fold(RewardPanel.Entity);
        unfolding.startDelay = CaseLineDelay;
        (lootView.LocalPosition, lootView.LocalScale) = (placeAboveCase, Vector3.One);
        StartRoutine(ChangerWithoutOff(null, OwnGroup));

        // A party that has formed meanwhile brings up the main layer, where the box canvas belongs.
        if (currLayer != MenuLayer.Main)
            yield return Wait.For(ChangerWithoutOff(boxCanvasGroup, null));

        // Waits for the fade above when there is one, so the stage stays dark until the box canvas
        // has gone.
        rewardBackdrop.SetActive(false);
        // Brings back simpleCaseButton, switched off for the reveal, if boxes are stored and no
        // case is on show.
        UpdateHuntPointBoxes();
    }
}
