/*
 * Runs a totem from activation to removal. Raise sets its network id and switches it on; the first
 * frame hooks the Health events and starts a routine that waits for the monster, shows the
 * matching look and raises Initialized. Damage drives the rest: a hit turns the totem to the
 * hunter who dealt it, and one that leaves no health leads to DestroyTotem, which raises Destroyed
 * and removes the entity after a delay.
 */
namespace GameWorld.World;

/// <summary>A totem: it wears the look of the match's monster, flinches when it is hit, and falls at no health.</summary>
public sealed class TotemController : Component
{
    private const float TutorialHealth = 200f;
    private const float WallVisionSeconds = 3f;

    public int totemId;

    /// <summary>The rate at which it turns back to rest after a hit.</summary>
    public float speed;
    public Entity? aimSphere;
    public Entity healFX = null!;
    public Entity wallVision = null!;
    public Entity? fallFX;
    public Sound? hitSound;
    public Sound? restoreSound;

    /// <summary>Read by perks only: the live health is <see cref="Health"/>.</summary>
    public float hp;
    public List<TotemType> totemTypes = [];
    public float destroyDuration = 4f;

    private GameController _gc = null!;
    private Quaternion _rest;
    /// <summary>
    /// Seconds for which wallVision stays on, counted down by OnFrame on the monster's client.
    /// </summary>
    private float _timer;
    /// <summary>
    /// Stays null until the monster is known, and afterwards if no look bears its name.
    /// </summary>
    private TotemType? _look;
    private Routine? _selection;

    public event Action<TotemController>? Initialized;

    public event Action<TotemController>? Destroyed;

    public Character Character => Require<Character>();

    /// <summary>
    /// Looked up on first use and then kept; inactive children are searched too.
    /// </summary>
    public HealthAbility Health => field ??= Entity.GetInChildren<HealthAbility>(includeInactive: true)!;

    public float DestroyDuration => destroyDuration;

    public bool started { get; private set; }

    /// <summary>Switches the candidate on, under the identifier by which every client addresses its health.</summary>
    public void Raise(int viewId)
    {
        (Get<NetworkView>() ?? Entity.Add<NetworkView>()).ViewId = viewId;
        Entity.SetActive(true);
    }

    /// <summary>
    /// May be called repeatedly: it does nothing once the totem has started or while the routine
    /// runs, but starts it again if it stopped early.
    /// </summary>
    public void ForceStart()
    {
        if (!started && _selection is not { IsRunning: true }) _selection = StartRoutine(InitializeCoroutine());
    }

    public void GetHeal(float value) => PrefabsPool.GetInstance(healFX, null, Entity.Position + Vector3.Up, healFX.Rotation);

    /// <summary>
    /// The entity outlives the fall by destroyDuration, which leaves time for the animation and the
    /// dissolve, while the collider goes at once. The argument is the view id of the damage's
    /// source, or 0 if there was none.
    /// </summary>
    public void DestroyTotem(int _from)
    {
        _gc.OnTotemFell(this, _from);
        _look?.DestroyAnimator.SetBool(AnimatorParameters.Destroy, true);
        aimSphere.OrNull()?.SetActive(false);
        if (fallFX is not null) Entity.Spawn(fallFX, Entity.Position, fallFX.Rotation);
        Destroyed?.Invoke(this);
        Require<CapsuleCollider>().Enabled = false;
        Entity.Destroy(destroyDuration);
    }

    protected override void OnCreated() => _gc = GameController.Instance;

    protected override void OnFirstFrame()
    {
        if (_gc.LocalPlayerIsMonster) aimSphere?.Destroy();
        _rest = Entity.Rotation;
        if (_gc.tutorial) Health.StartHealth = TutorialHealth;
        Health.Damaged += OnDamaged;
        Health.Healed += OnHealed;
        ForceStart();
    }

    protected override void OnFrame()
    {
        // OnDamaged snaps the rotation towards the attacker, and this eases it back to the one
        // held on the first frame.
        if (Entity.Rotation != _rest) Entity.Rotation = Maths.Slerp(Entity.Rotation, _rest, Clock.Delta * speed);
        if (!_gc.LocalPlayerIsMonster) return;
        wallVision.SetActive(_timer > 0f);
        if (_timer > 0f) _timer -= Clock.Delta;
    }

    protected override void OnDestroyed()
    {
        Health.Damaged -= OnDamaged;
        Health.Healed -= OnHealed;
    }

    private IEnumerator<Wait> InitializeCoroutine()
    {
        while (!_gc.monsterPlayer.IsAlive()) yield return Wait.Frame;
        string monster = _gc.monsterPlayer.characterName;
        _gc.canvasController.DressTotems(monster);
        // Parts of every look are hidden first, so that only those of the chosen one end up shown.
        foreach (var part in totemTypes.SelectMany(look => look.TotemGameObjects)) part?.SetActive(false);

        _look = totemTypes.Find(look => look.MonsterName == monster);
        if (_look is null) Log.Error($"{monster} object is null");
        // Without a look the count is null, the comparison is false and the loop is skipped; the
        // totem still starts, with no part shown.
        for (int i = 0; i < _look?.TotemGameObjects.Count; i++)
        {
            if (_look.TotemGameObjects[i] is { } part) part.SetActive(true);
            else Log.Error($"{monster} object at {i} is null");
        }
        // Set before the event, so that its handlers already find the totem started.
        started = true;
        Initialized?.Invoke(this);
    }

    private void OnDamaged(HealthAbility health, Damage damage)
    {
        if (_gc.LocalPlayerIsMonster)
        {
            // Another hit restarts the three seconds instead of adding to them.
            _timer = WallVisionSeconds;
            _gc.canvasController.ShowTotemArrow(Entity);
        }

        int from = damage.source?.QuorvoView?.ViewId ?? 0;
        // If no hunter has this id, the totem keeps its rotation.
        if (_gc.FindHunter(from) is { } attacker) Entity.Rotation = Quaternion.LookRotation((attacker.Entity.Position - Entity.Position).Flat);
        Audio.PlayAt(hitSound, Entity.Position);
        if (!health.IsAlive) DestroyTotem(from);
    }

    private void OnHealed(HealthAbility health, Heal heal) => GetHeal(heal.heal);

    /// <summary>The totem's look for one monster.</summary>
    public sealed class TotemType
    {
        public string MonsterName = "";
        public List<Entity?> TotemGameObjects = [];
        public Animator DestroyAnimator = null!;
    }
}
