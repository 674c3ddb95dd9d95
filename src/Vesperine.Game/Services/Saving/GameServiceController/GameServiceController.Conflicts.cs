/*
 * Collects the keys on which cloud and device may differ, and settles them in one go.
 * OnChangedExternally raises _isConflict and fills the buffer, and TryDeferMirroring adds the keys
 * that SaveDataHelper writes meanwhile. Resolve then runs TakeFromCloud or TakeFromDevice on each
 * key and synchronizes, while DropConflict settles for the device's values at sign-out.
 */
namespace GameWorld.Services;

public sealed partial class GameServiceController
{
    private readonly List<string> _changedKeysBuffer = [];
    /// <summary>
    /// While true, SaveDataHelper.Set writes to the device only and leaves the key in the buffer.
    /// </summary>
    private bool _isConflict;

    public bool IsConflict => _isConflict;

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
        if (!_instance.IsAlive() || !_instance._isConflict)
        {
            return false;
        }

        _instance.Remember(key);
        return true;
    }

    private static void TakeFromCloud(string key)
    {
        if (SaveKeyTypes.IsDeviceOnly(key))
        {
            SaveDataHelper.DeleteKeyOnServer(key);
        }
        else if (CloudStore.TryGet(key, out var value))
        {
            // Overwrites the device's value too, including one written since the conflict began.
            WriteToBoth(key, value);
        }
    }

    private static void TakeFromDevice(string key)
    {
        // Neither store is touched for such a key, whereas TakeFromCloud removes it from the
        // cloud.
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
            SaveDataHelper.DeleteKeyOnServer(key);
        }
    }

    private static void WriteToBoth(string key, StoredValue value)
    {
        // The kind must match the table in SaveKeyTypes. A Text value under a key that the table
        // does not know, and so takes for Int, is refused and changes neither store.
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
        // Lowered first, because the writes in the loop pass through TryDeferMirroring and would
        // be held back from the cloud while it is true.
        _isConflict = false;
        _changedKeysBuffer.ForEach(resolveKey);
        _changedKeysBuffer.Clear();
        // Called once after the loop, so that it follows the writes and removals of the whole
        // buffer.
        CloudStore.Synchronize();
    }

    // The cloud reports the conflict afresh at the next sign-in; until then the writes it held back wait with the others.
    private void DropConflict()
    {
        _isConflict = false;
        // Goes through the same deferral check as Resolve, so here too the flag has to be down
        // before the loop.
        _changedKeysBuffer.ForEach(TakeFromDevice);
        _changedKeysBuffer.Clear();
    }

    private void Remember(string key)
    {
        // The check also keeps the list short when one key is saved many times during a conflict.
        if (!_changedKeysBuffer.Contains(key))
        {
            _changedKeysBuffer.Add(key);
        }
    }

    private void OnChangedExternally(CloudChangeReason reason, string[]? changedKeys)
    {
        Log.Info("Cloud key-value store has been changed.");
        Log.Info($"Reason: {reason}.");
        if (changedKeys is null)
        {
            return;
        }

        Log.Info($"Total keys changed: {changedKeys.Length}.");
        Log.Info("Pick a value from old and new and set the value to cloud for resolving conflict.");
        _isConflict = true;
        Array.ForEach(changedKeys, Remember);
    }
}
