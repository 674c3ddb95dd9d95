/*
 * Records what AnalyticsClient reports while a menu client calls ZimbalAdapter, then compares the
 * whole list. Four calls may leave only two events: the setting change with equal values and the
 * battle pass call report nothing. One differing value is enough to report a change, with the
 * equal ones listed beside it.
 */
using Vesperine.Harness;

namespace Vesperine.Game.Tests;

public sealed class AnalyticsTests
{
    [Fact]
    public void EventsCarryTheProfileThatTheMenuLastShowedAndEmptyChangesAreDropped()
    {
        using var playtest = new Playtest();
        var client = playtest.LaunchToMenu(setUp: () => SaveDataHelper.SetInt(SaveKeys.CharLvl(2), 5));
        var events = new List<string>();

        client.Run(() =>
        {
            AnalyticsClient.EventReported += (name, parameters) =>
                events.Add($"{name} {parameters.Count} {string.Concat(parameters.Take(5))}");
            var analytics = ZimbalAdapter.Instance;
            analytics.HardValueChange("case", 5, "", ZimbalAdapter.ScreenType.case_result);
            analytics.ChangeSetting(["Audio"], ["1"], ["1"], "battle");
            analytics.GetContenBattlePass(true, 10, "", BattlepassContentPart.Type.Soft);

            // The menu can no longer be found by its tag, so the level in the next event has to
            // come from earlier.
            MenuController.Instance!.Entity.Tag = Tags.Untagged;
            analytics.ChangeSetting(["Audio", "Vibration"], ["1", "True"], ["1", "False"], "battle");
        });

        Assert.Equal(
        [
            "hard_currency 15 [item_id, case][value, 5][category, ][screen, case_result][level, 14]",
            "settings_change 15 [settings_parameter, Audio/Vibration][start_mode, 1/True][finish_mode, 1/False][settings_placement, battle][level, 14]",
        ], events);
    }
}
