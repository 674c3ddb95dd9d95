using Vesperine.Harness;
using static Vesperine.Game.Tests.Characters.Paddock;
using static Vesperine.Harness.RunningMatch;

namespace Vesperine.Game.Tests.Characters;

public class TutorialTests
{
    private static TutorialController Tutorial => TutorialController.Instance!;

    [Theory]
    [InlineData(1, 1f / 60f)]
    [InlineData(2, 1f / 25f)]
    [InlineData(3, 1f / 8f)]
    public void At_any_frame_rate_one_charge_cages_Wren_and_creatures_that_die_together_still_leave_a_kit(int seed, float frameSeconds)
    {
        using var playtest = new Playtest(seed);
        var learner = playtest.StartMatch(setUp: () => Preferences.Plain.SetInt(SaveKeys.Tutor, 0)).Master;
        Assert.Equal(0.5f, learner.Get(() => Me.health.NormalizedHealth));

        SkipTo(TutorialStepsEnum.WaitForButcher);
        var hidingPlace = learner.Position;
        learner.Hold(Key.W);
        playtest.Step((int)(5.5f / frameSeconds), frameSeconds);
        learner.Release(Key.W);
        Assert.Equal(hidingPlace, learner.Position);
        Assert.Equal(1, learner.Get(() => GameController.Instance.cages.Count));

        playtest.Until(() => learner.Get(() => Tutorial.Step == TutorialStepsEnum.GoToCage), 5f);
        SkipTo(TutorialStepsEnum.KillNPC);
        playtest.Wait(0.2f);
        foreach (int creature in learner.Get(() => Scenes.FindAll<NPCAbility>().Select(body => body.Unit.QuorvoView.ViewId).ToArray()))
            learner.Hurt(creature, 100f);
        playtest.Wait(0.2f);

        learner.Position = learner.Get(() => Scenes.FindAll<HealNeutralItem>().Single().Entity.Position);
        playtest.Until(() => learner.Get(() => Tutorial.Step == TutorialStepsEnum.HealWithNeutralItem), 3f);
        Assert.True(learner.Get(() => My<NeutralItemInventoryAbility>().Item is HealNeutralItem));

        void SkipTo(TutorialStepsEnum step) => learner.Run(() =>
        {
            while (Tutorial.Step < step)
                Tutorial.OnCompleteTutorialEvent();
        });
    }
}
