namespace GameWorld.Characters;

/// <summary>Reveals one totem at the start; each client picks its own.</summary>
public sealed class ISawYouPerk : EventPerk
{
    protected override void OnMatchStarted() => RandomTotem()?.Character.Effects.ViewThroughtWall(Value, local: true);
}
