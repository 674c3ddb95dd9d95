namespace GameWorld.Progression;

/// <summary>Shows how many charges of one booster the player holds.</summary>
public sealed class BoosterInfo : Component
{
    public const int ExperienceBooster = 0;
    public const int HuntPointDoubler = 1;

    public Image icon = null!;
    public Sprite activeIcon = null!;
    public Sprite disabledIcon = null!;
    public Label countText = null!;

    /// <summary>Lights the icon while there are charges.</summary>
    public Entity plusGlow = null!;
    public int boostType;

    /// <summary>A second view of the same count, kept in step with this one.</summary>
    public CounterHPBooster? badge;

    public void UpdateBooserInfo()
    {
        Log.Info("UpdateBoosInfo");
        var count = 0;
        if (boostType == ExperienceBooster)
        {
            count = DoubleXPBooster.GetCurCount();
            countText.Text = $"{count}/{DoubleXPBooster.GetMaxCount()}";
        }
        else if (boostType == HuntPointDoubler)
        {
            count = DoubleHPBooster.GetCurCount();
            countText.Text = $"{count}";
        }

        icon.Sprite = count != 0 ? activeIcon : disabledIcon;
        plusGlow.SetActive(count != 0);
        badge?.Setting();
    }

    protected override void OnEnabled() => UpdateBooserInfo();
}
