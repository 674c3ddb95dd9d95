namespace GameWorld.Progression;

/// <summary>A perk's picture in a frame with its level marks, in a cell or in the choice list.</summary>
public sealed class PerkIconUI : Component
{
    private static readonly Color NotOwnedGrey = new(0.78f, 0.78f, 0.78f);

    public Image IconImage = null!;
    public Image FrameImage = null!;

    /// <summary>The frame of an empty cell or of a perk that is not owned.</summary>
    public Color DefaltColor;
    public List<Entity> LevelImages = [];
    public Sprite iconPlus = null!;
    public Entity priceInfo = null!;
    public Entity soft = null!;
    public Entity hard = null!;
    public Label softPrice = null!;
    public Label hardPrice = null!;
    public Entity newPerkNotification = null!;

    /// <summary>An empty cell.</summary>
    public void Init() => Show(iconPlus, Color.White, DefaltColor, level: -1);

    /// <summary>An owned perk.</summary>
    public void Init(Sprite? icon, int level, Color color) => Show(icon, Color.White, color, level);

    /// <summary>A perk that is not owned.</summary>
    public void Init(Sprite? icon) => Show(icon, NotOwnedGrey, DefaltColor, level: -1);

    public void ShowPrice(int silver, int gold)
    {
        soft.SetActive(silver > 0);
        hard.SetActive(gold > 0);
        softPrice.Text = $"{silver}";
        hardPrice.Text = $"{gold}";
    }

    private void Show(Sprite? icon, Color tint, Color frame, int level)
    {
        IconImage.Entity.SetActive(true);
        IconImage.Sprite = icon;
        IconImage.Color = tint;
        FrameImage.Color = frame;
        foreach (var (index, mark) in LevelImages.Index())
        {
            mark.SetActive(index <= level);
        }
    }
}
