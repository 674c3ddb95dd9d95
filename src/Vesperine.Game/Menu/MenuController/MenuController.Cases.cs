/*
 * Runs the opening of a loot case over the menu, from spawning its model until the view is light
 * again. GetCaseEnvironment makes the loot and starts routines that shake the case from step 0 to
 * step 3, where ShowLoot reveals it; a tap or the end of an advert then leads to CloseCase.
 * caseStep decides which calls have an effect, and caseRoutines holds the routines started here so
 * that a close or a new case can stop them together. Unless a new case takes over, WhiteTheme has
 * to run to its end, because it removes the model and so ends IsCaseShown.
 */
namespace GameWorld.Menu;

// A case is granted the moment it is made; the staged opening only shows what it held.
public partial class MenuController
{
    /// <summary>
    /// Steps 0 to 2 are a case still shaking, 3 an open one and 4 none. The order matters, because
    /// a step below this one is taken to mean that the case is not open yet.
    /// </summary>
    private const int CaseOpenStep = 3;
    private const int CaseClosedStep = 4;
    private const float CaseTimeScale = 0.3f;
    private const float ShakeSeconds = 0.1f;
    private const float LootViewSeconds = 1.2f;
    /// <summary>
    /// In units per unscaled second: the way between 0 and 0.75 takes 1.5 seconds, longer than the
    /// overlay needs, so the vignette can still be moving when WhiteTheme removes the case.
    /// </summary>
    private const float VignetteSpeed = 0.5f;
    private const float OpenVignette = 0.75f;
    /// <summary>
    /// Alpha per unscaled second. Darkening from 0 to 1 takes 255 / 280, about 0.91 seconds, and
    /// lightening back takes 255 / 380, about 0.67.
    /// </summary>
    private const float DarkenSpeed = 280f / 255;
    private const float LightenSpeed = 380f / 255;

    public GenerationLootCase GenerationLoot = null!;
    public BoosterInfo BoosterXPInfo = null!;
    public List<Loot> lootContainer = [];
    public SoundSource caseSource = null!;

    /// <summary>The opening, then the shakes.</summary>
    public List<Sound> caseClips = [];
    public Entity simpleCaseTemplate = null!;
    public Entity bigCaseTemplate = null!;
    public Entity simpleCaseParent = null!;

    /// <summary>What replaces the menu's stage while a case is open: its own camera, and a screen that stops keys.</summary>
    public List<Entity> caseScenery = [];

    /// <summary>The light inside a case, which takes the colour of its best item.</summary>
    public Material caseMaterial = null!;
    public Entity boxShineParticle = null!;
    public Entity boxOpenParticle = null!;

    /// <summary>Takes the tap that closes an opened case.</summary>
    public Entity simpleCaseOpenButton = null!;
    public Entity lootView = null!;
    public List<LootInfo> lootInfos = [];
    public List<Entity> lootShineParticles = [];
    public Entity adButton = null!;

    private readonly List<Routine> caseRoutines = [];
    private List<LootCaseForVisual> currSafeLoot = [];
    private int caseStep = CaseClosedStep;
    private Entity? simpleCase;
    private bool tutorialCaseOpened;

    /// <summary>From the making of a case until the view has lightened again.</summary>
    public bool IsCaseShown => simpleCase is not null;

    /// <summary>The shop and the pass pay for their cases without a stored box.</summary>
    private bool ShowsGoods => layers[MenuLayer.Shop].Alpha == 1 || layers[MenuLayer.BattlePass].Alpha == 1;

    public void PlayPurchaseSound() => interfaceSource.PlayOneShot(interfaceAudioClips[1]);

    public void PlayRefusalSound() => interfaceSource.PlayOneShot(interfaceAudioClips.ElementAtOrDefault(2));

    public void OnStoredBoxButton()
    {
        // Only checks that a box is stored; GetCaseEnvironment takes it from the count.
        if (SaveDataHelper.GetInt(SaveKeys.HPBox) > 0 && !ShowsGoods && !IsCaseShown)
        {
            GetCaseEnvironment(big: false);
        }
    }

