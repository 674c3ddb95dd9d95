/*
 * Mirrors the saved stock of experience charges on a small animated entity. Setting runs on the
 * first frame once Validate has passed, and again whenever a BoosterInfo that holds this badge
 * refreshes.
 */
namespace GameWorld.Progression;

/// <summary>A pulsing badge with the count of experience boosters, hidden when there are none.</summary>
public sealed class CounterHPBooster : Component
{
    public Label BoosterCountText = null!;
    public SimpleAnim Anim = null!;

    public void Setting()
    {
        var count = DoubleXPBooster.GetCurCount();
        // The entity goes off at zero, so a later call from outside is what brings it back.
        Entity.SetActive(count != 0);
        if (count == 0)
        {
            Anim.OnStop();
            return;
        }

        BoosterCountText.Text = $"{count}/{DoubleXPBooster.MAX_COUNT}";
        Anim.OnStart();
    }

    public bool Validate()
    {
        var complete = BoosterCountText is not null && Anim is not null;
        if (!complete)
        {
            Log.Error("CounterHPBooster: isn't setting!");
        }

        return complete;
    }

    protected override void OnFirstFrame()
    {
        if (Validate())
        {
            Setting();
        }
    }
}
