namespace GameWorld.World;

/// <summary>A damage number that floats up from where a hit landed.</summary>
public sealed class DamageCloudController : Updated
{
    private const float Seconds = 3f;

    public Color[] cloudColors = [];

    private Vector3 _target;
    private Camera? _camera;
    private float _returnAt = float.PositiveInfinity;

    public Label DamageText => field ??= GetInChildren<Label>(includeInactive: true)!;

    public void GetSettings(float damage, Vector3 target, Camera cam, int colorId)
    {
        (_target, _camera, _returnAt) = (target, cam, Clock.Time + Seconds);
        Entity.SetParent(GameController.Instance.canvasController.worldMarks, keepWorldPose: false);
        Entity.LocalScale = Vector3.One;
        Entity.LocalRotation = Quaternion.Identity;
        GetInChildren<Animator>()?.SetInteger(AnimatorParameters.R, Chance.Range(1, 4));
        DamageText.Color = cloudColors[colorId];
        DamageText.Text = (int)damage > 0 ? $"{(int)damage}" : Localization.Translate(MatchTerms.Block);
        OnUpdate(0f);
    }

    public override void OnUpdate(float deltaTime)
    {
        if (_camera.IsAlive())
        {
            var point = _camera.WorldToScreenPoint(_target);
            DamageText.Enabled = point.Z > 0f;
            Entity.Widget.ScreenPosition = point.XY / GameImageRenderer.Scale;
        }

        if (Clock.Time < _returnAt) return;
        _returnAt = float.PositiveInfinity;
        PrefabsPool.RestoreInstance(Entity);
    }
}