    public void GetCaseEnvironment(bool big)
    {
        // A new case may be made while the last is still open or fading. Its routines must be
        // stopped first, or the old WhiteTheme would go on to remove the new model, since both use
        // simpleCase.
        if (IsCaseShown)
        {
            StopCaseRoutines();
            HideLoot();
            RemoveCase();
        }

        interfaceSource.PlayOneShot(interfaceAudioClips[0]);
        simpleCase = Entity.Spawn(big ? bigCaseTemplate : simpleCaseTemplate, simpleCaseParent);
        simpleCase.SetActive(true);
        simpleCaseButton.SetActive(false);
        simpleCaseOpenButton.SetActive(true);
        // Needs simpleCase to be set already, because the step is also passed to the model's
        // animator.
        SetCaseStep(0);
        // Slows the scaled clock only. The shake waits and the overlay and vignette moves go by
        // real or unscaled time and keep their pace. CloseCase and EndCaseSlowMotion set the scale
        // back to 1.
        Clock.Scale = CaseTimeScale;
        RunCaseRoutine(ChangerWithoutOff(OwnGroup, boxCanvasGroup));
        RunCaseRoutine(DarkTheme());
        // Over the shop or the pass the stored count stays as it is. Elsewhere one box is spent,
        // and the count is held at 0 if none was left.
        if (!ShowsGoods)
        {
            FadePanel(hpCanvas, shown: false);
            SaveDataHelper.SetInt(SaveKeys.HPBox, Math.Max(SaveDataHelper.GetInt(SaveKeys.HPBox) - 1, 0));
        }

        // Only the first case made by this controller can get the tutorial flag; the field set
        // below turns it off for those that follow.
        currSafeLoot = GenerationLoot.GenerateCase(big, tutorial && !tutorialCaseOpened);
        tutorialCaseOpened = true;
        // Texts, icons and colours have to be ready before the routine starts, because ShowLoot
        // turns the lines on without filling them.
        FillLoot();
        BoosterXPInfo.UpdateBooserInfo();
        Require<Purchaser>().ShowDoublerCount();
        RunCaseRoutine(OpenCaseAnimRoutine());
    }

    /// <summary>
    /// Has an effect only at step 3, so unlike OpenCaseAnimationStep it cannot add a shake to a
    /// case that is still closed.
    /// </summary>
    public void OnOpenSimpleCaseButton()
    {
        if (caseStep == CaseOpenStep)
        {
            OpenCaseAnimationStep();
        }
    }

    /// <summary>
    /// Closes an open case or adds a shake to one still closed. At step 4, with no case or one that
    /// is fading away, it does nothing.
    /// </summary>
    public void OpenCaseAnimationStep()
    {
        if (caseStep == CaseOpenStep)
        {
            CloseCase();
        }
        else if (caseStep < CaseOpenStep)
        {
            ShakeCase();
        }
    }

    public void AdShow()
    {
        if (AdWrapper.Instanse.IsRewardedAdReady)
        {
            AdWrapper.Instanse.TryShowRewardedAd(AdPlacements.BonusSafe, OnRewardedAdReceivedReward, OnRewardedAdFailedToDisplay);
        }
    }

    public void OnRewardedAdReceivedReward(string id)
    {
        // The advert can outlive this menu. If the menu is gone, the box goes straight into the
        // saved count, so the reward is kept without touching any view.
        if (this.IsAlive())
        {
            OnOpenSimpleCaseButton();
            AddBox();
        }
        else
        {
            SaveDataHelper.AddInt(SaveKeys.HPBox, 1);
        }

        ZimbalAdapter.Instance.VideoAdsWatch(id, "watched", "bonusSafe", "1");
    }

    public void OnRewardedAdFailedToDisplay(string id)
    {
        if (this.IsAlive())
        {
            OnOpenSimpleCaseButton();
        }
    }

