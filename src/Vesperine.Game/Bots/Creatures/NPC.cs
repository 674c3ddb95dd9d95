namespace GameWorld.NPCs;

/// <summary>The brain of a neutral creature: a child of its body, on the client that owns the body.</summary>
public sealed class NPC : Unit<NPC>
{
    public Character Body { get; private set; } = null!;

    protected override void Construct()
    {
        Body = GetInParent<Character>()!;
        Body.isPlayable = false;
        base.Construct();
    }

    protected override void Initialize()
    {
        base.Initialize();
        var (move, rotate) = (Body.RequireAbility<MoveAbility>(), Body.RequireAbility<RotateAbility>());
        if (GameController.Current is { } game)
        {
            move.RemoveDeactivator(game);
            rotate.RemoveDeactivator(game);
        }
        move.EnableOption<MoveFreeLookOption>();
        rotate.EnableOption<RotateOnMoveOption>();
    }
}
