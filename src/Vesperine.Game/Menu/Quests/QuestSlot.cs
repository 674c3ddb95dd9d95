namespace GameWorld.Menu;

/// <summary>The widgets of one quest on the main layer.</summary>
public sealed class QuestSlot
{
    public Entity body = null!;
    public SimpleAnim animation = null!;
    public Image icon = null!;
    public Label text = null!;
    public Image bar = null!;
    public Label progress = null!;
    public Entity claim = null!;
    public Image box = null!;
    public Label rewardCount = null!;
}
