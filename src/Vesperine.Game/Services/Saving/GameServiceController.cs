/*
 * Works as a chain of callbacks: TryInit asks for a sign-in, OnAuthenticated hands a success to
 * OnSignedIn, StartCloud starts the store after a delay, and OnCloudStartFinished records the
 * outcome. _init says that the waiting is over, not that it went well, so IsCloudServerActive has
 * to be read for the result. TimeOut sets _init too when a step gives no answer. Once the cloud
 * reports changed keys, SaveDataHelper holds back its cloud writes through TryDeferMirroring until
 * a resolution or a successful sign-out empties the buffer.
 */
namespace GameWorld.Services;

/// <summary>Signs the player in, starts the cloud store, and settles conflicts with what another device stored there.</summary>
public sealed class GameServiceController : Component
{
    private const float CloudStartDelay = 1;
    private const float TimeOutSeconds = 20;

    private static GameServiceController? _instance;

    /// <summary>
    /// Holds the keys the cloud reported and those written on the device since, each once because
    /// Remember skips duplicates.
    /// </summary>
    private readonly List<string> _changedKeysBuffer = [];
    private bool _init;
    private bool _isServerActive;
    private bool _isCloudServerActive;
    private bool _isConflict;
    /// <summary>
    /// Null before the first timer and after StopTimeOut; a timer that ran out leaves its finished
    /// routine here.
    /// </summary>
    private Routine? _timeOutCorotine;

    public static GameServiceController Instance => _instance.IsAlive() ? _instance : ServiceHost.Create<GameServiceController>();

    public bool IsCompliteInit => _init;

    public bool IsConflict => _isConflict;

    public bool IsCloudServerActive => _isCloudServerActive;

    public bool IsAuthenticated => PlayerAccount.IsAuthenticated;

    /// <summary>
    /// Does nothing while _init is set. If the login setting is off, both services are already
    /// active or no account is available, it reports completion without starting anything. The
    /// setting counts as on when it was never stored, so a first run tries to sign in.
    /// </summary>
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