    /// <summary>A match can start while a case is open, and must not run at its slow pace.</summary>
    public void EndCaseSlowMotion()
    {
        if (IsCaseShown)
        {
            Clock.Scale = 1;
        }
    }

    public static void TintParticles(Entity root, Color color)
    {
        foreach (var particles in root.GetAllInChildren<ParticleSystem>(includeInactive: true))
        {
            particles.StartColor = color;
        }
    }

    /// <summary>
    /// Leaves the widget with no width. ShowLoot does not restore the width itself: it activates
    /// the widget and starts its SimpleAnim.
    /// </summary>
    private static void Fold(Entity widget)
    {
        widget.SetActive(false);
        widget.LocalScale = new Vector3(0, 1, 1);
    }

    private void RunCaseRoutine(IEnumerator<Wait> steps) => caseRoutines.Add(StartRoutine(steps));

    private void StopCaseRoutines()
    {
        caseRoutines.ForEach(StopRoutine);
        caseRoutines.Clear();
    }

    /// <summary>
    /// Keeps the scenery on for each step but 4. The animator gets the step plus one, so steps 0 to
    /// 4 arrive there as 1 to 5.
    /// </summary>
    private void SetCaseStep(int step)
    {
        caseStep = step;
        caseScenery.ForEach(part => part.SetActive(step != CaseClosedStep));
        simpleCase?.Get<Animator>()?.SetInteger(AnimatorParameters.Step, step + 1);
    }

    private void FillLoot()
    {
        // Pairs lines and items up to the shorter list: items beyond the last line are not shown,
        // and ShowLoot does not turn spare lines on.
        foreach (var (line, item) in lootInfos.Zip(currSafeLoot))
        {
            (line.title.Text, line.description.Text, line.icon.Sprite) = (item.Title, item.Desc, item.Icon);
            if (line.detail is not null)
                line.detail.Text = item.Detail;
        }

        // The best item sets the colour: qualities 0, 2 and 1 pick skinQualityColors[2].
        // DefaultIfEmpty makes an empty case count as quality 0, where Max alone would throw.
        var color = skinQualityColors[currSafeLoot.Select(item => item.Quality).DefaultIfEmpty().Max()];
        TintParticles(boxOpenParticle, color);
        TintParticles(boxShineParticle, color);
        caseMaterial.Color = color;
    }

    /// <summary>
    /// Each wait of 0.1 real seconds ends in a shake that raises the step by one, so an undisturbed
    /// opening shows its loot after about 0.3 seconds.
    /// </summary>
    private IEnumerator<Wait> OpenCaseAnimRoutine()
    {
        while (caseStep < CaseOpenStep)
        {
            yield return Wait.RealSeconds(ShakeSeconds);
            ShakeCase();
        }

        RunCaseRoutine(OpenLootDelay());
    }

    private IEnumerator<Wait> OpenLootDelay()
    {
        // ShowLoot has turned the button off. It comes back only after 1.2 real seconds, so a
        // hasty tap on it cannot close the loot before it has been seen.
        yield return Wait.RealSeconds(LootViewSeconds);
        simpleCaseOpenButton.SetActive(true);
    }

    private void ShakeCase()
    {
        if (isVibration)
        {
            Haptics.MediumImpulse();
        }

        SetCaseStep(caseStep + 1);
        simpleCase?.Get<SimpleAnim>()?.OnStart();
        // The step has just been raised, so step 3 plays clip 0 and steps 1 and 2 play a random
        // later clip.
        caseSource.PlayOneShot(caseClips[caseStep == CaseOpenStep ? 0 : Chance.Range(1, caseClips.Count)]);
        if (caseStep == CaseOpenStep)
        {
            ShowLoot();
        }
    }

