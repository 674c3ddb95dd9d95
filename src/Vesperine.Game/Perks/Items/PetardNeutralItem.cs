/*
 * Acting creates a HandThrow that each update advances, and the burst needs both the throw to have
 * left the hand and the fuse to have run out.
 */
namespace GameWorld.NeutralItems;

/// <summary>A thrown firecracker that blinds the monster.</summary>
public sealed class PetardNeutralItem : TimedNeutralItem
{
    private const float FuseSeconds = 1f;

    public Entity petardModel = null!;
    public Entity explosionPrefab = null!;

    private HandThrow _throw = null!;

    public override float NormalizedTime => 0f;

    public override void OnUpdate(float deltaTime)
    {
        _throw.Advance(deltaTime);
        // The fuse counts from the act, not the release: a throw released at 0.4 s still waits
        // until Elapsed passes 1 s.
        if (_throw.InHand || Elapsed <= FuseSeconds) return;
        _throw.Burst<MonsterAbility>(explosionPrefab);
        Finish();
    }

    protected override void SetActing(bool acting)
    {
        if (acting) _throw = new HandThrow(User, Entity);
        else User.ShowHand(left: true, shown: true);
        petardModel.SetActive(acting);
    }
}
