namespace GameWorld.Characters;

/// <summary>While the holder shoots a totem, some of the other hunters see the holder through walls.</summary>
public sealed class SignalPerk : EventPerk
{
    private const float Seconds = 1f;

    protected override void OnHit(Character victim)
    {
        if (victim.Get<TotemController>() is null) return;
        int[] ids = [.. Hunters.Where(hunter => hunter != Holder).Take((int)Value).Select(hunter => hunter.character.QuorvoView.ViewId)];
        Unit.CallAll(RemoteCalls.ViewThroughtWallWithId, Seconds, true, ids);
    }
}
