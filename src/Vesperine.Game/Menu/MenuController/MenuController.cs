namespace GameWorld.Menu;

/// <summary>The one controller of the menu scene; each of its screens has a file of its own.</summary>
public sealed partial class MenuController : NetworkComponent, ICharacterRoster
{
    private static MenuController? _instance;

    /// <summary>The gold track's and the free track's glow, the case's glow, and a choice's normal and selected text.</summary>
    public List<Color> colors = [];

    /// <summary>The normal and the selected frame of every button that is one of several choices.</summary>
    public List<Sprite> buttonsOnMainMenuSprites = [];

    public Label softMoney = null!;
    public Label hardMoney = null!;
    public Label versionText = null!;
    public SoundSource interfaceSource = null!;

    /// <summary>The click, the sound of money, then that of a purchase refused.</summary>
    public List<Sound> interfaceAudioClips = [];

    public PerksUIController PerksUIController = null!;
    public LevelUpWindow LevelUpWindow = null!;
    public RateUs RateUs = null!;

    /// <summary>The balances that the money labels count towards.</summary>
    public int softCount, hardCount;

    /// <summary>The balances that the money labels show now.</summary>
    public int currSoftMoney, currHardMoney;

    /// <summary>The menu tutorial runs during this visit.</summary>
    public bool tutorial;

    /// <summary>The scene's controller; null outside the menu.</summary>
    public static MenuController? Instance => _instance = _instance.OrNull() ?? Scenes.Find<MenuController>();

    /// <summary>Left by the match for the next start of the menu.</summary>
    public static bool MatchPlayed { get; set; }

    /// <summary>Left by the match for the next start of the menu.</summary>
    public static bool IsWinLastMatch { get; set; }

    /// <summary>The group that fades the whole menu, apart from the case view and the waiting panel.</summary>
    public CanvasGroup OwnGroup => Require<CanvasGroup>();

    public int TotalLevel => charactersSettings.Sum(character => character.level);

    public void PlayClick()
    {
        if (!interfaceSource.IsPlaying)
            interfaceSource.PlayOneShot(interfaceAudioClips[0]);
    }

    /// <summary>Gives one of several choices the selected or the normal look.</summary>
    public void ShowSelected(Image frame, Label caption, bool selected)
    {
        frame.Sprite = buttonsOnMainMenuSprites[selected ? 1 : 0];
        caption.Color = colors[selected ? 4 : 3];
    }

    public void OnUpdateTranslate()
    {
        UpdateAllChar();
        ShowVersion();
        ShowOnlineState();
        if (HasStarted)
            OnUpdateQuests();
    }

    protected override void OnCreated()
    {
        waitingCanvas.Entity.SetActive(true);
        tutorial = SaveDataHelper.GetInt(SaveKeys.MenuTutorial) == 1;
        SaveDataHelper.SetInt(SaveKeys.MenuTutorial, 0);
    }

    protected override void OnEnabled() => Localization.LanguageChanged += OnUpdateTranslate;

    protected override void OnDisabled() => Localization.LanguageChanged -= OnUpdateTranslate;

    protected override void OnFirstFrame() => StartRoutine(StartSequence());

    protected override void OnDestroyed()
    {
        CreditHuntPointsInFlight();
        EndCaseSlowMotion();
        DisconnectParty();
    }

    private void ShowSelected(IReadOnlyList<ButtonMenu> choices, int selected)
    {
        for (var i = 0; i < choices.Count; i++)
            ShowSelected(choices[i].Image, choices[i].Text, i == selected);
    }
}
