/*
 * Turns each kind of game event into a name with an ordered set of keys and passes it to
 * ReportEvent, which appends the profile parameters and sends it. A new dictionary is built for
 * each call, because ReportEvent writes into the one it gets. The currency methods share one
 * helper and the friend methods another, so their key sets stay alike. ChangeSetting and
 * GetContenBattlePass drop a call whose data is unusable or unchanged; the other methods send
 * whatever they are given.
 */
namespace GameWorld.Services;

// The event names, their keys and the order of the keys are a contract with whatever reads the analytics.
public sealed partial class ZimbalAdapter
{
    /// <summary>
    /// The value is a signed change, not a balance: when 50 gold is spent in the shop, -50 arrives
    /// here.
    /// </summary>
    public void HardValueChange(string itemId, int value, string category, ScreenType screen) =>
        ValueChange("hard_currency", itemId, value, category, screen);

    public void SoftValueChange(string itemId, int value, string category, ScreenType screen) =>
        ValueChange("soft_currency", itemId, value, category, screen);

    public void QuestAction(string questId, string questType, string actionType) =>
        ReportEvent("quest_action", new() { ["quest_id"] = questId, ["quest_type"] = questType, ["action_type"] = actionType });

    public void MatchmakingAction(int waitTime, string team, string result, int matchmakingGroup) =>
        ReportEvent("matchmaking_action", new()
        {
            ["wait_time"] = waitTime,
            ["team"] = team,
            ["result"] = result,
            ["matchmaking_group"] = matchmakingGroup,
        });

    public void TutorialAction(string tutorialStep) => ReportEvent("tutorial_action", new() { ["tutorial_step"] = tutorialStep });

    public void VideoAdsWatch(string placement, string result, string rewardType, string rewardCount) =>
        ReportEvent("video_ads_watch", new()
        {
            ["placement"] = placement,
            ["result"] = result,
            ["reward_type"] = rewardType,
            ["reward_count"] = rewardCount,
        });

    /// <summary>
    /// Many neighbouring arguments are of type int, so two swapped at the call still compile and
    /// land under each other's keys; named arguments guard against that.
    /// </summary>
    public void BattleFinishAction(
        string battleId, int damage, int incomeDamage, int duration, string finishReason, int kills, string mapName,
        string playerResult, int hpReward, string endType, int matchmakingGroup, string team, int cage, int abilityUses,
        int bombActivated, int totemDestroyedAll, int totemDestroyedPlayer, int chat, int monsterBuff) =>
        ReportEvent("battle_finish_action", new()
        {
            ["battle_id"] = battleId,
            ["damage"] = damage,
            ["income_damage"] = incomeDamage,
            ["duration"] = duration,
            ["finish_reason"] = finishReason,
            ["kills"] = kills,
            ["map"] = mapName,
            ["player_result"] = playerResult,
            ["hp_reward"] = hpReward,
            ["end_type"] = endType,
            ["matchmaking_group"] = matchmakingGroup,
            ["team"] = team,
            ["cage"] = cage,
            ["ability_uses"] = abilityUses,
            ["bomb_activated"] = bombActivated,
            ["totem_destroyed_all"] = totemDestroyedAll,
            ["totem_destroyed_player"] = totemDestroyedPlayer,
            ["chat"] = chat,
            ["monster_buff"] = monsterBuff,
        });

    /// <summary>
    /// Of this event's own keys, battle_id is the only one shared with battle_finish_action and
    /// player_battle_start, so it is what ties the records of one match together.
    /// </summary>
    public void BattlePerformance(string battleId, int avgFps, int minFps, int medianFps, int avgPing, int maxPing) =>
        ReportEvent("battle_performance", new()
        {
            ["battle_id"] = battleId,
            ["avg_fps"] = avgFps,
            ["min_fps"] = minFps,
            ["median_fps"] = medianFps,
            ["avg_ping"] = avgPing,
            ["max_ping"] = maxPing,
        });

    public void PlayerBattleStart(string battleId, int matchmakingGroup, string map, string team) =>
        ReportEvent("player_battle_start", new()
        {
            ["battle_id"] = battleId,
            ["matchmaking_group"] = matchmakingGroup,
            ["map"] = map,
            ["team"] = team,
        });

