namespace GameWorld.World;

/// <summary>The head-up display of a match. The lists and bars that it only holds are filled by the bodies and totems themselves.</summary>
public sealed partial class CanvasController : Component
{
    private const float LowBattery = 0.15f;
    private const int TurretIdLength = 8;

    public Inputs mobileInputs = null!;
    public PerkView[] perkViews = [];
    public PartyPlayer[] partyViews = [];
    public PartyPlayer[] killList = [];
    public TotemIndicator[] totemList = [];
    public SimpleAnim totemListHider = null!;
    public Entity monsterIndicator = null!;
    public Image monsterHPBar = null!;
    public Label monsterName = null!;
    public Image myPlayerHpBar = null!;
    public Image? myPlayerAvatar;
    public Label? myPlayerName;
    public Color abilityNormalColor;
    public Color abilityActiveColor;
    public Entity abilityButton = null!;
    public Entity shotButton = null!;

    /// <summary>The turret's placement buttons, which its spell makes.</summary>
    public Entity? engineerButtons;
    public Entity battery = null!;
    public Label battaryStatus = null!;
    public Image battaryBar = null!;

    /// <summary>A low battery, and the chosen attack type.</summary>
    public Color[] colors = [];
    public Entity tutorialInterfaceMessage = null!;
    public PerkButton perkButton = null!;
    public PerkButton spellButton = null!;
    public Entity effectInfoPrefab = null!;
    public Entity effectInfoGroup = null!;

    /// <summary>Where damage numbers and pointers go, behind the rest of the display.</summary>
    public Entity worldMarks = null!;

    /// <summary>The bars and buttons that a pointer waiting at the screen's edge must not cover.</summary>
    public List<Entity> keepClear = [];

    private HealthAbility? _playerHealth;

    public GameController gameController => field ??= GameController.Instance;

    private PlayerController Player => gameController.myPlayer;

    /// <summary>Sets the display up for the local player.</summary>
    public void SetMyHp()
    {
        _playerHealth = Player.character.GetAbility<HealthAbility>();
        UpdateMyHp();
        myPlayerAvatar?.Sprite = Player.characterIcons.ElementAtOrDefault(Player.skinId) ?? Player.characterIcons.FirstOrDefault();
        myPlayerName?.Text = RoomClient.LocalPlayer.Nickname;
        if (Player.monster)
        {
            gameController.chatButton.Entity.SetActive(false);
            gameController.chatButtonTimer.Entity.SetActive(false);
            perkViews[0].parent.Require<Layout>().Spacing = -5f;
        }
        ApplySettings();
    }

    public void UpdateMyHp()
    {
        if (_playerHealth is not null) myPlayerHpBar.Fill = _playerHealth.NormalizedHealth;
    }

    public void MarkTotem(int index, bool fallen)
    {
        if (totemList.ElementAtOrDefault(index) is not { } mark) return;
        mark.activate = fallen;
        mark.destroyFX.SetActive(fallen);
    }

    /// <summary>Draws the strip's totems as the totems of this monster stand in the world.</summary>
    public void DressTotems(string monster)
    {
        if (!totemList.Any(mark => mark.looks.Any(look => look.Name == monster))) return;
        foreach (var look in totemList.SelectMany(mark => mark.looks)) look.SetActive(look.Name == monster);
    }

    public void InitializePerk(PerkAbility perkAbility, bool isSpell)
    {
        var button = isSpell ? spellButton : perkButton;
        button.perkAbility = perkAbility;
        if (!gameController.tutorial) button.Show();
    }

    /// <summary>Redraws the spell's charge now, without waiting for the next frame.</summary>
    public void UpdateAbilityProgress() => spellButton.OnUpdate(0f);

    public void OnPerkDown(int id) => perkViews[id].discriptionPopup.SetActive(true);

    public void OnPerkUp(int id) => perkViews[id].discriptionPopup.SetActive(false);

    /// <summary>Ends the placing of a turret, by putting it down or by cancelling.</summary>
    public void EngineerUseTurrel(bool put)
    {
        if (put)
        {
            gameController.countOfAbility++;
            Player.View.Call(RemoteCalls.PutTurrel, CallTarget.All, Player.hit.Point, GameController.RandomCharsGenerator(TurretIdLength));
            return;
        }

        var group = abilityButton.Require<CanvasGroup>();
        (group.Alpha, group.BlocksPointer) = (1f, true);
        Player.CancelPutTurrel();
        engineerButtons?.SetActive(false);
    }

    protected override void OnFirstFrame()
    {
        sensetivitySlider.Changed.Add(OnChangeSensetivity);
        StartRoutine(WatchBattery());
    }

    protected override void OnFrame()
    {
        Input.CaptureWanted = gameController is { gameStart: true, IsOver: false } && !menuLayer.ActiveSelf;
        _damage.Update(damageArrow, gameController);
        _totem.Update(stepArrow, gameController);
        UpdateMessage();
    }

    protected override void OnDestroyed() => Input.CaptureWanted = false;

    private IEnumerator<Wait> WatchBattery()
    {
        battery.SetActive(Device.HasBattery);
        while (Device.HasBattery)
        {
            battaryBar.Fill = Device.BatteryLevel;
            battaryStatus.Text = $"{Maths.RoundToInt(battaryBar.Fill * 100f)} %";
            if (battaryBar.Fill < LowBattery) battaryBar.Color = colors[0];
            yield return Wait.RealSeconds(60f);
        }
    }
}
