namespace GameWorld.Characters;

/// <summary>Every client makes its own double of the hunter, which runs off and vanishes.</summary>
public sealed class IllusionSpell : SpellAbility
{
    /// <summary>An inactive body on the hunter, so that the double starts where the hunter stands.</summary>
    public Character illusion = null!;

    protected override void Act()
    {
        Gesture();
        View.Call(RemoteCalls.SpawnIllusion, CallTarget.All);
    }

    [RemoteCall(From = Caller.Owner)]
    private void SpawnIllusion()
    {
        var copy = Entity.Spawn(illusion, illusion.Entity.Position, illusion.Entity.Rotation);
        copy.Entity.SetActive(true);
        copy.StartRoutine(Walk(copy));
        copy.Entity.Destroy(timeOfAction);
        CreateFX();
    }

    private IEnumerator<Wait> Walk(Character copy)
    {
        var input = copy.RequireAbility<InputBase>();
        var move = copy.RequireAbility<MoveAbility>();
        yield return Wait.Frame;
        move.RemoveDeactivator(Match);
        while (true)
        {
            input.SetLeftDirection(Vector3.Right);
            move.inputZ = 1f;
            yield return Wait.Frame;
        }
    }
}
