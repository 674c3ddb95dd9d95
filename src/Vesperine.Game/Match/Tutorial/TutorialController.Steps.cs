/*
 * Decides when a tutorial step is over and what changes as it ends. IsStepDone tests the steps
 * that can be polled, while the others end through events such as OnPlayerHealed. EndTutorialStep
 * clears up after the current step and prepares the next. Holds, marks and hidden objects set by
 * one step are often released by a later one, so the steps rely on their order.
 */
using static GameWorld.Match.TutorialStepsEnum;

namespace GameWorld.Match;

public sealed partial class TutorialController
{
    private const float MovingInput = 0.7f;
    private const float EnoughLooking = 70f;

    /// <summary>
    /// The sum of the look input so far. Opposite movements cancel out: 40 to one side and 40 back
    /// leave 0, while (50, 50, 0) has a length of about 70.7 and is enough.
    /// </summary>
    private Vector3 lookPadDirection;

    private FP_Joystick Joystick => Hud.mobileInputs.moveJoystick;

    /// <summary>
    /// Looked up anew by the code in the bot's controller, and null if no cage is found.
    /// </summary>
    private Entity? WrensCage => gameController.FindCage(botWren.PlayerController!.cageCodeForMyPlayer)?.Entity;

    /// <summary>The steps that are not listed end on an event: entering the grass, a heal, the last totem, the first wound.</summary>
    private bool IsStepDone() => Step switch
    {
        Move => player.RequireAbility<MoveAbility>().moveDirection.Length() > MovingInput,
        TutorialStepsEnum.Camera => lookPadDirection.Length() > EnoughLooking,
        Shoot => !Level.barrels[0].IsAlive(),
        ChangeControlls => WasReadFor(3f) && !Hud.menuLayer.ActiveSelf,
        Sit => player.PlayerController!.anim.GetBool(AnimatorParameters.Sit),
        WaitForButcher => botWren.PlayerController!.inCage && WrensCage?.Get<NavObstacle>() is { Enabled: true },
        GoToCage => player.RequireAbility<SkillCheckAbility>().CanPlayerAct,
        OpenCage => player.RequireAbility<SkillCheckAbility>().IsPlayerActing,
        Skillcheck => !botWren.PlayerController!.inCage,
        SkillcheckCongratulations => WasReadFor(2f),
        KillNPC => LivingCreatures() == 0,
        GetNeutralItem => player.GetAbility<NeutralItemInventoryAbility>()?.Item is HealNeutralItem,
        TotemsSpawn => WasReadFor(3f),
        _ => false,
    };

    /// <summary>
    /// Counts from the moment the hint is fully written, not from its first letter: written at
    /// second 10, a 3 second wait is over just after second 13.
    /// </summary>
    private bool WasReadFor(float seconds) => hint.IsWritten && Clock.Time - hint.WrittenTime > seconds;

