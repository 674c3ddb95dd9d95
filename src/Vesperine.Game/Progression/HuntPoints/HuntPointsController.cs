/*
 * Moves one token in two legs, both run as routines on the component. GetStart scatters it above
 * its starting place, and the last token to go then tells the menu to begin the second leg.
 * StartFinal flies it to the menu's target, where it hands over its value and destroys its entity.
 */
namespace GameWorld.Progression;

/// <summary>A token that carries a few hunt points from the play button to the box bar.</summary>
public sealed class HuntPointsController : Component
{
    private const float Rise = 60;
    private const float Scatter = 30;
    private const float RiseSpeed = 450;
    private const float HomeSpeed = 1000;

    public int value;
    public int id;

    /// <summary>Equal to <see cref="id"/> on the last token, which sends them all home.</summary>
    public int lastId = -1;
    public MenuController menuController = null!;

    public void GetStart() => StartRoutine(FirstFlight());

    public void StartFinal()
    {
        // A first leg still under way would pull the offset towards its own point.
        StopAllRoutines();
        StartRoutine(FinalFlight());
    }

    private IEnumerator<Wait> FirstFlight()
    {
        var point = this.Widget.Offset + new Vector2(0, Rise) + Chance.InDisc() * Scatter;
        // The wait grows with the id, so tokens leave one after another: id 3 starts after 0.3
        // seconds.
        yield return Wait.Seconds(id * 0.1f);
        yield return Wait.For(FlyTo(point, RiseSpeed));
        Get<SimpleAnim>()?.OnStart();
        if (id == lastId)
        {
            yield return Wait.Seconds(1);
            menuController.GoToFinalPos();
        }
    }

    private IEnumerator<Wait> FinalFlight()
    {
        yield return Wait.Seconds(id * 0.05f);
        var widget = this.Widget;
        // Screen distances are divided by the canvas scale to become offset units.
        var way = (menuController.hunterPointsTarget.ScreenPosition - widget.ScreenPosition) / Canvas.Scale;
        yield return Wait.For(FlyTo(widget.Offset + way, HomeSpeed));
        menuController.OnFinalPos(value);
        Entity.Destroy();
    }

    private IEnumerator<Wait> FlyTo(Vector2 point, float speed)
    {
        var widget = this.Widget;
        // The loop ends once the rest fits into one frame's step, which prevents overshooting and
        // a division by a zero length.
        while (point - widget.Offset is var way && way.Length() > speed * Clock.Delta)
        {
            widget.Offset += way / way.Length() * speed * Clock.Delta;
            yield return Wait.Frame;
        }

        widget.Offset = point;
    }
}
