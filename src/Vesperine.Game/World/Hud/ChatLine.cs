namespace GameWorld.World;

/// <summary>One quick-chat message on the display.</summary>
public sealed class ChatLine : Component
{
    public Label nickname = null!;
    public Label message = null!;
}
