namespace GameWorld.Characters;

/// <summary>Marks the hunters that the holder strikes.</summary>
public sealed class DeepWoundsPerk : EventPerk
{
    protected override void OnHit(Character victim)
    {
        if (victim.PlayerController is not null) victim.CallAll(RemoteCalls.DeepWoundsEffect, float.PositiveInfinity);
    }
}
