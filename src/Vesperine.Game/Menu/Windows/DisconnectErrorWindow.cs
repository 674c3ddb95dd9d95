using Vesperine.Protocol;

namespace GameWorld.Menu;

/// <summary>The one panel that says the connection was lost; it outlives the match that shows it.</summary>
public sealed class DisconnectErrorWindow : Component
{
    public Entity errorWindow = null!;
    public Button hideBtn = null!;
    public LocalizedText body = null!;

    public static DisconnectErrorWindow? Instance { get => field.OrNull(); private set; }

    /// <summary>Says why the link ended, as far as this end can tell: a server that stops says goodbye, one that dies falls silent
    /// just as a broken link does.</summary>
    public void Show(string cause)
    {
        body.Term = cause switch
        {
            CloseReasons.ServerClosed => MatchTerms.ServerGone,
            CloseReasons.NoAnswer => MatchTerms.NoAnswer,
            _ => MatchTerms.ConnectionLost,
        };
        errorWindow.SetActive(true);
    }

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
