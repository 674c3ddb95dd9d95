namespace GameWorld.Bots;

/// <summary>The brain of a computer-controlled player: a child of an ordinary body, which it drives through the body's input.</summary>
public sealed class Bot : Unit<Bot>
{
    private const int TalentCount = 3;

    public MemoryAbility Memory { get; private set; } = null!;

    public Character Body { get; private set; } = null!;

    public Camera? Camera { get; private set; }

    public PlayerController Player => Body.PlayerController!;

    public bool IsMonster => Player.monster;

    public void SetBody(Character character)
    {
        Body = character;
        // The head leaves a body that has started, so a body taken over later finds its camera through the ability.
        Camera = character.GetInChildren<Camera>(includeInactive: true) ?? character.GetAbility<CameraAbility>()?.connectedCamera;
    }

    /// <summary>The ground distance to where the monster really is; infinite in a match without one.</summary>
    public float DistanceToMonster() => GameController.Current?.monsterPlayer.OrNull() is { } monster
        ? (monster.Entity.Position - Body.PivotPosition).XZMagnitude()
        : float.PositiveInfinity;

    public void SetupBot()
    {
        var player = Player;
        int id = player.botSetting.characterID;
        player.skinId = SaveDataHelper.GetInt(SaveKeys.CharSkin(id), 0);
        player.mainWeaponSkinId = SaveDataHelper.GetInt(SaveKeys.WeaponSkin(id), 0);
        player.abilityWeaponSkinId = SaveDataHelper.GetInt(SaveKeys.SpecialSkin(id), 0);
        string nickname = Nicknames.Next();
        int abilityType = GameController.Current is { tutorial: true } ? 0 : Chance.Range(0, TalentCount);
        if (player.setCharSettings) return;

        Body.QuorvoView.Call(RemoteCalls.GetCharacterSettings, CallTarget.AllBuffered,
            nickname, abilityType, player.abilityWeaponSkinId, player.mainWeaponSkinId, player.skinId);
    }

    protected override void Construct()
    {
        base.Construct();
        Memory = RequireAbility<MemoryAbility>();
        SetBody(GetInParent<Character>()!);
        Body.GetAbility<AutoAimAbility>()?.Entity.SetActive(false);
        Body.GetAbility<CameraAbility>()?.headBob.MainCamera.SetActive(false);
        GetInParent<FP_Input>()?.Enabled = false;
        Body.isPlayable = false;
    }

    protected override void Initialize()
    {
        base.Initialize();
        SetupBot();
    }
}
