/*
 * Runs one job across frames: PassiveAct waits for the job of the previous pass, tells its
 * results, refills the bot entries with fresh foot positions and schedules the next job. botDatas
 * is shared with that job, so the main thread touches it only between Complete and Schedule. The
 * grass is collected when a level is initialized.
 */
namespace GameWorld.Bots;

/// <summary>Finds the grass around each hunter bot's feet in a job, and tells the bots one frame later.</summary>
public sealed class GrassMementoSystemAbility : Ability<MementoSystem>, IPassiveAbility, ILifetimePerceiver<LifetimedLevel>
{
    private const float Lifespan = 1f;

    public float maxGrassViewDistance = 5f;

    /// <summary>
    /// Entries are reused from pass to pass and only the first botsInJob of them are current; the
    /// rest keep old data from a time with more bots.
    /// </summary>
    private readonly List<BotData> botDatas = [];
    private GrassMemento[] grassData = [];
    private int botsInJob;
    private JobHandle grassFilterHandle;

    public void OnInitialized(LifetimedLevel level) => grassData =
    [
        .. Scenes.FindAllWithTag(Tags.Grass).Where(grass => grass.Get<Collider>() is not null)
            .Select(grass => new GrassMemento(grass.InstanceId, grass.Position)),
    ];

    public void OnDisposed(LifetimedLevel level) { }

    public void PassiveAct()
    {
        grassFilterHandle.Complete();
        for (int i = 0; i < botsInJob; i++) Tell(botDatas[i]);

        botsInJob = 0;
        for (int i = 0; i < Unit.BotsCount; i++)
        {
            var bot = Unit.GetBot(i);
            if (bot.IsMonster) continue;
            if (botsInJob == botDatas.Count) botDatas.Add(new BotData());
            var data = botDatas[botsInJob++];
            (data.bot, data.position) = (bot, bot.Body.FootPosition);
        }
        // The radius goes in squared, 5 becoming 25, to match DistanceSquared in the job.
        grassFilterHandle = Jobs.Schedule(new GrassFilterJob(botDatas, grassData, maxGrassViewDistance * maxGrassViewDistance), botsInJob);
    }

    protected override void Destroy() => grassFilterHandle.Complete();

    private static void Tell(BotData data)
    {
        // The bot may have died between scheduling and telling.
        if (!data.bot.IsAlive()) return;
        foreach (var grass in data.mementos)
        {
            data.bot.Memory.GetOrCreateMemento(grass.instanceID, out var memento, Clock.Time + Lifespan);
            memento.AddOrSetComponent(grass, Clock.Time + Lifespan);
        }
    }

    private sealed class BotData
    {
        public readonly List<GrassMemento> mementos = [];
        public Bot? bot;
        public Vector3 position;
    }

    private readonly struct GrassFilterJob(List<BotData> botDatas, GrassMemento[] grassDatas, float maxGrassViewSqrDistance) : IParallelJob
    {
        public void Execute(int index)
        {
            var data = botDatas[index];
            // Each index writes to its own entry alone, so parallel runs do not share a list.
            data.mementos.Clear();
            foreach (var grass in grassDatas)
                if (Vector3.DistanceSquared(grass.position, data.position) < maxGrassViewSqrDistance) data.mementos.Add(grass);
        }
    }
}