        StartTimeOut();
        PlayerAccount.Authenticate(OnAuthenticated);
    }

    public void TryInitForce()
    {
        // TryInit reads both the setting and _init, so both must be changed before it is called,
        // or it would return without signing in.
        ChangeSaveGameServices(true);
        _init = false;
        TryInit();
    }

    public void ChangeSaveGameServices(bool turnOn) => SaveDataHelper.SetBool(SaveKeys.LoginGameServer, turnOn);

    public void TrySignOut() => PlayerAccount.SignOut((success, error) =>
    {
        // Both flags drop whatever the outcome, and a StartCloud still in its delay sees
        // _isServerActive false and does not start the store. Only a success also turns the login
        // setting off, which keeps the next TryInit from signing in again.
        _isServerActive = false;
        _isCloudServerActive = false;
        if (success)
        {
            Log.Info("Local user is signed out successfully!");
            DropConflict();
            ChangeSaveGameServices(false);
        }
        else
        {
            Log.Error($"Request to signout local user failed. Error= {error}.");
        }
    });

    /// <summary>Takes the cloud's value of every changed key. The conflict stays pending while the cloud cannot be read.</summary>
    public void ConflictResolutionOnServer()
    {
        if (CloudStore.IsStarted)
        {
            Resolve(TakeFromCloud);
        }
    }

    /// <summary>Gives the cloud this device's value of every changed key.</summary>
    public void ConflictResolutionOnLocal() => Resolve(TakeFromDevice);

    /// <summary>While a conflict is pending, remembers the key for the resolution and answers true.</summary>
    internal static bool TryDeferMirroring(string key)
    {
        // Uses the field and not Instance, so that saving a value does not create this service.
        // With no live instance the answer is false and the cloud write goes ahead.
        if (!_instance.IsAlive() || !_instance._isConflict)
        {
            return false;
        }

        _instance.Remember(key);
        return true;
    }

    protected override void OnCreated()
    {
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
        // Only the kept instance listens; a duplicate would handle each cloud event a second time.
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
        CloudStore.StartFinished -= OnCloudStartFinished;
        CloudStore.Synchronized -= OnSynchronized;
        CloudStore.ChangedExternally -= OnChangedExternally;
        Scenes.ActiveChanged -= OnActiveSceneChanged;
    }

    private static void TakeFromCloud(string key)
    {
        // A device-only key is cleared from the cloud and keeps its value here. For other keys,
        // one that the cloud cannot supply is left as it is on the device.
        if (SaveKeyTypes.IsDeviceOnly(key))
        {
            SaveDataHelper.DeleteKeyOnServer(key);
        }
        else if (CloudStore.TryGet(key, out var value))
        {
            WriteToBoth(key, value);
        }
    }

    private static void TakeFromDevice(string key)
    {
        if (SaveKeyTypes.IsDeviceOnly(key))
        {
            return;
        }

        if (Preferences.Typed.Values.TryGetValue(key, out var value))
        {
            WriteToBoth(key, value);
        }
        else
        {
            // A key that is absent on the device counts as deleted, so the deletion is carried to
            // the cloud.
            SaveDataHelper.DeleteKeyOnServer(key);
        }
    }

    private static void WriteToBoth(string key, StoredValue value)
    {
        // Refuses a value whose kind differs from the one SaveKeyTypes gives, leaving both stores
        // as they were. An Int found under "CurrHP", which is a Float key, is logged and skipped.
        if (value.Kind != SaveKeyTypes.Of(key))
        {
            Log.Error($"Key is {key} is not synchronized!!! Type is wrong or key is not assigned");
            return;
        }

        SaveDataHelper.Set(key, value);
        Log.Info($"New value for key: {key} is {value}");
        Log.Info($"Picking value {value} and setting to cloud.");
    }

    private static void OnSynchronized(bool success)
    {
        if (success)
        {
            Log.Info("Successfully synchronised in-memory keys and values.");
        }
        else
        {
            Log.Error("Failed to synchronise in-memory keys and values.");
        }
    }

    private void Resolve(Action<string> resolveKey)
    {
        // Must come before the loop: WriteToBoth goes through SaveDataHelper.Set, which would
        // otherwise see the conflict as pending and defer the cloud write again, just before the
        // buffer is cleared.
        _isConflict = false;
        _changedKeysBuffer.ForEach(resolveKey);
        _changedKeysBuffer.Clear();
        CloudStore.Synchronize();
    }

    // The cloud reports the conflict afresh at the next sign-in; until then the writes it held back wait with the others.
    private void DropConflict()
    {
        _isConflict = false;
        _changedKeysBuffer.ForEach(TakeFromDevice);
        _changedKeysBuffer.Clear();
    }

    private void Remember(string key)
    {
        if (!_changedKeysBuffer.Contains(key))
        {
            _changedKeysBuffer.Add(key);
        }
    }

    private void OnAuthenticated(bool success, string error)
    {
        // Ends the sign-in timer on success as well as failure; StartCloud begins a new one for
        // its own step.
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
        // The state is checked again after the delay, since the player may have signed out
        // meanwhile. A store that is already running raises no new start here, so its state is
        // copied and the wait is ended directly.
        if (CloudStore.IsStarted || !_isServerActive)
        {
            _isCloudServerActive = CloudStore.IsStarted;
            _init = true;
            yield break;
        }

        // The cloud start gets a full 20 seconds of its own. A sign-in answered after 19 seconds,
        // the 1 second delay and a silent cloud start let TimeOut set _init after about 40
        // seconds.
        StartTimeOut();
        CloudStore.Start();
    }

    private void StartTimeOut()
    {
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
        // Ends only the waiting. The pending request is not cancelled, so a late answer still runs
        // its callback and can still bring the cloud up.
        _init = true;
        Log.Error("GameServiceController: Force Init");
    }

    private void OnCloudStartFinished(bool success)
    {
        _init = true;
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

    private void OnChangedExternally(CloudChangeReason reason, string[]? changedKeys)
    {
        Log.Info("Cloud key-value store has been changed.");
        Log.Info($"Reason: {reason}.");
        // Without a list of keys there is nothing to resolve, so no conflict is raised.
        if (changedKeys is null)
        {
            return;
        }

        Log.Info($"Total keys changed: {changedKeys.Length}.");
        Log.Info("Pick a value from old and new and set the value to cloud for resolving conflict.");
        _isConflict = true;
        // Adds to the buffer without clearing it, so a second report before the resolution keeps
        // the earlier keys.
        Array.ForEach(changedKeys, Remember);
    }

    private void OnActiveSceneChanged(Scene previous, Scene next)
    {
        if (next.Name == SceneNames.Game)
        {
            // Lets a TryInit after entering the match do its checks again: with both services
            // active it just sets _init back, and after a failed start it makes another try.
            _init = false;
        }
    }
}
