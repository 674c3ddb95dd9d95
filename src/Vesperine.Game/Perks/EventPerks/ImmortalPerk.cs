namespace GameWorld.Characters;

/// <summary>One totem cannot be harmed for a while after the start.</summary>
public sealed class ImmortalPerk : EventPerk
{
    public ImmortalEffect immortalEffect = null!;

    protected override void OnMatchStarted()
    {
        if (Match.currentTotems.Count == 0) return;
        // Every client must come to the same totem, so the pick follows from what they all know.
        uint pick = (uint)Unit.QuorvoView.ViewId;
        foreach (char letter in RoomClient.CurrentRoom?.Name ?? "") pick = pick * 31 + letter;
        Match.currentTotems[(int)(pick % Match.currentTotems.Count)].OrNull()?.Character.AddAbility(immortalEffect).lifeTime = Value;
    }
}
