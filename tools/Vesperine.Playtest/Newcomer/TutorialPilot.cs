/*
 * Replaces the hunter's decisions with one action for each tutorial step, read afresh every frame.
 * The order of the cases matters: guarded ones come first, and what they let through can reach a
 * later case for the same step. The skill check and the steps from GoToDestoryTotems on fall back
 * to HunterPilot.
 */
using static Vesperine.Harness.RunningMatch;

namespace Vesperine.Tools;

/// <summary>Does what each hint of the tutorial asks, and goes where its markers point.</summary>
internal sealed class TutorialPilot(Random random) : HunterPilot(random)
{
    private const float BarrelDistance = 6f;

    protected override void Decide()
    {
        switch (TutorialController.Instance!.Step)
        {
            case TutorialStepsEnum.Move:
                Press(Key.W);
                break;

            case TutorialStepsEnum.Camera:
                Input.FeedMotion(new Vector2(6f, 0f));
                break;

            case TutorialStepsEnum.Shoot when Marked() is { } barrel:
                if (DistanceTo(barrel) > BarrelDistance) WalkTo(barrel.Entity.Position);
                else if (Aiming.TurnTowards(barrel.GetInChildren<Collider>()!.Bounds.Center) < 2f) Press(Key.MouseLeft);
                break;

            case TutorialStepsEnum.StayInGrass or TutorialStepsEnum.GetNeutralItem when Marked() is { } place:
                WalkTo(place.Entity.Position);
                break;

            case TutorialStepsEnum.Sit when Clock.Frame % 30 == 0:
            // While still sitting on the way to the cage, C is tapped on one frame in 30; the
            // frames between fall through to the next case and keep making for the cage.
            case TutorialStepsEnum.GoToCage when Clock.Frame % 30 == 0 && Me.anim.GetBool(AnimatorParameters.Sit):
                Tap(Key.C);
                break;

            case TutorialStepsEnum.GoToCage or TutorialStepsEnum.OpenCage:
            case TutorialStepsEnum.Skillcheck when Me.character.RequireAbility<SkillCheckAbility>().CanPlayerAct:
                Free(Game.cages[0]);
                break;

            case TutorialStepsEnum.KillNPC when Marked()?.Get<Character>() is { } creature:
                Attack(creature);
                break;

            case TutorialStepsEnum.HealWithNeutralItem when Clock.Frame % 30 == 0:
                Tap(Key.R);
                break;

            // A skill check gets here only while the player cannot act.
            case TutorialStepsEnum.Skillcheck or >= TutorialStepsEnum.GoToDestoryTotems:
                base.Decide();
                break;
        }
    }

    /// <summary>
    /// Gives null when no pointer is active; the cases that ask for a marker then do not match.
    /// </summary>
    private static PointToTarget? Marked() => Nearest(Scenes.FindAll<PointToTarget>().Where(pointer => pointer.IsActiveAndEnabled));
}
