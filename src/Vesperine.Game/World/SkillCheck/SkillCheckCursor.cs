/*
 * Moves its entity back and forth along a list of points, one point at a time. Init must supply
 * the path before StartMove, which places the cursor on one end and sets it off. OnUpdate then
 * steps towards the point at _index and, past either end, raises OnReachedEdge and turns.
 */
namespace GameWorld.World;

/// <summary>The cursor that runs back and forth along the timing bar.</summary>
public sealed class SkillCheckCursor : Updated
{
    private List<Vector3> _points = [];
    private bool _isMove;
    private bool _upward;
    private float _speed = 1f;
    private int _index = -1;

    public event Action? OnReachedEdge;

    public void Init(List<Vector3> points, float speed) => (_points, _speed) = (points, speed);

    public void StartMove(bool isLeft)
    {
        if (_points.Count < 2)
        {
            Log.Error("SkillCheckCursor: Points null or Empty");
            return;
        }
        Entity.LocalPosition = (isLeft ? _points[0] : _points[^1]) with { Z = 0f };
        // The cursor already stands on an end, so it heads for the neighbour: of 5 points, 1 from
        // the left or 3 from the right.
        _index = isLeft ? 1 : _points.Count - 2;
        _upward = isLeft;
        _isMove = true;
    }

    public void StopMove() => _isMove = false;

    public void ChangeSpeed(float speed) => _speed = speed;

    public void ChangeDirectionMove()
    {
        _upward = !_upward;
        _index += _upward ? 1 : -1;
    }

    /// <summary>In the bar's own units, so that the judged zone is the drawn one at any window size.</summary>
    public Vector2 GetCurPosition() => Entity.LocalPosition.XY;

    public float GetWidth() => Entity.Widget.Size.X;

    public float GetHeight() => Entity.Widget.Size.Y;

    public override void OnUpdate(float deltaTime)
    {
        if (!_isMove) return;
        float step = _speed * (1f / GameLoop.TargetFrameRate + deltaTime) / 2f;
        Entity.LocalPosition = Vector3.MoveTowards(Entity.LocalPosition, _points[_index], step);
        if (Vector3.Distance(Entity.LocalPosition, _points[_index]) >= 0.01f) return;

        _index += _upward ? 1 : -1;
        if (_index >= 0 && _index < _points.Count) return;
        OnReachedEdge?.Invoke();
        // With 5 points, _index has run to 5 and comes back to 4.
        ChangeDirectionMove();
    }
}
