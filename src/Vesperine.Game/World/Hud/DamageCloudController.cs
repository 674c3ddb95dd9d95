namespace GameWorld.World;

/// <summary>A damage number that floats up from where a hit landed.</summary>
public sealed class DamageCloudController : Updated
{
    private const float Seconds = 3f;

    /// <summary>Metres between two hits that count as one spot: a body's width.</summary>
    private const float SameSpot = 1f;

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
        if ((int)damage <= 0) EndOtherBlocksHere();
        OnUpdate(0f);
    }

    public override void OnUpdate(float deltaTime)
    {
        if (Clock.Time >= _returnAt)
        {
            _returnAt = float.PositiveInfinity;
            PrefabsPool.RestoreInstance(Entity);
            return;
        }

        if (!_camera.IsAlive()) return;
        var point = _camera.WorldToScreenPoint(_target);
        DamageText.Enabled = point.Z > 0f;
        Entity.Widget.ScreenPosition = point.XY / GameImageRenderer.Scale;
    }

    /// <summary>Blocked hits in a row show one word that starts again, where a pile of them on one spot could not be read.</summary>
    private void EndOtherBlocksHere()
    {
        foreach (var other in Entity.Parent!.Children)
        {
            if (other == Entity || !other.ActiveSelf || other.Get<DamageCloudController>() is not { } cloud) continue;
            if (cloud._returnAt < float.PositiveInfinity && cloud.DamageText.Text == DamageText.Text
                && Vector3.DistanceSquared(cloud._target, _target) < SameSpot * SameSpot)
            {
                (cloud._returnAt, cloud.DamageText.Enabled) = (Clock.Time, false);
            }
        }
    }
}