    public void ButtonClickBattleEvent(string team) => ReportEvent("button_click_battle", new() { ["team"] = team });

    /// <summary>
    /// The level goes out as text and the balances as numbers. Both balances are the caller's; the
    /// wallet is not read here.
    /// </summary>
    public void LevelUpEvent(string newLevel, int currHard, int currSoft) =>
        ReportEvent("level_up", new() { ["new_lvl"] = newLevel, ["hard_balance"] = currHard, ["soft_balance"] = currSoft });

    public void LootboxOpen(string type, string category, string itemId, string quantity) =>
        ReportEvent("lootbox_open", new()
        {
            ["lootbox_type"] = type,
            ["category"] = category,
            ["item_id"] = itemId,
            ["quantity"] = quantity,
        });

    /// <summary>
    /// Both prices are sent as the caller's text, with no parsing or rounding. The screen goes out
    /// under its member name, so renaming a ScreenType member changes the reported value.
    /// </summary>
    public void Transaction(
        string inappId, string currency, string price, ScreenType screen, string dollarPrice, bool test, string transactionId) =>
        ReportEvent("transaction", new()
        {
            ["inapp_id"] = inappId,
            ["currency"] = currency,
            ["price"] = price,
            ["screen"] = screen.ToString(),
            ["dollar_price"] = dollarPrice,
            ["test"] = test,
            ["transaction_id"] = transactionId,
        });

    /// <summary>
    /// The name and the key are sent spelled exactly as here, so respelling them would start a
    /// separate event.
    /// </summary>
    public void StepLoading(string place) => ReportEvent("loadnig_step", new() { ["loadnig_step"] = place });

    /// <summary>
    /// The four friend methods differ only in the action text, which keeps them one event with a
    /// single pair of keys.
    /// </summary>
    public void AddFriend(string id) => FriendAction("add", id);

    public void DeleteFriend(string id) => FriendAction("delete", id);

    public void PartyInviteFriend(string id) => FriendAction("party_invite", id);

    public void PartyAcceptFriend(string id) => FriendAction("party_accept", id);

    /// <summary>
    /// Sends one event for a whole set of settings. The three lists are matched by position, so
    /// they need the same order: for Audio and Vibration the names become "Audio/Vibration", and
    /// the values could go from "1/True" to "0/True".
    /// </summary>
    public void ChangeSetting(List<string> nameSettings, List<string> valueSettings, List<string> newValueSettins, string placeChange)
    {
        var names = string.Join('/', nameSettings);
        var before = string.Join('/', valueSettings);
        var after = string.Join('/', newValueSettins);
        // Equal texts mean that nothing changed. An empty list joins to an empty text and drops
        // the event, whereas two empty values join to "/" and pass.
        if (names == "" || before == "" || after == "" || before == after)
        {
            return;
        }

        ReportEvent("settings_change", new()
        {
            ["settings_parameter"] = names,
            ["start_mode"] = before,
            ["finish_mode"] = after,
            ["settings_placement"] = placeChange,
        });
    }

    public void GetContenBattlePass(bool isGoldBattlePass, int points, string itemId, BattlepassContentPart.Type category)
    {
        // Zero points are valid; a negative count or a missing item id sends nothing.
        if (points < 0 || string.IsNullOrEmpty(itemId))
        {
            return;
        }

        ReportEvent("battle_pass", new()
        {
            ["battle_pass_type"] = isGoldBattlePass ? "improved" : "free",
            ["points_border"] = points,
            ["item_id"] = itemId,
            ["category"] = category.ToString(),
        });
    }

    /// <summary>
    /// Both currencies get the same four keys and are told apart by the event name alone.
    /// </summary>
    private void ValueChange(string message, string itemId, int value, string category, ScreenType screen) =>
        ReportEvent(message, new() { ["item_id"] = itemId, ["value"] = value, ["category"] = category, ["screen"] = screen.ToString() });

    private void FriendAction(string action, string id) => ReportEvent("friend_action", new() { ["action"] = action, ["friend_id"] = id });
}
