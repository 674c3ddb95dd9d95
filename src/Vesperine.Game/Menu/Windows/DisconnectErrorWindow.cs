namespace GameWorld.Menu;

/// <summary>The one panel that says the connection was lost; it outlives the match that shows it.</summary>
public sealed class DisconnectErrorWindow : Component
{
    public Entity errorWindow = null!;
    public Button hideBtn = null!;

    public static DisconnectErrorWindow? Instance { get => field.OrNull(); private set; }

    public void Show() => errorWindow.SetActive(true);

    public void hide() => errorWindow.SetActive(false);

    protected override void OnCreated()
    {
        if (Instance is not null)
        {
            // Gone at the end of the frame, but drawn until then unless it is hidden now.
            Entity.SetActive(false);
            Entity.Destroy();
            return;
        }

        Entity.SurviveLoads();
        Instance = this;
        hideBtn.Clicked.Add(hide);
        hide();
    }
}
