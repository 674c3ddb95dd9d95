using static Vesperine.Harness.RunningMatch;

namespace Vesperine.Tools;

/// <summary>Inside a client: plays its character through the keyboard and the mouse alone, simply but well enough to end a match.</summary>
internal abstract class Pilot(Random random)
{
    /// <summary>A pilot knows of totems and hunters only from this close, as a player in the fog would.</summary>
    protected const float NoticeDistance = 25f;

    private static Pilot? _flying;

    private readonly HashSet<Key> _held = [];
    private readonly HashSet<Key> _wanted = [];
    private readonly NavPath _path = new();
    private Entity? _post;
    private Vector3 _lastPlace;
    private float _checkProgressAt;
    private float _sidestepUntil;
    private Vector3 _sidestep;
    private float _nextPowerAt;
    private float _spellUntil;

    protected static Vector3 Here => Me.Entity.Position;

    /// <summary>Takes the controls of the running match.</summary>
    public static void TakeOver(int seed) => _flying = Me.monster ? new MonsterPilot(new Random(seed)) : new HunterPilot(new Random(seed));

    public static void TakeOver(Pilot pilot) => _flying = pilot;

    /// <summary>Feeds the input for the next frame.</summary>
    public static void Fly()
    {
        if (GameController.Current is { IsOver: false }) _flying?.Decide();
        _flying?.FeedKeys();
    }

    public static void LetGo()
    {
        _flying?.FeedKeys();
        _flying = null;
    }

    protected static float DistanceTo(Component thing) => Vector3.Distance(Here.Flat, thing.Entity.Position.Flat);

    protected static T? Nearest<T>(IEnumerable<T> things) where T : Component => things.Where(thing => thing.IsAlive()).MinBy(DistanceTo);

    protected static Character? CreatureWithin(float distance) =>
        Nearest(Lifetime.GetList<NPCAbility>().Select(creature => creature.Unit).Where(body =>
            body.GetAbility<HealthAbility>() is { IsAlive: true }))
            is { } nearest && DistanceTo(nearest) < distance ? nearest : null;

    protected abstract void Decide();

    protected void Press(Key key) => _wanted.Add(key);

    /// <summary>Presses the key on every other frame, so that each press is a new one.</summary>
    protected void Tap(Key key)
    {
        if (!_held.Contains(key)) Press(key);
    }

    protected void WalkTo(Vector3 goal, bool lookingAhead = true)
    {
        var next = Navigation.FindPath(Here.Flat, goal.Flat, _path) && _path.Corners.Length > 1 ? _path.Corners[1] : goal;
        var heading = (next - Here).Flat.Normalized;
        if (lookingAhead) Aiming.TurnTowards(Me.mainCamera.Entity.Position + heading * 20f);
        Walk(heading);
    }

    /// <summary>Walks to one of the posts, and draws another on arriving.</summary>
    protected void Patrol(Entity[] posts)
    {
        if (!_post.IsAlive() || Vector3.Distance(_post.Position.Flat, Here.Flat) < 6f) _post = random.GetItems(posts, 1)[0];
        WalkTo(_post.Position);
    }

    protected void Walk(Vector3 heading)
    {
        if (Clock.Time >= _checkProgressAt)
        {
            // Totems, barrels, cages and other bodies are not in the walkable mesh, so a path can lead into them.
            if (Vector3.Distance(Here, _lastPlace) < 0.7f)
                (_sidestepUntil, _sidestep) = (Clock.Time + 0.5f, Quaternion.Euler(0f, random.Next(2) == 0 ? 100f : -100f, 0f) * heading);
            (_lastPlace, _checkProgressAt) = (Here, Clock.Time + 1f);
        }

        var local = Quaternion.Euler(0f, -Me.mainCamera.Entity.EulerAngles.Y, 0f) * (Clock.Time < _sidestepUntil ? _sidestep : heading);
        if (MathF.Abs(local.Z) > 0.38f) Press(local.Z > 0f ? Key.W : Key.S);
        if (MathF.Abs(local.X) > 0.38f) Press(local.X > 0f ? Key.D : Key.A);
    }

    /// <summary>With empty hands, goes for an item that lies close by.</summary>
    protected bool FetchItem()
    {
        if (Me.character.GetAbility<NeutralItemInventoryAbility>() is not { Item: null }) return false;
        var free = Lifetime.GetList<NeutralItem>().Where(item => item.Owner is null && Me.character.groups.Contains(item.pickersGroup));
        if (Nearest(free) is not { } item || DistanceTo(item) is > 14f or < 0.4f) return false;
        WalkTo(item.Entity.Position);
        return true;
    }

    /// <summary>Now and then tries the spell, the perk or the item, whether or not this is a good moment.</summary>
    protected void UsePowers()
    {
        if (Clock.Time < _spellUntil) Press(Key.Q);
        if (Game.canvasController.engineerButtons is { ActiveInHierarchy: true }) Tap(random.Next(120) == 0 ? Key.MouseRight : Key.F);
        if (Clock.Time < _nextPowerAt) return;

        _nextPowerAt = Clock.Time + 0.5f + 2f * random.NextSingle();
        var key = random.GetItems([Key.Q, Key.Q, Key.E, Key.E, Key.R, Key.R, Key.G], 1)[0];
        if (key == Key.Q) _spellUntil = Clock.Time + 0.4f;
        else Tap(key);
    }

    private void FeedKeys()
    {
        foreach (var key in _held.Except(_wanted)) Input.FeedKey(key, down: false);
        foreach (var key in _wanted.Except(_held)) Input.FeedKey(key, down: true);
        _held.Clear();
        _held.UnionWith(_wanted);
        _wanted.Clear();
    }
}
