/*
 * Drives one client through the tutorial match, the menu tutorial, a first real match and a
 * restart, in that order, since each stage starts from the screen and the saved data that the one
 * before it leaves. Lambdas given to _player.Run and _player.Get read the game inside the client,
 * while the waiting is done through playtest. During both matches Fly is subscribed to
 * playtest.Stepping, so a pilot plays while Until waits. A check that does not hold ends the run
 * with a PlaytestException.
 */
using static Vesperine.Harness.RunningMatch;
using MenuStep = GameWorld.Menu.MenuTutorialController.StepsEnum;

namespace Vesperine.Tools;

/// <summary>A new player's first sitting, from an empty profile, through keys and buttons alone.</summary>
public sealed class NewcomerRun(Playtest playtest, TextWriter report)
{
    /// <summary>A tutorial step that takes longer than this, in game time, has stalled.</summary>
    private const float LongestStep = 240f;

    private const float LongestMatch = 15 * 60;

    /// <summary>
    /// Launched as soon as the run is constructed, before Play. Restart replaces it, so later calls
    /// must go through this field.
    /// </summary>
    private Client _player = playtest.Launch("Newcomer");

    private static MenuController Menu => MenuController.Instance!;

    /// <exception cref="PlaytestException">The game logged an error, or did not move on.</exception>
    public void Play()
    {
        playtest.TolerateRaces();
        playtest.Press(_player, "AcceptTerms");
        Note("accepted the terms");
        PlayTutorialMatch();
        FollowMenuTutorial();
        PlayFirstMatch();
        Restart();
    }

    /// <summary>
    /// Clicks as well as answers. In a wait it is tried again until a click succeeds, and it has to
    /// stand last in a condition, so that nothing is clicked before the rest holds.
    /// </summary>
    private static bool TryPress(Button button) => button.IsUsable && ScriptedMouse.TryClick(button.Entity);

    /// <summary>
    /// Runs inside the client and needs the menu loaded, since the silver and gold are read from
    /// it.
    /// </summary>
    private static Progress Earned() => new(
        SaveDataHelper.GetInt(SaveKeys.CurrBP), SaveDataHelper.GetInt(SaveKeys.CharExp(0)), SaveDataHelper.GetInt(SaveKeys.UseHP),
        Menu.softCount, Menu.hardCount, SaveDataHelper.GetString(SaveKeys.CharPerk(0, 0)));

    private static void Expect(bool condition, string failure)
    {
        if (!condition) throw new PlaytestException(failure);
    }

    private void PlayTutorialMatch()
    {
        playtest.Until(() => _player.Get(() => GameController.Current is { tutorial: true, HasStarted: true }));
        int seed = playtest.Seed;
        _player.Run(() => Pilot.TakeOver(new TutorialPilot(new Random(seed))));
        playtest.Stepping += Fly;
        for (var step = TutorialStepsEnum.Move; step <= TutorialStepsEnum.StartAttackButcher; step++)
        {
            var running = step;
            // Passes once the game is beyond this step, so a step already left behind does not
            // hold the loop up. The end of the match also passes, lost or won, which is why the
            // result is checked after the loop.
            playtest.Until(() => _player.Get(() => TutorialController.Instance!.Step > running || Game.IsOver), LongestStep, $"{running} is done");
            Note($"{running}");
        }

        playtest.Stepping -= Fly;
        // Feeds one more frame with no key wanted, which releases those the pilot still held.
        _player.Run(Pilot.LetGo);
        Expect(_player.Get(() => Game.gameResultWin && SaveDataHelper.GetInt(SaveKeys.MenuTutorial) == 1), "The tutorial match was not won");

        playtest.Press(_player, "ResultContinue", limit: 40f);
        playtest.WaitForMenu(_player);
        Note("reached the menu");
    }

    private void FollowMenuTutorial()
    {
        CollectLevelUp();
        for (var step = MenuStep.OpenChest; step <= MenuStep.ClickPlay; step++)
        {
            var running = step;
            playtest.Until(() => _player.Get(() => MenuTutorialController.Instance is { IsRunning: true } tutorial
                && tutorial.currTutorialStep == running && tutorial.tutorialMessageTextController.IsWritten
                && TryPress(tutorial.tutorialFocusController.FocusButton!)), what: $"{running} can be done");
            playtest.Step(3);
            Note($"{running}");
        }
    }

    private void PlayFirstMatch()
    {
        // Taken before the match, as the baseline for its pay and for the perk that the menu
        // tutorial left in the profile.
        var before = _player.Get(Earned);
        playtest.Until(() => _player.Get(() => GameController.Current is { tutorial: false, HasStarted: true }), limit: 90f);
        playtest.Step(3);
        string perk = before.Perk;
        // The profile holds a perk as the name of its ability's class, so it is matched against
        // the type names on the player's body.
        Expect(_player.Get(() => Me.Entity.GetAllInChildren<PerkAbility>().Exists(ability => ability.GetType().Name == perk)),
            $"The chosen perk '{perk}' was not carried into the match");

        int seed = playtest.Seed;
        _player.Run(() => Pilot.TakeOver(seed));
        playtest.Stepping += Fly;
        playtest.Until(() => _player.Get(() => Game.IsOver), LongestMatch, "the first match is over");
        playtest.Stepping -= Fly;
        _player.Run(Pilot.LetGo);
        Note(_player.Get(() => Game.gameResultWin) ? "won the first match" : "lost the first match");

        playtest.Press(_player, "ResultContinue", limit: 40f);
        playtest.WaitForMenu(_player);
        CollectLevelUp();
        var after = _player.Get(Earned);
        Expect(after.PassPoints > before.PassPoints, $"The match paid nothing: {before}, then {after}");

        playtest.Press(_player, "BattlePassButton");
        playtest.Press(_player, "Reward");
        playtest.Press(_player, "Back");
        // Compared with the state after the match, because the pay alone already makes it differ
        // from before. A change in any one of the six values will do.
        Expect(_player.Get(Earned) != after, "The first reward of the battle pass gave nothing");
        Note("claimed a reward of the battle pass");
    }

    private void Restart()
    {
        var earned = _player.Get(Earned);
        _player = playtest.Restart(_player);
        playtest.WaitForMenu(_player);
        // Progress is a record, so this compares all six values.
        Expect(_player.Get(Earned) == earned, $"A restart turned {earned} into {_player.Get(Earned)}");
        Expect(!_player.Get(() => Menu.tutorial), "The menu tutorial began again");
        Note($"restarted and found {earned}");
    }

    /// <summary>Waits for the match's hunt points to land, and closes the level-up window if there is one.</summary>
    private void CollectLevelUp()
    {
        // A window that has not opened yet looks the same as no window, so the wait has to come
        // before the check.
        playtest.Wait(4f);
        playtest.Until(() => _player.Get(() => !Menu.LevelUpWindow.Entity.ActiveSelf || TryPress(Menu.LevelUpWindow.ButtonClose)));
        playtest.Wait(1f);
    }

    /// <summary>
    /// A named method, because -= removes only an equal delegate; a second lambda with the same
    /// body would not match.
    /// </summary>
    private void Fly() => _player.Run(Pilot.Fly);

    private void Note(string deed) => report.WriteLine($"{playtest.Seconds,6:F1} s  {deed}");

    private sealed record Progress(int PassPoints, int Experience, int HuntPoints, int Silver, int Gold, string Perk);
}