    private void ShowLoot()
    {
        foreach (var (item, line, shine) in currSafeLoot.Zip(lootInfos, lootShineParticles))
        {
            line.Entity.SetActive(true);
            line.Require<SimpleAnim>().OnStart();
            shine.SetActive(item.Quality > 0);
            foreach (var light in shine.GetAllInChildren<Image>(includeInactive: true))
            {
                // Each image keeps its own alpha and takes only the colour of the item's quality.
                light.Color = skinQualityColors[item.Quality].WithAlpha(light.Alpha);
            }
        }

        // The box for this case is already off the count, so opening the last one qualifies.
        // Chance.Range(0, 3) gives 0, 1 or 2, and the offer is made on 1 and 2 if an advert is
        // ready.
        if (SaveDataHelper.GetInt(SaveKeys.HPBox) <= 0 && Chance.Range(0, 3) > 0 && AdWrapper.Instanse.IsRewardedAdReady)
        {
            adButton.SetActive(true);
            adButton.Require<SimpleAnim>().OnStart();
        }

        simpleCaseOpenButton.SetActive(false);
        boxShineParticle.SetActive(false);
        boxOpenParticle.SetActive(true);
    }

    private void HideLoot()
    {
        simpleCaseOpenButton.SetActive(false);
        lootInfos.ForEach(line => Fold(line.Entity));
        lootShineParticles.ForEach(shine => shine.SetActive(false));
        Fold(adButton);
    }

    private void CloseCase()
    {
        // Also drops a waiting OpenLootDelay, which would otherwise turn the tap button on again
        // after HideLoot.
        StopCaseRoutines();
        SetCaseStep(CaseClosedStep);
        HideLoot();
        Clock.Scale = 1;
        RunCaseRoutine(ChangerWithoutOff(null, OwnGroup));
        RunCaseRoutine(WhiteTheme());
    }

    private void RemoveCase()
    {
        cameraSettings.Colorize = false;
        boxOpenParticle.SetActive(false);
        simpleCase?.Destroy();
        simpleCase = null;
    }

    private IEnumerator<Wait> DarkTheme()
    {
        RunCaseRoutine(DarkVignette());
        boxShineParticle.SetActive(true);
        cameraSettings.Colorize = true;
        yield return Wait.For(MoveOverlay(1, DarkenSpeed));
    }

    private IEnumerator<Wait> WhiteTheme()
    {
        if (currLayer == MenuLayer.Main)
        {
            FadePanel(hpCanvas, shown: true);
        }
        else
        {
            // Its stored-box button would open cases over the shop or the pass without spending a box.
            (boxCanvasGroup.Alpha, boxCanvasGroup.BlocksPointer) = (0, false);
        }

        RunCaseRoutine(WhiteVignette());
        // Waits for the overlay alone; the model stays, and IsCaseShown holds, until the view is
        // clear.
        yield return Wait.For(MoveOverlay(0, LightenSpeed));
        RemoveCase();
        UpdateHuntPointBoxes();
    }

    private IEnumerator<Wait> DarkVignette() => MoveVignette(0);

    private IEnumerator<Wait> WhiteVignette() => MoveVignette(OpenVignette);

    /// <summary>
    /// The loop ends only on equality, so it relies on MoveTowards stopping exactly at the target.
    /// It starts from the present alpha, so a case made during the lightening darkens from there
    /// without a jump.
    /// </summary>
    private IEnumerator<Wait> MoveOverlay(float alpha, float speed)
    {
        while (cameraSettings.ColorizeColor is var color && color.A != alpha)
        {
            cameraSettings.ColorizeColor = color.WithAlpha(Maths.MoveTowards(color.A, alpha, speed * Clock.UnscaledDelta));
            yield return Wait.Frame;
        }
    }

    private IEnumerator<Wait> MoveVignette(float radius)
    {
        while (cameraSettings.VignetteBegin != radius)
        {
            cameraSettings.VignetteBegin = Maths.MoveTowards(cameraSettings.VignetteBegin, radius, VignetteSpeed * Clock.UnscaledDelta);
            yield return Wait.Frame;
        }
    }
}
