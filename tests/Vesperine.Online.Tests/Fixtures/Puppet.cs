/*
 * Gives the tests a networked body with something to compare on every client: a pose, animator
 * parameters and calls on a nested view. Template builds it, Spawn creates it through the room,
 * and OnFrame moves it on the client that owns it. Other clients run the same component but leave
 * the moving to the network components beside it.
 */
namespace Vesperine.Online.Tests;

/// <summary>A networked body that its owner walks in a circle, with a second view on a switched-off child.</summary>
public sealed class Puppet : NetworkComponent
{
    public const string Name = "Puppet";
    public const float Speed = 6;

    public bool Walking { get; set; }

    /// <summary>How often each flag of the animator has been raised here.</summary>
    public Dictionary<string, int> Raised { get; } = [];

    public Animator Animator => Require<Animator>();

    /// <summary>
    /// Takes the first one owned here, and throws if there is none; a client that has inherited a
    /// body may own several.
    /// </summary>
    public static Puppet Mine => Scenes.FindAll<Puppet>().First(puppet => puppet.View.IsMine);

    public static Puppet Of(int viewId) => NetworkView.Find(viewId)!.Require<Puppet>();

    public static Entity Template() => new Template(Name)
    {
        new NetworkView(),
        new Animator(new AnimatorController(new AnimatorLayer { new AnimatorState("Idle") })
            .Declare(AnimatorParameterKind.Float, "Pace").Declare(AnimatorParameterKind.Integer, "Mood")
            .Declare(AnimatorParameterKind.Bool, "Blink").Declare(AnimatorParameterKind.Trigger, "Wave")),
        new NetworkPose(),
        new NetworkAnimator(),
        new Puppet(),
        new Child("Spell", active: false) { new NetworkView(), new Child("Spark") { new Spark() } },
    };

    /// <summary>
    /// The text "bot" travels with the body and is read back as View.Data[0] on other clients.
    /// </summary>
    public static int Spawn() => RoomClient.Instantiate(Name, Vector3.Zero, Quaternion.Identity, "bot").Require<NetworkView>().ViewId;

    /// <summary>
    /// Counts changes to a value other than zero: Blink set to true and then false adds 1 and then
    /// 0, so one blink counts once.
    /// </summary>
    protected override void OnCreated() => Animator.ParameterChanged += (parameter, value) =>
        Raised[parameter.Name] = Raised.GetValueOrDefault(parameter.Name) + (value == 0 ? 0 : 1);

    protected override void OnFrame()
    {
        // A copy must not move itself, or it would fight the positions that come from the owner.
        if (!Walking || !View.IsMine) return;
        Entity.Rotate(new Vector3(0, 40 * Clock.Delta, 0));
        Entity.Position += Entity.Forward * Speed * Clock.Delta;
        // Changes from frame to frame, so that there is always a new value to send while walking.
        Animator.SetFloat("Pace", MathF.Sin(Clock.Time));
    }

    private sealed class Spark : Component
    {
        [RemoteCall(From = Caller.Owner)]
        private void Cast(int power) => Witness.Heard.Add($"cast {power}");
    }
}