    private void EndTutorialStep()
    {
        switch (Step)
        {
            case Move:
                Scenes.Find<NPCAgressiveRadiusSystem>()?.Enabled = false;
                // The totems stay switched off until BeginTheHunt.
                gameController.currentTotems.ForEach(totem => totem.Entity.SetActive(false));
                break;

            // Written with the enum's name because Camera is also a type.
            case TutorialStepsEnum.Camera:
                player.RequireAbility<InputBase>().OnLookDirection -= OnLook;
                // Firing and auto-aim come back together with the mark on the first barrel, whose
                // destruction ends the next step.
                gameController.controllerCanvasObjectsTutorialOff[TutorialParts.FireButton].SetActive(true);
                player.RequireAbility<AutoAimAbility>().RemoveDeactivator(this);
                Point(Level.barrels[0], true);
                break;

            case Shoot:
                gameController.mainCanvasObjectsTutorialOff[TutorialParts.MenuButton].SetActive(true);
                break;

            case ChangeControlls:
                Level.tutorialWalls[TutorialParts.HidingPlace].SetActive(true);
                break;

            case StayInGrass:
                Level.tutorialWalls[TutorialParts.HidingPlace].SetActive(false);
                // This also disables the joystick, which stays off until WaitForButcher ends, so
                // the learner cannot walk out of the grass while the butcher's scene plays.
                StopWalking();
                break;

            case Sit:
                botWren.Entity.SetActive(true);
                botButcher.Entity.SetActive(true);
                break;

            case WaitForButcher:
                Joystick.Enable(true);
                Level.tutorialWalls[TutorialParts.FirstFence].SetActive(false);
                Level.tutorialWalls[TutorialParts.SecondFence].SetActive(false);
                WrensCage?.Require<CageController>().hunterIndicator.SetActive(false);
                Point(WrensCage, true);
                break;

            case GoToCage:
                // Both holds last through OpenCage and Skillcheck. The end of Skillcheck must
                // release them with the same key, or the learner stays unable to move or turn.
                player.RequireAbility<MoveAbility>().AddDeactivator(this);
                player.RequireAbility<RotateAbility>().AddDeactivator(this);
                break;

            case OpenCage:
                Point(WrensCage, false);
                botButcher.Entity.SetActive(false);
                gameController.mainCanvasObjectsTutorialOff[TutorialParts.ItemButton].SetActive(true);
                break;

            case Skillcheck:
                player.RequireAbility<MoveAbility>().RemoveDeactivator(this);
                player.RequireAbility<RotateAbility>().RemoveDeactivator(this);
                tutorialWrenAbility.SetTargetPoint(Level.huntersSpawn.Position);
                break;

            case SkillcheckCongratulations:
                creatures.ForEach(body => body.Entity.SetActive(true));
                break;

            case KillNPC:
                creatures.ForEach(body => Point(body.Entity, false));
                // Creatures that appear after this step keep their own health and drops.
                Lifetime.RemoveInitializedCallback<NPC>(OnInitialized);
                // Prefers an item already lying in the scene; DropHealItem makes one only if none
                // is found.
                healItem = Scenes.Find<HealNeutralItem>()?.Entity ?? DropHealItem();
                Point(healItem, true);
                break;

            case GetNeutralItem:
                Point(healItem, false);
                // Subscribed only now, so that a heal received in an earlier step does not end the
                // healing step.
                PlayerHealth.Healed += OnPlayerHealed;
                break;

            case HealWithNeutralItem:
                gameController.hunterGameTarget.SetActive(true);
                break;

            case TotemsSpawn:
                BeginTheHunt();
                break;

            case GoToDestoryTotems:
                ReleaseTheButcher();
                break;
        }
    }

    private void OnLook(Vector3 direction) => lookPadDirection += direction;

    private void OnPlayerHealed(HealthAbility health, Heal heal)
    {
        // Unsubscribes before the event is passed on, so a further heal cannot complete another
        // step.
        health.Healed -= OnPlayerHealed;
        OnCompleteTutorialEvent();
    }

    /// <summary>Holding the movement for an instant makes it forget its input.</summary>
    private void StopWalking()
    {
        var move = player.RequireAbility<MoveAbility>();
        // The hold must enclose the release of the stick, and it is lifted at the end because only
        // the joystick is meant to stay off.
        move.AddDeactivator(this);
        Joystick.SimulateUp();
        Joystick.Enable(false);
        move.RemoveDeactivator(this);
    }

    private void BeginTheHunt()
    {
        foreach (var (index, part) in gameController.mainCanvasObjectsTutorialOff.Index())
        {
            // The clock and the monster's bar are left as they are; the other hidden parts of the
            // canvas return here.
            if (index is not (TutorialParts.Clock or TutorialParts.MonsterBar))
                part.SetActive(true);
        }

        // From here the bots no longer follow their tutorial scripts. The butcher itself returns
        // only when GoToDestoryTotems ends.
        EndBotScripts();
        foreach (var totem in gameController.currentTotems)
        {
            // The totems were switched off when the Move step ended, so each is made active again
            // before it is started.
            totem.Entity.SetActive(true);
            totem.ForceStart();
            Point(totem.Entity, true);
            totem.Destroyed += fallen => Point(fallen.Entity, false);
        }

        // Perks used earlier in the tutorial are ready again for the hunt.
        foreach (var perk in player.GetAbilities<PerkAbility>())
            perk.ResetCooldown();
        Hud.spellButton.Show();
    }
}
