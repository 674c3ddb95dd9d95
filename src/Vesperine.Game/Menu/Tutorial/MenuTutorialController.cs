/*
 * Runs the steps of StepsEnum in order, with currTutorialStep as the shared state that the focus,
 * the message and the end of a step all depend on. StartTutorial begins the updates, and OnUpdate
 * polls the two waiting steps; the button steps end only when OnCompleteTutorialEvent is called
 * from elsewhere. That method closes the current step, then either moves on and sets up the next
 * or, after ClickPlay, ends the tutorial.
 */
namespace GameWorld.Menu;

/// <summary>Walks a new player through the menu, one spotlighted button at a time, from the first case to the first real match.</summary>
public sealed class MenuTutorialController : LifetimeBrommel, IUpdatable
{
    private static MenuTutorialController? _instance;

    public List<TutorialStep> tutorialSteps = [];

    /// <summary>Where the message box goes in each step, and how large it is.</summary>
    public List<Widget> tutorialMessagePositions = [];

    public TutorialFocusController tutorialFocusController = null!;
    public TutorialMessageTextController tutorialMessageTextController = null!;

    /// <summary>
    /// The numeric values index tutorialSteps and tutorialMessagePositions and form the text keys,
    /// so a step added or moved here must be matched in all three.
    /// </summary>
    public enum StepsEnum
    {
        WaitForLevelUp,
        OpenChest,
        WaitForReward,
        OpenCharacters,
        OpenPerks,
        SelectPerk,
        ClickPlay,
    }

    public static MenuTutorialController? Instance
    {
        get
        {
            // The search is repeated on each access while nothing is found, with an error logged
            // each time, and the caller then gets null.
            _instance = _instance.OrNull() ?? Scenes.Find<MenuTutorialController>();
            if (_instance is null)
                Log.Error("Could not find TutorialController");

            return _instance;
        }
    }

    public StepsEnum currTutorialStep { get; private set; }

    public bool IsRunning { get; private set; }

    private static MenuController Menu => MenuController.Instance!;

    private Entity? StepObject => tutorialSteps[(int)currTutorialStep].activateObject;

    public void StartTutorial()
    {
        IsRunning = true;
        StepObject?.SetActive(true);
        StartTutorialStep();
        WriteTutorialStepInfo();
        this.EnableUpdates();
    }

    public void OnUpdate(float deltaTime)
    {
        // A level-up window that is not open counts as closed, so the first step then ends on the
        // first update.
        var done = currTutorialStep switch
        {
            StepsEnum.WaitForLevelUp => !Menu.LevelUpWindow.Entity.ActiveSelf,
            StepsEnum.WaitForReward => Menu.boxCanvasGroup.Alpha == 0f || !Menu.IsCaseShown,
            _ => false,
        };
        if (done)
            OnCompleteTutorialEvent();
    }

    public void OnCompleteTutorialEvent()
    {
        // A tap while the case still shakes does not close it, and the next step would point at a hidden menu.
        if (!IsRunning || (currTutorialStep == StepsEnum.WaitForReward && Menu.simpleCaseOpenButton.ActiveSelf))
            return;

        Log.Info("Complete");
        StepObject?.SetActive(false);
        ZimbalAdapter.Instance.TutorialAction(currTutorialStep.ToString());
        // Must come before the step number goes up, because it looks at currTutorialStep to see
        // which step is ending.
        EndTutorialStep();
        if (currTutorialStep == StepsEnum.ClickPlay)
        {
            EndTutorial();
            return;
        }

        currTutorialStep++;
        StartTutorialStep();
        WriteTutorialStepInfo();
    }

    public void EndTutorial()
    {
        // From here on OnCompleteTutorialEvent returns at once, so late button presses do nothing.
        IsRunning = false;
        tutorialMessageTextController.Entity.SetActive(false);
        this.DisableUpdates();
    }

    public void StartTutorialStep()
    {
        tutorialFocusController.focusImage.Require<Image>().Enabled = currTutorialStep != StepsEnum.WaitForReward;
        // The button is chosen once, as the step starts: ClickPlay takes the ready layer if it is
        // active at that moment, otherwise the start layer. WaitForLevelUp has no button and gets
        // null.
        tutorialFocusController.FocusButton = currTutorialStep switch
        {
            StepsEnum.OpenChest => Menu.simpleCaseButton.Require<Button>(),
            StepsEnum.WaitForReward => Menu.simpleCaseOpenButton.Require<Button>(),
            StepsEnum.OpenCharacters => Menu.huntersButton,
            StepsEnum.OpenPerks => Menu.PerksUIController.PerkIconPanelForHunter.Buttons[0],
            StepsEnum.SelectPerk => Menu.PerksUIController.PerkChoiceWindowForHunter.PerkInfoUIs[0].Button,
            StepsEnum.ClickPlay => (Menu.readyLayer.ActiveSelf ? Menu.readyLayer : Menu.startLayer).Require<Button>(),
            _ => null,
        };
    }

    public void WriteTutorialStepInfo()
    {
        var box = tutorialMessageTextController;
        // The number is padded to two digits, so OpenCharacters, value 3, reads
        // Tutorial_Menu_Step03. An empty translation hides the box for that step.
        var message = Localization.Translate($"Tutorial_Menu_Step{(int)currTutorialStep:00}");
        if (message.Length == 0)
            box.Entity.SetActive(false);
        else
            box.WriteMessage(message);

        var place = tutorialMessagePositions[(int)currTutorialStep];
        box.Widget.Size = place.Size;
        box.Widget.ScreenPosition = place.ScreenPosition;
    }

    public void EndTutorialStep()
    {
        tutorialFocusController.FocusButton = null;
        // The box is added as the level-up step ends, before OpenChest puts the focus on the case
        // button.
        if (currTutorialStep == StepsEnum.WaitForLevelUp)
            Menu.AddBox();
    }

    protected override void Dispose()
    {
        base.Dispose();
        this.DisableUpdates();
    }
}
