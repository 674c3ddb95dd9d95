/*
 * Walks the player through tutorialSteps by the index currTutorialStep, showing a hint and up to
 * two entities per step. StartTutorial fetches the shared match objects, so it has to run before
 * code that reads the player, the hint or the level; it also switches updates on. From then on
 * OnUpdate polls IsStepDone and calls OnCompleteTutorialEvent, which closes the running step,
 * moves the index and shows the next step. EndTutorial stops the polling, and Dispose calls it
 * too.
 */
namespace GameWorld.Match;

/// <summary>Leads a new player through one scripted match, a hint at a time.</summary>
public sealed partial class TutorialController : LifetimeBrommel, IUpdatable
{
    private static TutorialController? _instance;

    public int currTutorialStep;

    /// <summary>One for each <see cref="TutorialStepsEnum"/>.</summary>
    public TutorialStep[] tutorialSteps = [];
    public NPCSpawn npcSpawn = null!;

    private GameController gameController = null!;
    private TutorialMessageTextController hint = null!;
    private Character player = null!;

    public static TutorialController? Instance
    {
        get
        {
            // The scene is searched when the cached instance yields null. A failed search is
            // logged, returns null and is repeated on the next access.
            _instance = _instance.OrNull() ?? Scenes.Find<TutorialController>();
            if (_instance == null)
                Log.Error("Could not find TutorialController");
            return _instance;
        }
    }

    public TutorialStepsEnum Step => (TutorialStepsEnum)currTutorialStep;

    private LevelController Level => gameController.level;

    private CanvasController Hud => gameController.canvasController;

    private HealthAbility PlayerHealth => player.RequireAbility<HealthAbility>();

    /// <summary>
    /// Built from the step's number, so Camera, which is 1, gives "Tutorial_Step_01". Reordering
    /// the enum therefore moves the hints to other steps.
    /// </summary>
    public static string HintTerm(TutorialStepsEnum step) => $"Tutorial_Step_{(int)step:00}";

    public void StartTutorial()
    {
        gameController = GameController.Instance;
        hint = Hud.tutorialInterfaceMessage.Require<TutorialMessageTextController>();
        player = gameController.myPlayer.character;
        ShowStep();

        player.RequireAbility<AutoAimAbility>().AddDeactivator(this);
        player.RequireAbility<AttackAbility>().autoShot = false;
        PlayerHealth.Damage(new Damage(Vector3.Zero, player, PlayerHealth.StartHealth / 2f));
        StartRoutine(SetUpBots());
        StartRoutine(SetUpCreatures());
        this.EnableUpdates();
    }

    public void EndTutorial() => this.DisableUpdates();

    /// <summary>Ends the running step and begins the next.</summary>
    public void OnCompleteTutorialEvent()
    {
        // On the last step nothing is switched off and the index stays put. With 19 steps it stops
        // at 18, inside the array.
        if (currTutorialStep + 1 >= tutorialSteps.Length)
            return;

        tutorialSteps[currTutorialStep].activateObject?.SetActive(false);
        ZimbalAdapter.Instance.TutorialAction(Step.ToString());
        EndTutorialStep();
        // Step is derived from this index, so the lines above still refer to the step being left,
        // and those below to the one that begins.
        currTutorialStep++;
        if (Step == TutorialStepsEnum.Camera)
            player.RequireAbility<InputBase>().OnLookDirection += OnLook;
        ShowStep();
    }

    public void OnUpdate(float deltaTime)
    {
        // These two steps need work while they run. The saved flag is read first, so that it is
        // not written again on each update.
        if (Step == TutorialStepsEnum.KillNPC)
            WatchCreatures();
        else if (Step == TutorialStepsEnum.StartAttackButcher && SaveDataHelper.GetInt(SaveKeys.MenuTutorial) != 1)
            SaveDataHelper.SetInt(SaveKeys.MenuTutorial, 1);

        if (IsStepDone())
            OnCompleteTutorialEvent();
    }

    protected override void Dispose()
    {
        EndTutorial();
        Lifetime.RemoveInitializedCallback<NPC>(OnInitialized);
    }

    /// <summary>
    /// A null target, or one without a pointer, is passed over. Inactive children are searched as
    /// well, so a hidden pointer can be found.
    /// </summary>
    private static void Point(Entity? target, bool shown) =>
        target.OrNull()?.GetInChildren<PointToTarget>(includeInactive: true)?.Enabled = shown;

    private void ShowStep()
    {
        // A step whose translation is empty hides the hint. WriteMessage activates the entity
        // again for the next step that has text.
        if (Localization.Translate(HintTerm(Step)) is { Length: > 0 } text)
            hint.WriteMessage(text);
        else
            hint.Entity.SetActive(false);

        tutorialSteps[currTutorialStep].activateObject?.SetActive(true);
        tutorialSteps[currTutorialStep].mainObject?.SetActive(true);
    }
}
