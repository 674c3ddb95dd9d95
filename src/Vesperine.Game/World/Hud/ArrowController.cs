namespace GameWorld.World;

/// <summary>An arrow on the display that points at a target once, fades and goes.</summary>
public sealed class ArrowController : Component
{
    public float speed = 1f;

    public void OnStart(Entity target)
    {
        var game = GameController.Instance;
        Entity.LocalRotation = game.ArrowRotation(game.myPlayer.mainCamera.Entity.Position, target.Position);
        StartRoutine(Appear(Require<CanvasGroup>()));
    }

    private IEnumerator<Wait> Appear(CanvasGroup group)
    {
        yield return Wait.For(group.FadeTo(1f, 2f * speed));
        yield return Wait.Seconds(0.5f);
        yield return Wait.For(group.FadeTo(0f, 2f * speed));
        Entity.Destroy();
    }
}
