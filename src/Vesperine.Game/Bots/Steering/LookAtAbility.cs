/*
 * Turns the selected request into SwipeDelta once per pass: the target is projected into the
 * camera's viewport, and its offset from the middle becomes the swipe. Requests must be added
 * before they can be selected, and IsComplete is not read here, so a finished request stays
 * selected until someone replaces, unselects or removes it. With none selected, the swipe turns
 * the view back towards the body's forward direction.
 */
namespace GameWorld.Bots;

/// <summary>Works out the swipe that brings what a bot wants to look at into the middle of its view.</summary>
public sealed class LookAtAbility : Ability<Bot>, IPassiveAbility
{
    private const float FullSwipe = 100f;
    private const float FarAway = 1000f;

    private readonly List<ILookAtRequest> requests = [];
    private ILookAtRequest? _selectedRequest;

    /// <summary>x turns right and y up, each from -100 to 100.</summary>
    public Vector3 SwipeDelta { get; private set; }

    public Camera Camera { get; private set; } = null!;

    public ILookAtRequest? SelectedRequest
    {
        get => _selectedRequest;
        set
        {
            if (value is null || requests.Contains(value)) _selectedRequest = value;
            else Log.Exception(new ArgumentException("The look request is not registered", nameof(value)));
        }
    }

    public void AddRequest(ILookAtRequest request) => requests.AddUnique(request);

    public void SelectRequest(ILookAtRequest request)
    {
        if (requests.Contains(request)) _selectedRequest = request;
        else Log.Error("Request is not contained in lookAtAbility");
    }

    public void UnselectRequest(ILookAtRequest request)
    {
        if (_selectedRequest == request) _selectedRequest = null;
    }

    public void RemoveRequest(ILookAtRequest request)
    {
        if (requests.RemoveSwapBack(request) && _selectedRequest == request) (_selectedRequest, SwipeDelta) = (null, Vector3.Zero);
    }

    public void PassiveAct()
    {
        if (_selectedRequest is not { } request)
        {
            // The sideways part of the body's forward in camera space is 0 when the two line up
            // and 1 at a right angle to the right, which gives a swipe of 100.
            SwipeDelta = new(FullSwipe * Camera.Entity.InverseTransformDirection(Unit.Body.Entity.Forward).X, 0f, 0f);
            return;
        }

        var point = request.LookType == LookAtType.Point ? request.Target : Unit.Body.CenterPosition + request.Target * FarAway;
        var inView = Camera.WorldToViewportPoint(point);
        // A point behind the camera has no usable projection, so (1, 0.5) takes its place and
        // yields (100, 0), a full turn right. In front, (0.75, 0.5) gives (50, 0).
        var place = inView.Z <= 0f ? new Vector2(1f, 0.5f) : Vector2.Clamp(inView.XY, Vector2.Zero, Vector2.One);
        SwipeDelta = new Vector3((place * 2f - Vector2.One) * FullSwipe, 0f);
    }

    protected override void Initialize()
    {
        var head = Unit.Body.RequireAbility<CameraAbility>().PlayerHead;
        Camera = head.GetInChildren<Camera>(includeInactive: true)!;
        head.Forward = Chance.InDisc().OnGround;
    }

    protected override void Dispose()
    {
        requests.Clear();
        _selectedRequest = null;
    }
}
