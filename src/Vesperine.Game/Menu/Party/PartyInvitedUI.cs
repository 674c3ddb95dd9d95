namespace GameWorld.Menu;

/// <summary>The popup that asks one yes-or-no question about a party or a friend; a new question replaces the open one.</summary>
public sealed class PartyInvitedUI : Component
{
    public Label lable = null!;
    public Button applyBtn = null!;
    public Button declineBtn = null!;

    public void Open(string message, Action? onApply, Action? onDecline)
    {
        Entity.SetActive(true);
        lable.Text = message;
        Bind(applyBtn, onApply);
        Bind(declineBtn, onDecline);
    }

    public void Close() => Entity.SetActive(false);

    // A question left open would otherwise cover the match.
    protected override void OnFrame()
    {
        if (Scenes.Active.Name != SceneNames.Menu) Close();
    }

    private void Bind(Button button, Action? answer)
    {
        button.Clicked.Clear();
        button.Clicked.Add(answer + Close);
    }
}
