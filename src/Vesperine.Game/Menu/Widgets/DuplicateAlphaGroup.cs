namespace GameWorld.Menu;

/// <summary>Marks a canvas group whose transparency the party showcase copies.</summary>
public sealed class DuplicateAlphaGroup : LifetimeBrommel
{
    public CanvasGroup canvasGroup = null!;

    protected override void Construct()
    {
        base.Construct();
        canvasGroup = Require<CanvasGroup>();
    }
}
