/*
 * Polls perkAbility on each update once Show has registered it, and turns Status and IsReady into
 * fill, colours, text, icon and pointer blocking. Dispose ends the polling. Without a living
 * ability the button keeps its last look.
 */
namespace GameWorld.World;

/// <summary>The button of a spell or a perk: it shows the charge, and takes presses only when that is full.</summary>
public sealed class PerkButton : LifetimeBrommel, IUpdatable
{
    /// <summary>
    /// Prepared once for 0 to 100, so that updates build no strings; the index must stay in that
    /// range.
    /// </summary>
    private static readonly string[] Percents = [.. Enumerable.Range(0, 101).Select(percent => $"{percent}%")];

    public Image icon = null!;
    public Image cooldownBar = null!;
    public Label cooldownText = null!;
    public Flash readyEffect = null!;
    public CanvasGroup buttonCanvas = null!;
    public PerkAbility? perkAbility;

    public void Show()
    {
        Entity.SetActive(true);
        UpdatesManager.AddUpdatable(this);
    }

    public void OnUpdate(float deltaTime)
    {
        if (!perkAbility.IsAlive()) return;
        var display = GameController.Instance.canvasController;
        bool ready = perkAbility.IsReady;
        cooldownBar.Fill = perkAbility.Status;
        cooldownBar.Color = ready ? display.abilityActiveColor : display.abilityNormalColor;
        // Rounding up means 0% appears only at an empty bar: a fill of 0.421 reads 43%.
        cooldownText.Text = Percents[Maths.CeilToInt(cooldownBar.Fill * 100f)];
        cooldownText.Enabled = !ready;
        (buttonCanvas.Alpha, buttonCanvas.BlocksPointer) = (ready ? 1f : 0.5f, ready);
        icon.Sprite = ready ? perkAbility.icon : perkAbility.lockIcon;
        // The effect is started again whenever it has run out, so it repeats for as long as the
        // ability is ready.
        if (!ready) readyEffect.Stop();
        else if (!readyEffect.IsPlaying) readyEffect.Play();
    }

    protected override void Dispose() => UpdatesManager.RemoveUpdatable(this);
}
