namespace Vesperine.Tools.Tests;

public sealed class WindowTests
{
    private const string Accept = "AcceptTerms";
    private const string Play = "TitlePlay";
    private const string Leave = "MatchLeave";

    [Fact]
    public void InTheRealWindowTheMouseLeadsThroughTheTermsAndTheMenuIntoARunningMatch()
    {
        Assert.SkipUnless(OperatingSystem.IsLinux(), "The virtual display is an X server.");
        using var playtest = new Playtest();
        var buttons = Rehearse(playtest);
        var player = playtest.AddClient();
        player.Run(SkipTheTutorialOnTheLowestTier);
        player.Quit();

        using var desktop = new VirtualDesktop();
        var game = desktop.StartGame("--profile", player.Profile);
        RepeatUntilReported("Menu: ", () => desktop.Click(buttons[Accept]));
        RepeatUntilReported("button_click_battle", () => desktop.Click(buttons[Play]));
        RepeatUntilReported("player_battle_start", () => Thread.Sleep(500));

        // Only a match that has started answers the key for its menu.
        RepeatUntilReported("battle_finish_action", () =>
        {
            desktop.Press("Escape");
            desktop.Click(buttons[Leave]);
        });
        Assert.DoesNotContain("[ERR]", Read("logs/game.log"));

        string Read(string file) => Path.Combine(player.Profile, file) is var path && File.Exists(path) ? File.ReadAllText(path) : "";

        void RepeatUntilReported(string analytics, Action attempt)
        {
            for (var giveUp = DateTime.UtcNow.AddMinutes(3); !Read("analytics.jsonl").Contains(analytics, StringComparison.Ordinal); attempt())
                Assert.True(!game.HasExited && DateTime.UtcNow < giveUp, $"The game never reported \"{analytics}\": {Read("logs/game.log")}");
        }
    }

    private static void SkipTheTutorialOnTheLowestTier()
    {
        Preferences.Plain.SetInt(SaveKeys.Tutor, 1);
        SaveDataHelper.SetIntOnLocal(SaveKeys.SetAutoGraph, 2);
        SaveDataHelper.SetIntOnLocal(SaveKeys.Graph, 0);
    }

    /// <summary>Goes the same way without a window, to learn where the buttons are.</summary>
    private static Dictionary<string, Vector2> Rehearse(Playtest playtest)
    {
        var client = playtest.Launch(setUp: SkipTheTutorialOnTheLowestTier);
        Dictionary<string, Vector2> places = [];
        foreach (string button in (string[])[Accept, Play, Leave])
        {
            if (button == Leave)
            {
                new RunningMatch(playtest, [client]).WaitForStart();
                client.Tap(Key.Escape);
            }
            playtest.Until(() => client.Get(() => Scenes.FindByName(button) is not null));
            playtest.Wait(2f);
            places[button] = client.Get(() => Scenes.FindByName(button)!.Widget.ScreenRect.Center);
            playtest.Press(client, button);
        }
        client.Quit();
        return places;
    }
}
