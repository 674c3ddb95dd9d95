/*
 * Ties a brain to the body found above it when constructed, failing if there is none, and marks
 * that body playable.
 */
namespace GameWorld.Characters;

/// <summary>The local person's control over the body that it is placed under.</summary>
public sealed class PlayerBrain : Unit<PlayerBrain>
{
    public Character Body { get; private set; } = null!;

    public Camera? Camera { get; private set; }

    public void SetBody(Character character)
    {
        Body = character;
        // A camera that is switched off is found too; without one, Camera is null.
        Camera = character.GetInChildren<Camera>(includeInactive: true);
    }

    protected override void Construct()
    {
        base.Construct();
        SetBody(GetInParent<Character>() ?? throw new InvalidOperationException("A player's brain needs a body above it"));
        Body.isPlayable = true;
    }
}
