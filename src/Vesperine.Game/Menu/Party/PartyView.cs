namespace GameWorld.Menu;

/// <summary>The widgets of a party member's badge, and whose it is.</summary>
public sealed class PartyView
{
    public Entity body = null!;
    public Image avatar = null!;
    public Label nickname = null!;
    public CanvasGroup readyMark = null!;
    public Color activeReadyColor;
    public string ownerId = "";
}
