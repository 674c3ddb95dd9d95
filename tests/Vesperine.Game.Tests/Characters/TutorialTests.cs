using Vesperine.Harness;
using static Vesperine.Game.Tests.Characters.Paddock;
using static Vesperine.Harness.RunningMatch;

namespace Vesperine.Game.Tests.Characters;

public class TutorialTests
{
    private static TutorialController Tutorial => TutorialController.Instance!;

    private static PlayerController Wren => RunningMatch.Game.botList.First(bot => !bot.monster);

    [Theory]
    [InlineData(1, 1f / 60f)]
    [InlineData(2, 1f / 25f)]
    [InlineData(3, 1f / 8f)]
    public void At_any_frame_rate_one_charge_cages_Wren_and_creatures_that_die_together_still_leave_a_kit(int seed, float frameSeconds)
    {
        using var playtest = new Playtest(seed);
        var learner = playtest.StartMatch(setUp: () => Preferences.Plain.SetInt(SaveKeys.Tutor, 0)).Master;
        Assert.Equal(0.5f, learner.Get(() => Me.health.NormalizedHealth));

        SkipTo(learner, TutorialStepsEnum.WaitForButcher);
        var hidingPlace = learner.Position;
        learner.Hold(Key.W);
        playtest.Step((int)(5.5f / frameSeconds), frameSeconds);
        learner.Release(Key.W);
        Assert.Equal(hidingPlace, learner.Position);
        Assert.Equal(1, learner.Get(() => GameController.Instance.cages.Count));

        playtest.Until(() => learner.Get(() => Tutorial.Step == TutorialStepsEnum.GoToCage), 5f);
        SkipTo(learner, TutorialStepsEnum.KillNPC);
        playtest.Wait(0.2f);
        foreach (int creature in learner.Get(() => Scenes.FindAll<NPCAbility>().Select(body => body.Unit.QuorvoView.ViewId).ToArray()))
            learner.Hurt(creature, 100f);
        playtest.Wait(0.2f);

        learner.Position = learner.Get(() => Scenes.FindAll<HealNeutralItem>().Single().Entity.Position);
        playtest.Until(() => learner.Get(() => Tutorial.Step == TutorialStepsEnum.HealWithNeutralItem), 3f);
        Assert.True(learner.Get(() => My<NeutralItemInventoryAbility>().Item is HealNeutralItem));
    }

    [Fact]
    public void Wren_frees_a_caged_learner_and_then_walks_on()
    {
        using var playtest = new Playtest();
        var match = playtest.StartMatch(setUp: () => Preferences.Plain.SetInt(SaveKeys.Tutor, 0));
        var learner = match.Master;
        SkipTo(learner, TutorialStepsEnum.WaitForButcher);
        playtest.Until(() => learner.Get(() => Tutorial.Step == TutorialStepsEnum.GoToCage), 15f);
        learner.OpenCageOf(learner.Get(() => Wren.View.ViewId));
        SkipTo(learner, TutorialStepsEnum.SkillcheckCongratulations);
        playtest.Until(() => learner.Get(IsWrenAtTheSpawn), 20f);

        learner.Position = learner.Get(() => RunningMatch.Game.level.huntersSpawn.Position + Vector3.Forward * 10f);
        playtest.KnockDown(match, learner.BodyId);
        playtest.Until(() => learner.Get(() => !Me.inCage), 20f);

        Assert.False(learner.Get(IsWrenAtTheSpawn));
        playtest.Until(() => learner.Get(IsWrenAtTheSpawn), 10f);
    }

    private static bool IsWrenAtTheSpawn() => (Wren.Entity.Position - RunningMatch.Game.level.huntersSpawn.Position).XZMagnitude() < 3f;

    private static void SkipTo(Client learner, TutorialStepsEnum step) => learner.Run(() =>
    {
        while (Tutorial.Step < step)
            Tutorial.OnCompleteTutorialEvent();
    });
}
