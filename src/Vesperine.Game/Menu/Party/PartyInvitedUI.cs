namespace GameWorld.Menu;

/// <summary>The popup that asks one yes-or-no question about a party or a friend; a new question replaces the open one.</summary>
public sealed class PartyInvitedUI : Component
{
    public Label lable = null!;
    public Button applyBtn = null!;
    public Button declineBtn = null!;

    /// <summary>The parameters are handed to the action of the answer that is given.</summary>
    public void Open(string message, object[] parameters, Action<object[]>? onApply, Action<object[]>? onDecline)
    {
        Entity.SetActive(true);
        lable.Text = message;
        Bind(applyBtn, () => onApply?.Invoke(parameters));
        Bind(declineBtn, () => onDecline?.Invoke(parameters));
    }

    public void Close() => Entity.SetActive(false);

    // A question left open would otherwise cover the match.
    protected override void OnFrame()
    {
        if (Scenes.Active.Name != SceneNames.Menu) Close();
    }

    private void Bind(Button button, Action answer)
    {
        button.Clicked.Clear();
        button.Clicked.Add(answer + Close);
    }
}
