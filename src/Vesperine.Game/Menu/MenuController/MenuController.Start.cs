namespace GameWorld.Menu;

public sealed partial class MenuController
{
    /// <summary>Covers the menu while it starts, signs in or leaves for a match.</summary>
    public CanvasGroup waitingCanvas = null!;

    /// <summary>The waiting panel's picture; without it the panel only dims the scene.</summary>
    public Entity waitingArt = null!;

    /// <summary>Says on the waiting panel that the player's progress is being fetched.</summary>
    public Entity waitingNote = null!;

    /// <summary>The start sequence is over and the menu is the player's.</summary>
    public bool HasStarted { get; private set; }

    private IEnumerator<Wait> StartSequence()
    {
        ZimbalAdapter.Instance.StepLoading("Menu: Start Loading Menu");
        ShowVersion();
        PreStartSettings();

        var services = GameServiceController.Instance;
        services.TryInit();
        yield return Wait.Until(() => services.IsCompliteInit);

        for (var id = 0; id < characters.Count; id++)
            charactersSettings[id].rotation = characters[id].EulerAngles;

        if (services.IsConflict)
        {
            ZimbalAdapter.Instance.StepLoading("Menu: Open Window Conflict");
            yield return Wait.For(TryOpenConflict());
        }

        LevelCharacterController.Instance.FixExpForUpdate();
        RecordFirstRun();
        FollowUpMatch();

        BattlepassHelper.TryChangeSeason();
        yield return Wait.For(WithoutWaitingNote(() => BattlepassHelper.IsChangeSeasonComplite));

        UpdateAllChar();
        OnUpdateQuests();
        StartSettings();
        RestoreRegion();
        RestoreNickname();
        TryQuorvoConnect();
        ShowSavedCharacter();
        RestoreBalances();
        UpdateMenuBP();
        hpReward.Entity.SetActive(true);
        TryShowLevelUp();

        // The tutorial's first step waits for the level-up window, which must therefore be open by now.
        if (tutorial)
            MenuTutorialController.Instance?.StartTutorial();

        yield return Wait.For(LiftWaitingPanel());

        ConnectParty();
        ZimbalAdapter.Instance.StepLoading("Menu: Loading Complite");
        CheckNewPerks();
        HasStarted = true;
    }

    private static void RecordFirstRun()
    {
        if (SaveDataHelper.GetString(SaveKeys.RegDate).Length > 0)
            return;

        var now = SavedDates.Write(Clock.Now);
        SaveDataHelper.SetString(SaveKeys.RegDate, now);
        ZimbalAdapter.Instance.UpdateProfileRegDate(now);
    }

    private static void TryShowAdvertAfterMatch()
    {
        var ads = ConfigLoader.AdsConfig;
        var matches = SaveDataHelper.GetInt(SaveKeys.MatchNum);
        var inWindow = matches >= ads.FirstMatchAds && (ads.LastMatchAds == -1 || matches < ads.LastMatchAds);
        if (inWindow && Chance.Range(0, 100) < ads.ForceAdsChance && AdWrapper.Instanse.IsReadyInterstitial)
        {
            AdWrapper.Instanse.TryShowInterstitial(AdPlacements.LeaveBattle);
            ZimbalAdapter.Instance.VideoAdsWatch(AdPlacements.LeaveBattle, "inter", "interstitial", "0");
        }
    }

    private void ShowVersion() => versionText.Text = Localization.Format("VersionLabel", Device.AppVersion);

    private void FollowUpMatch()
    {
        if (!MatchPlayed)
            return;

        TryShowAdvertAfterMatch();
        if (IsWinLastMatch && RateUs.IsCanShow())
            ShowRateView();

        MatchPlayed = IsWinLastMatch = false;
    }

    private void RestoreNickname()
    {
        nicknameField.SetSilently(QuorvoPartyController.LoadNickname());
        SaveDataHelper.SetString(SaveKeys.Nickname, nicknameField.Text);
    }

    private void RestoreBalances()
    {
        currSoftMoney = softCount = SaveDataHelper.GetInt(SaveKeys.Soft);
        currHardMoney = hardCount = SaveDataHelper.GetInt(SaveKeys.Hard);
    }

    /// <summary>Waits for a window that the player must answer; the loading line behind it would make the game look stuck.</summary>
    private IEnumerator<Wait> WithoutWaitingNote(Func<bool> answered)
    {
        if (answered()) yield break;
        var noteShown = waitingNote.ActiveSelf;
        waitingNote.SetActive(false);
        yield return Wait.Until(answered);
        waitingNote.SetActive(noteShown);
    }

    private IEnumerator<Wait> LiftWaitingPanel()
    {
        // The rate-us window may have begun to fade the panel in behind itself.
        StopRoutine(_waitingFade);
        while (waitingCanvas.Alpha > 0f)
        {
            yield return Wait.EndOfFrame;
            waitingCanvas.Alpha -= 2f * Clock.Delta;
        }

        waitingCanvas.Entity.SetActive(false);
        waitingCanvas.Alpha = 1f;
    }
}
