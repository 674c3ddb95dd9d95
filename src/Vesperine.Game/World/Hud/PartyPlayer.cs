namespace GameWorld.World;

/// <summary>One slot of the team list, or of the monster's list of prey.</summary>
public sealed class PartyPlayer
{
    public Entity playerView = null!;
    public PlayerController? player;
    public Image avatar = null!;
    public Label nicknameField = null!;
    public Image hpBar = null!;
    public Entity cageIcon = null!;

    // Marks for states that no rule of the match shows.
    public Entity? deadFx;
    public Entity? deadIcon;
    public Entity? disconnectIcon;
}
