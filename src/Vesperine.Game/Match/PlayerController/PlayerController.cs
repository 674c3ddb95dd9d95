namespace GameWorld.Match;

/// <summary>Ties a hunter's or the monster's body to the room: its identity, its match state and every remote call addressed to it.</summary>
public sealed partial class PlayerController : NetworkComponent, INetworkHold
{
    public const float RestingFieldOfView = 60f;

    private const float FogEndPerBias = 70f;
    private const float HunterFogStart = 10f;
    private const float WaitingTurnRate = 15f;

    private static readonly Weapon NoWeapon = new();

    public string characterName = "";
    public bool monster;
    public BotSetting botSetting = new();

    /// <summary>One entry for each skin; a character may have no ability weapon at all.</summary>
    public Weapon[] mainWeapon = [];
    public Weapon[] abilityWeapon = [];
    public Renderer[] mainSkins = [];
    public Sprite[] characterIcons = [];
    public int abilityWeaponSkinId;
    public int mainWeaponSkinId;
    public int skinId;
    public Entity leftHand = null!;
    public Entity rightHand = null!;
    public RaycastStartEndChecker? raycastChecker;

    /// <summary>What only the other side keeps: the volume that draws its aim assist.</summary>
    public Entity? opponentOnly;

    /// <summary>The body counts as always hidden.</summary>
    public bool invisibility;
    public int layer_mask = Layers.AttackMask;

    /// <summary>The match runs for this character.</summary>
    public bool started;
    public bool setCharSettings;
    public bool isVibration;

    private bool _inited;

    public Character character { get; private set; } = null!;

    public HealthAbility health { get; private set; } = null!;

    public Camera mainCamera { get; private set; } = null!;

    public Animator anim { get; private set; } = null!;

    public SoundSource audioSource { get; private set; } = null!;

    /// <summary>Every ability of this copy is held off because another client drives it.</summary>
    public bool isQuorvoDeactivated { get; private set; }

    public GameController gameController => GameController.Current!;

    /// <summary>The local person's own body. Ownership cannot tell: the master also owns bots and the bodies of those who left.</summary>
    public bool IsLocal => GameController.Current?.myPlayer == this;

    public Weapon MainWeapon => Chosen(mainWeapon, mainWeaponSkinId) ?? NoWeapon;

    public Weapon AbilityWeapon => Chosen(abilityWeapon, abilityWeaponSkinId) ?? NoWeapon;

    /// <summary>Whether the body has been announced to all clients; it never turns false again.</summary>
    public bool Inited
    {
        get => _inited;
        set
        {
            if (value)
                View.Call(RemoteCalls.SetInited, CallTarget.All);
            else
                Log.Error("Inited can't set false back");
        }
    }

    private Renderer? Skin => Chosen(mainSkins, skinId);

    private CanvasController Hud => gameController.canvasController;

    private MoveAbility Movement => character.RequireAbility<MoveAbility>();

    private AttackAbility Attack => character.RequireAbility<AttackAbility>();

    [RemoteCall(From = Caller.Owner)]
    public void SetInited() => _inited = true;

    public void StartPlayer()
    {
        if (!gameController.tutorial)
            (monster ? gameController.monsterGameTarget : gameController.hunterGameTarget).SetActive(true);
        started = true;
    }

    /// <summary>Lets this client drive the body after its player has left.</summary>
    public void RemoveSelfDeactivators()
    {
        isQuorvoDeactivated = false;
        foreach (var ability in character.GetAbilities<IAbilityBase>())
            ability.RemoveDeactivator(this);
    }

    protected override void OnFrame()
    {
        UpdateSlowFromBehind();
        AddAbilityPoints(Clock.Delta);
        if (!IsLocal)
            return;

        if (started)
            EaseView(Clock.Delta);
        else
            CircleView();
    }

    /// <summary>An index from the wire may lie outside the array; the first skin then stands in.</summary>
    private static T? Chosen<T>(T[] skins, int index) where T : class =>
        (uint)index < skins.Length ? skins[index] : skins.Length > 0 ? skins[0] : null;

    private void EaseView(float deltaTime)
    {
        mainCamera.Background = Color.Lerp(mainCamera.Background, gameController.currFogColor, 2f * deltaTime);
        mainCamera.FieldOfView = Maths.Lerp(mainCamera.FieldOfView, RestingFieldOfView, deltaTime / 1.5f);
        if (monster)
            return;

        var atmosphere = Atmosphere.Current;
        atmosphere.FogStart = Maths.MoveTowards(atmosphere.FogStart, HunterFogStart, 4f * deltaTime);
        atmosphere.FogEnd = Maths.MoveTowards(atmosphere.FogEnd, Quality.DetailBias * FogEndPerBias, 6f * deltaTime);
    }

    private void CircleView()
    {
        var head = character.RequireAbility<CameraAbility>().PlayerHead;
        head.Rotation = Quaternion.AngleAxis(WaitingTurnRate * Clock.Delta, Vector3.Up) * head.Rotation;
    }
}
