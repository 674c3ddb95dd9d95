/*
 * Opens cases one after another through the menu's own methods, measures what each pays from the
 * saved silver, and checks that the screen, the vignette and the clock match the last action.
 */
namespace Vesperine.Game.Tests;

public sealed class CaseTests : MenuTest
{
    [Fact]
    public void ACaseOpenedWhileTheLastOneFadesSurvivesItAndIsNoSecondTutorialCase()
    {
        Launch();
        Player.Run(() => Menu.tutorial = true);
        var tutorialSilver = OpenCase();
        Player.Run(() => Menu.OnOpenSimpleCaseButton());
        // Three frames leave the closing fade still running, so the next case opens on top of it;
        // a long wait would miss the overlap.
        Playtest.Step(3);
        Assert.NotEqual(tutorialSilver, OpenCase());
        Assert.Equal((true, 0f), Player.Get(() => (Menu.IsCaseShown, Menu.cameraSettings.VignetteBegin)));

        Player.Run(() => Menu.OnOpenSimpleCaseButton());
        Playtest.Wait(2);
        Assert.Equal((false, false, 0.75f, 1f),
            Player.Get(() => (Menu.IsCaseShown, Menu.simpleCaseOpenButton.ActiveSelf, Menu.cameraSettings.VignetteBegin, Clock.Scale)));
    }

    /// <summary>Gives the silver that the case held.</summary>
    private int OpenCase()
    {
        var before = Saved(SaveKeys.Soft);
        Player.Run(() => Menu.GetCaseEnvironment(big: true));
        Playtest.Wait(2);
        return Saved(SaveKeys.Soft) - before;
    }
}
