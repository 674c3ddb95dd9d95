using static Vesperine.Harness.RunningMatch;

namespace Vesperine.Tools;

/// <summary>A new player's first sitting, from an empty profile, through keys and buttons alone.</summary>
internal sealed class NewcomerRun(Playtest playtest, TextWriter report)
{
    /// <summary>A tutorial step that takes longer than this, in game time, has stalled.</summary>
    private const float LongestStep = 240f;

    private readonly Client _player = playtest.Launch("Newcomer");

    /// <exception cref="PlaytestException">The game logged an error, or did not move on.</exception>
    public void Play()
    {
        playtest.Press(_player, "AcceptTerms");
        Note("accepted the terms");
        PlayTutorialMatch();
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
            playtest.Until(() => _player.Get(() => TutorialController.Instance!.Step > running || Game.IsOver), LongestStep, $"{running} is done");
            Note($"{running}");
        }

        playtest.Stepping -= Fly;
        _player.Run(Pilot.LetGo);
        if (!_player.Get(() => Game.gameResultWin && SaveDataHelper.GetInt(SaveKeys.MenuTutorial) == 1))
            throw new PlaytestException("The tutorial match ended without a win");

        playtest.Press(_player, "ResultContinue", limit: 40f);
        playtest.WaitForMenu(_player);
        Note("reached the menu");
    }

    private void Fly() => _player.Run(Pilot.Fly);

    private void Note(string deed) => report.WriteLine($"{playtest.Seconds,6:F1} s  {deed}");
}
