/*
 * Brings the player from no account to a running cloud store in two timed steps, sign-in and cloud
 * start. TryInit enters the chain, skipping the sign-in if the account is already authenticated,
 * and OnCloudStartFinished normally ends it. Each failure path and the timer also set _init, so
 * that a wait on IsCompliteInit comes to an end without a cloud. _isServerActive stands for the
 * sign-in and _isCloudServerActive for the store; signing out clears both.
 */
namespace GameWorld.Services;

/// <summary>Signs the player in, starts the cloud store, and settles conflicts with what another device stored there.</summary>
public sealed partial class GameServiceController : Component
{
    private const float CloudStartDelay = 1;
    private const float TimeOutSeconds = 20;

    private static GameServiceController? _instance;

    private bool _init;
    private bool _isServerActive;
    private bool _isCloudServerActive;
    private Routine? _timeOutCorotine;

    /// <summary>
    /// A new component registers itself as _instance in OnCreated, which later calls then find.
    /// </summary>
    public static GameServiceController Instance => _instance.IsAlive() ? _instance : ServiceHost.Create<GameServiceController>();

    public bool IsCompliteInit => _init;

    public bool IsCloudServerActive => _isCloudServerActive;

    public bool IsAuthenticated => PlayerAccount.IsAuthenticated;

    public void TryInit()
    {
        if (_init)
        {
            return;
        }

        // Without a profile there is nowhere to keep an account.
        if (!SaveDataHelper.GetBool(SaveKeys.LoginGameServer, true) || (_isServerActive && _isCloudServerActive)
            || !PlayerAccount.IsAvailable)
        {
            _init = true;
            return;
        }

        if (PlayerAccount.IsAuthenticated)
        {
            OnSignedIn();
            return;
        }

        // Started before the request, so that OnAuthenticated finds the timer to stop even if the
        // answer comes at once.
        StartTimeOut();
        PlayerAccount.Authenticate(OnAuthenticated);
    }

    public void TryInitForce()
    {
        ChangeSaveGameServices(true);
        // TryInit returns at its first check while this is true, as it is after an earlier
        // finished or failed attempt.
        _init = false;
        TryInit();
    }

    public void ChangeSaveGameServices(bool turnOn) => SaveDataHelper.SetBool(SaveKeys.LoginGameServer, turnOn);

    public void TrySignOut() => PlayerAccount.SignOut((success, error) =>
    {
        _isServerActive = false;
        _isCloudServerActive = false;
        if (success)
        {
            Log.Info("Local user is signed out successfully!");
            // Settles the held-back keys with the device's values, so a conflict does not go on
            // deferring cloud writes after the sign-out.
            DropConflict();
            ChangeSaveGameServices(false);
        }
        else
        {
            Log.Error($"Request to signout local user failed. Error= {error}.");
        }
    });

    protected override void OnCreated()
    {
        // The earlier instance wins and the newcomer's whole entity goes. _instance is left alone,
        // which is how OnEnabled tells the two apart.
        if (_instance.IsAlive())
        {
            Entity.Destroy();
            return;
        }

        _instance = this;
        Entity.SurviveLoads();
    }

    protected override void OnEnabled()
    {
        if (_instance == this)
        {
            CloudStore.StartFinished += OnCloudStartFinished;
            CloudStore.Synchronized += OnSynchronized;
            CloudStore.ChangedExternally += OnChangedExternally;
            Scenes.ActiveChanged += OnActiveSceneChanged;
        }
    }

    protected override void OnDisabled()
    {
        // Runs for a duplicate too; removing a handler that was never added has no effect.
        CloudStore.StartFinished -= OnCloudStartFinished;
        CloudStore.Synchronized -= OnSynchronized;
        CloudStore.ChangedExternally -= OnChangedExternally;
        Scenes.ActiveChanged -= OnActiveSceneChanged;
    }

    private void OnAuthenticated(bool success, string error)
    {
        StopTimeOut();
        if (!success)
        {
            _init = true;
            Log.Error("Sign-In Failed with error " + error);
            return;
        }

        Log.Info("Sign-In Successfully");
        Log.Info("Local User Details : " + PlayerAccount.Description);
        OnSignedIn();
    }

    private void OnSignedIn()
    {
        _isServerActive = true;
        StartRoutine(StartCloud());
    }

    private IEnumerator<Wait> StartCloud()
    {
        yield return Wait.Seconds(CloudStartDelay);
        if (CloudStore.IsStarted || !_isServerActive)
        {
            // Reached with the store running, which gives true, or after a sign-out during the
            // delay with the store not running, which gives false.
            _isCloudServerActive = CloudStore.IsStarted;
            _init = true;
            yield break;
        }

        StartTimeOut();
        CloudStore.Start();
    }

    private void StartTimeOut()
    {
        // Stops the previous timer first, so that an old one cannot set _init during a newer step.
        StopTimeOut();
        _timeOutCorotine = StartRoutine(TimeOut());
    }

    private void StopTimeOut()
    {
        StopRoutine(_timeOutCorotine);
        _timeOutCorotine = null;
    }

    private IEnumerator<Wait> TimeOut()
    {
        yield return Wait.Seconds(TimeOutSeconds);
        _init = true;
        Log.Error("GameServiceController: Force Init");
    }

    private void OnCloudStartFinished(bool success)
    {
        _init = true;
        // Taken from the answer even if TimeOut has already set _init, so the cloud can become
        // active after the wait was given up.
        _isCloudServerActive = success;
        if (success)
        {
            StopTimeOut();
        }
        else
        {
            Log.Error("Failed to initialise cloud service");
        }
    }

    private void OnActiveSceneChanged(Scene previous, Scene next)
    {
        if (next.Name == SceneNames.Game)
        {
            // The service flags stay as they are, so the next TryInit can tell a running cloud
            // from one that has yet to start.
            _init = false;
        }
    }
}
