/*
 * Serves one bot per PassiveAct: index walks round the bots list, and the chosen bot's eye is
 * tested against each character. Those it notices, and totems once the forced time has passed, go
 * to Remember, which writes position, direction and movement into that bot's memory. Lifetime
 * callbacks keep both lists, and with five bots each one is served every fifth pass.
 */
namespace GameWorld.Bots;

/// <summary>Shows one bot a frame, in turn, the characters near it or in its view; in time every bot learns every totem.</summary>
public sealed class CharactersMementoSystemAbility
    : Ability<MementoSystem>, IPassiveAbility, ILifetimePerceiver<Character>, ILifetimePerceiver<Bot>
{
    private const float NearDistance = 10f;
    private const float VelocityFrames = 3f;
    private static readonly Vector3 ViewBox = new(0.5f, 0.5f, 2f);

    public float forceTotemsTimeRange = 30f;
    public float forceTotemsTime = 90f;

    private readonly List<CharacterData> characters = [];
    private readonly List<(Bot Bot, Camera Eye)> bots = [];
    private float startTime;
    private int index;

    private readonly record struct CharacterData(Character character, HideAbility? hideAbility, bool hasTotemAbility);

    public void OnInitialized(Character character) =>
        characters.Add(new(character, character.GetAbility<HideAbility>(), character.GetAbility<TotemAbility>() is not null));

    public void OnDisposed(Character character)
    {
        int at = characters.FindIndex(data => data.character == character);
        if (at >= 0) characters.RemoveAtSwapBack(at);
    }

    public void OnInitialized(Bot bot)
    {
        if (bot.Body.GetAbility<CameraAbility>()?.PlayerHead.GetInChildren<Camera>(includeInactive: true) is { } eye) bots.Add((bot, eye));
    }

    public void OnDisposed(Bot bot) => bots.RemoveAll(entry => entry.Bot == bot);

    public void PassiveAct()
    {
        if (bots.Count == 0) return;
        // Bots may have left since the last pass, so the index is wrapped before use, not after.
        if (index >= bots.Count) index = 0;

        var (bot, camera) = bots[index++];
        var (eye, view) = (camera.Entity.Position, camera.Frustum);
        bool totemsKnown = Clock.Time - startTime > forceTotemsTime;
        foreach (var data in characters)
        {
            // A character with no HideAbility passes, while a hidden one is skipped even if it is
            // a totem whose time has come.
            if (data.hideAbility is { IsVisible: false }) continue;

            var center = data.character.CenterPosition;
            bool noticed = Vector3.DistanceSquared(center, eye) < NearDistance * NearDistance
                || view.Intersects(new Bounds(center, ViewBox));
            if ((data.hasTotemAbility && totemsKnown) || (noticed && LineOfSight.Reaches(eye, center, data.character)))
                Remember(bot.Memory, data);
        }
    }

    protected override void Initialize()
    {
        startTime = Clock.Time;
        // A draw of 0.5 gives 90 + 0.5 * 30 = 105 as the time after which totems are known without
        // being seen.
        forceTotemsTime += Chance.Value * forceTotemsTimeRange;
    }

    private static void Remember(MemoryAbility memory, CharacterData data)
    {
        memory.GetOrCreateMemento(data.character.Entity, out var memento, BotMemento.Never);
        var position = PositionMemento.Of(data.character);
        // The old position must be read before it is overwritten below. A first sighting stores no
        // velocity, the next a zero one, and one that finds a VelocityMemento still there stores
        // the displacement since the last sighting, not a speed per second.
        if (memento.TryGetComponent(out PositionMemento before))
        {
            if (memento.Has<VelocityMemento>())
                memento.AddOrSetComponent(new VelocityMemento(position.footPosition - before.footPosition),
                    Clock.Time + VelocityFrames * Clock.Delta);
            else
                memento.AddOrSetComponent(new VelocityMemento(Vector3.Zero), BotMemento.Never);
        }
        memento.AddOrSetComponent(position, data.hasTotemAbility ? float.PositiveInfinity : Clock.Time + PositionMemento.Lifespan);
        memento.AddOrSetComponent(new DirectionMemento(data.character.Entity.Forward), BotMemento.Never);
    }
}
