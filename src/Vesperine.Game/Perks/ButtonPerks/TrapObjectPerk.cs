/*
 * Catches one hunter, closes, and after trapTime seconds opens and is destroyed. Updates are
 * switched on by the catch, so the clock does not run while the trap waits.
 */
namespace GameWorld.Characters;

/// <summary>Holds the first hunter that steps in. Only the copy on the placing client knows its owner and springs.</summary>
public sealed class TrapObjectPerk : Ability<WorldObject>, IUpdatable
{
    private const float LingerSeconds = 2f;

    public float trapTime;

    private Character? _trappedHunter;
    private float currentTime;

    public void OnUpdate(float deltaTime)
    {
        currentTime += deltaTime;
        if (currentTime < trapTime) return;
        SetClosed(false);
        After(LingerSeconds, () => RoomClient.Destroy(Unit.Entity));
        // Without this, each frame of the two-second linger would schedule another destroy.
        this.DisableUpdates();
    }

    protected override void Dispose() => this.DisableUpdates();

    protected override void OnTriggerEnter(Collider other)
    {
        // The caught hunter is not cleared afterwards, so a trap springs once. A copy without an
        // owner ignores hunters.
        if (_trappedHunter is not null || Unit.owner is null || other.Hunter is not { } hunter) return;
        _trappedHunter = hunter;
        hunter.CallAll(RemoteCalls.TrapEffect, trapTime);
        SetClosed(true);
        this.EnableUpdates();
    }

    private void SetClosed(bool closed) => Unit.GetInChildren<Animator>()!.SetBool(AnimatorParameters.IsClose, closed);
}
