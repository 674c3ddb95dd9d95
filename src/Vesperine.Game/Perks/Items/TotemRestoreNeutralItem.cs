/*
 * Each change of holder restarts the wait, which runs only while the item is held. When it ends,
 * this client picks the place and the view id and sends both to all clients, so that they raise
 * the same totem. The item is used up even if Restore finds the limit reached or no free place.
 */
namespace GameWorld.NeutralItems;

/// <summary>Raises a totem on a free place a second after the monster picks it up.</summary>
public sealed class TotemRestoreNeutralItem : NeutralItem, IUpdatable
{
    private const float DelaySeconds = 1f;
    private const int MostTotems = 5;
    private const int FirstViewId = 950001;

    private float _startTime;

    public void OnUpdate(float deltaTime)
    {
        if (Clock.Time <= _startTime + DelaySeconds) return;
        this.DisableUpdates();
        Restore();
        UseUp();
    }

    protected override void OnHolderChanged(Character? previous)
    {
        _startTime = Clock.Time;
        if (IsHeldHere) this.EnableUpdates();
        else this.DisableUpdates();
    }

    protected override void Dispose() => this.DisableUpdates();

    private static void Restore()
    {
        var match = GameController.Instance;
        if (match.countOfTotems >= MostTotems) return;
        var places = match.level!.totems;
        int[] free = [.. Enumerable.Range(0, places.Length).Where(index => places[index] is { Exists: true, ActiveSelf: false })];
        if (free.Length == 0) return;

        // Takes the first id that no view holds: with 950001 and 950002 taken, 950003 is sent.
        int viewId = FirstViewId;
        while (NetworkView.Find(viewId) is not null) viewId++;
        match.View.Call(RemoteCalls.EnableTotem, CallTarget.All, Chance.Pick(free), viewId);
    }
}
