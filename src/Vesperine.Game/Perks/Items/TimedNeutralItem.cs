namespace GameWorld.NeutralItems;

/// <summary>The clock and the events that the items acting over time share.</summary>
public abstract class TimedNeutralItem : NeutralItem, IActiveAsyncNeutralItem, IUpdatable
{
    private float startActTime;

    public event Action<NeutralItem>? Interrupted;

    public event Action<NeutralItem>? Started;

    public bool IsActing { get; private set; }

    public abstract float NormalizedTime { get; }

    /// <summary>Whoever started the act. A swap asked for just before may take the item out of that hand meanwhile.</summary>
    protected Character User { get; private set; } = null!;

    protected float Elapsed => Clock.Time - startActTime;

    public virtual void Act()
    {
        if (!IsActing && Owner is not null) Begin();
    }

    public virtual void Interrupt() { }

    public abstract void OnUpdate(float deltaTime);

    /// <summary>Takes up what the act needs of its user, or gives it back.</summary>
    protected virtual void SetActing(bool acting) { }

    protected void Begin()
    {
        User = Owner!;
        IsActing = true;
        startActTime = Clock.Time;
        SetActing(true);
        this.EnableUpdates();
        Started?.Invoke(this);
    }

    protected void Finish()
    {
        End();
        UseUp();
    }

    protected void Abandon()
    {
        if (!IsActing) return;
        End();
        Interrupted?.Invoke(this);
    }

    protected override void OnHolderChanged(Character? previous) => Abandon();

    protected override void Dispose() => this.DisableUpdates();

    private void End()
    {
        IsActing = false;
        this.DisableUpdates();
        SetActing(false);
    }
}
