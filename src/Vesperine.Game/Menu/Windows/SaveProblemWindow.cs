namespace GameWorld.Menu;

/// <summary>
/// Tells the player as soon as the save file refuses their progress, why, and again once it has been stored; it outlives every
/// scene, since a match stores progress too.
/// </summary>
public sealed class SaveProblemWindow : Component
{
    public MessageWindow window = null!;

    private SaveProblem? _shown;

    public static SaveProblemWindow? Instance { get => field.OrNull(); private set; }

    public static string Describe(SaveProblem problem) => Localization.Format("SaveNotStored", problem.File, problem.Cause switch
    {
        SaveFailure.DiskFull => Localization.Translate("SaveDiskFull"),
        SaveFailure.ReadOnly => Localization.Translate("SaveReadOnly"),
        _ => problem.Detail.TrimEnd('.'),
    });

    protected override void OnCreated()
    {
        if (Instance is not null)
        {
            Entity.Destroy();
            return;
        }

        Entity.SurviveLoads();
        Instance = this;
    }

    // The problem stays the same object while its reason does, so this costs a comparison a frame.
    protected override void OnFrame()
    {
        var problem = Preferences.Problem;
        if (ReferenceEquals(problem, _shown))
        {
            return;
        }

        window.Open(problem is null ? Localization.Format("SaveStoredAgain", _shown!.File) : Describe(problem));
        _shown = problem;
    }
}
