/*
 * Checks what lies over the menu or runs on top of it: the rating question, the loading cover, the
 * menu tutorial, the double experience badge and a scale tween. Reach is judged through CanPress,
 * so a window that blocks a button shows up as that button being out of reach. Where something has
 * to be remembered, the client is restarted on the same profile.
 */
using Vesperine.Harness;

namespace Vesperine.Game.Tests;

public sealed class MenuWindowTests : MenuTest
{
    [Fact]
    public void TheRatingQuestionReturnsOnlyLongAfterItWasClosedAndNeverAfterAnAnswer()
    {
        // With 1000 pass points saved the question is already up at launch, which is why Play
        // cannot be reached until Close is pressed.
        Launch(() => SaveDataHelper.SetInt(SaveKeys.CurrBP, 1000));
        Assert.False(CanPress("TitlePlay"));
        Press("Close");
        Assert.True(CanPress("TitlePlay"));

        Assert.False(AsksAfterAWin(hoursLater: 71));
        // The hours add up over the calls: 71 after closing is too early, 71 + 2 = 73 is late
        // enough.
        Assert.True(AsksAfterAWin(hoursLater: 2));
        Press("TitleNoThanks");
        Assert.False(AsksAfterAWin(hoursLater: 10_000));
    }

    [Fact]
    public void TheLoadingScreenCoversTheMenuAlsoAfterTheRatingQuestion()
    {
        Launch();
        Player.Run(() => Menu.ShowRateView());
        Playtest.Wait(0.5f);
        Press("Close", "TitlePlay");
        // The room closes when its match is about to load, and from then on the cover must be
        // complete and the search can no longer be cancelled.
        Playtest.Until(() => Player.Get(() => RoomClient.CurrentRoom is { IsOpen: false }));

        Assert.Equal((1f, true), Player.Get(() => (Menu.waitingCanvas.Alpha, Menu.waitingArt.ActiveInHierarchy)));
        Assert.False(CanPress("CancelSearch"));
    }

    [Fact]
    public void TheMenuTutorialSurvivesAnImpatientPlayerAndLetsGoOfThePlayButton()
    {
        Launch(() => SaveDataHelper.SetInt(SaveKeys.MenuTutorial, 1));
        Assert.False(CanPress("Settings"));

        // Clicks as fast as they come, on whatever is in the spotlight.
        Playtest.Stepping += () => Player.Run(() =>
        {
            // There may be no menu once the scene changes, and no focused button between two steps
            // of the tutorial; such frames are skipped.
            if (MenuController.Instance is not null && MenuTutorialController.Instance!.tutorialFocusController.FocusButton is { } button)
                ScriptedMouse.TryClick(button.Entity);
        });
        Playtest.Until(() => !Player.Get(() => MenuTutorialController.Instance!.IsRunning));
        Playtest.Wait(1);

        // The tutorial ends in a running search at normal speed. The button in the search layer
        // then ends that search, and Play has to come back.
        Assert.Equal((1f, true), Player.Get(() => (Clock.Scale, Menu.searchLayer.ActiveSelf)));
        Assert.NotEmpty(Player.Get(() => SaveDataHelper.GetString(SaveKeys.CharPerk(0, 0))));
        Player.Run(() => ScriptedMouse.Click(Menu.searchLayer.GetInChildren<Button>()!.Entity));
        Playtest.Until(() => CanPress("TitlePlay"));
        // The save has to remember that the tutorial is done, or Settings would be blocked again
        // as on the first launch.
        Restart();
        Assert.True(CanPress("Settings"));
    }

    [Fact]
    public void TheDoubleExperienceBadgeStandsClearOfThePlayButtonAndOfTheSearchThatTakesItsPlace()
    {
        Launch(() => SaveDataHelper.SetInt(SaveKeys.DoubleXP, 10));
        (bool, bool) Covers() => Player.Get(() =>
        {
            var badge = Menu.BoosterXPInfo.badge!.Entity;
            // Compares the badge with whichever of the two is up, the search layer or the play
            // button, widget by widget. The first value returned shows that the badge is visible,
            // so a hidden one cannot pass as standing clear.
            var (area, shown) = (badge.Widget.ScreenRect, Menu.searchLayer.ActiveSelf ? Menu.searchLayer : Menu.startButton.Entity);
            return (badge.ActiveInHierarchy, shown.GetAllInChildren<Widget>().Any(part => part.ScreenRect.Overlaps(area)));
        });
        Assert.Equal((true, false), Covers());

        Press("TitlePlay");
        Assert.True(Player.Get(() => Menu.IsSearching));
        Assert.Equal((true, false), Covers());
    }

    [Fact]
    public void ATweenRunsInRealTimeAndIsResetByHiding()
    {
        Launch();
        Player.Run(() =>
        {
            // With game time stopped, the tween can reach its target only if it runs on real time.
            Clock.Scale = 0;
            new Entity("Tween")
            {
                new SimpleAnim { animType = SimpleAnim.Type.scale, targets = [new(3, 1, 1)], speed = 4, noLoop = true, playOnStart = true },
            }.Place();
        });
        Playtest.Wait(0.6f);

        Assert.Equal((3f, 1f), Player.Get(() =>
        {
            var tween = Scenes.FindByName("Tween")!;
            // The scale has to be read before hiding, which sets it back from 3 to 1.
            var grown = tween.LocalScale.X;
            tween.SetActive(false);
            return (grown, tween.LocalScale.X);
        }));
    }

    /// <summary>
    /// The clock is moved while the game is closed, and the two static flags are set before the
    /// menu starts, as if a won match had just ended.
    /// </summary>
    private bool AsksAfterAWin(int hoursLater)
    {
        Player.Quit();
        Playtest.Calendar.Advance(TimeSpan.FromHours(hoursLater));
        Launch(() => MenuController.MatchPlayed = MenuController.IsWinLastMatch = true);
        return CanPress("TitleRate");
    }
}
