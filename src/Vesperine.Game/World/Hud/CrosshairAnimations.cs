/*
 * Blends the crosshair image towards one of two colours on each update, following CanAim of a
 * RaycastChecker that it takes from the local player's FP_Input once that player exists.
 */
namespace GameWorld.World;

/// <summary>Tints the crosshair while something close blocks the line of fire.</summary>
public sealed class CrosshairAnimations : Updated
{
    private const float BlendRate = 18f;

    public Color defaultColor = Color.White;
    public Color cantAimColor = Color.White;

    private RaycastStartEndChecker? _checker;

    public override void OnUpdate(float deltaTime)
    {
        if (_checker is null)
        {
            if (GameController.Instance.myPlayer is not { } player) return;
            _checker = player.Get<FP_Input>()?.RaycastChecker;
            // Without FP_Input there is nothing to follow, so updates end until this component is
            // enabled again.
            if (_checker is null) UpdatesManager.RemoveUpdatable(this);
            return;
        }

        var image = Require<Image>();
        image.Color = Color.Lerp(image.Color, _checker.CanAim ? defaultColor : cantAimColor, BlendRate * deltaTime);
    }
}
