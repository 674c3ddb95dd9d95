/*
 * Keeps the account's values in step between this device's Preferences.CloudCopy and a file in the
 * account folder. Set and Remove change the local copy and mark it dirty; Update, which must be
 * called regularly, turns that into an upload on the disk queue. Before writing, the queued step
 * reads the file again, and a document that the device's stamp does not know is handed back to
 * Update instead of being overwritten. Such a document becomes _foreign, which answers reads and
 * blocks uploads until Synchronize. Start comes first, and Stop makes a last upload.
 */
using System.Security.Cryptography;
using System.Text;

namespace Vesperine.Platform;

/// <summary>Why the cloud store holds values that this device did not write.</summary>
public enum CloudChangeReason
{
    InitialSync,
    ServerChange,
}

/// <summary>The account's key-value store; writes wait on the device until it has started and no foreign change is unsettled.</summary>
public static class CloudStore
{
    private const float SecondsBetweenUploads = 2;
    private const string DeviceKey = "device";
    private const string UploadKey = "upload";
    private const string SeenKey = "seen";

    private static string? _path;
    /// <summary>
    /// The unsettled document of another writer. While it is set, TryGet reads from it and Upload
    /// does nothing.
    /// </summary>
    private static CloudDocument? _foreign;
    /// <summary>
    /// Passed from the queued upload to Update, hence the volatile write and the atomic exchange.
    /// </summary>
    private static CloudDocument? _foundWhileUploading;
    private static bool _dirty;
    /// <summary>
    /// Becomes 1 when the queued upload gave way to a refused commit; Update takes it back to 0 and
    /// tries again.
    /// </summary>
    private static int _heldBack;
    private static double _nextUpload;

    public static event Action<bool>? StartFinished;

    public static event Action<bool>? Synchronized;

    /// <summary>Another device changed these keys; reads give its values, and nothing is uploaded, until <see cref="Synchronize"/>.</summary>
    public static event Action<CloudChangeReason, string[]?>? ChangedExternally;

    public static bool IsStarted => _path is not null;

    public static void Start()
    {
        if (PlayerAccount.Folder is not { } folder)
        {
            StartFinished?.Invoke(false);
            return;
        }

        var path = CloudDocument.PathIn(folder);
        CloudDocument? document;
        try
        {
            document = ReadOrSetAside(path);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"The account's values cannot be read: {exception.Message}");
            StartFinished?.Invoke(false);
            return;
        }

        // Set only after the file could be read, so a failed start leaves IsStarted false and
        // uploads off.
        _path = path;
        _nextUpload = 0;
        // The counts are compared because ChangedKeys looks only at the document's keys: with a
        // and b here and an equal a in the file, it finds nothing, but 1 differs from 2.
        _dirty = document is null || document.Values.Count != Preferences.CloudCopy.Values.Count || ChangedKeys(document).Length > 0;
        if (document is not null && !CurrentStamp().Knows(document))
        {
            Receive(document, CloudChangeReason.InitialSync);
        }

        StartFinished?.Invoke(true);
    }

    public static bool TryGet(string key, out StoredValue value)
    {
        value = default;
        return IsStarted && (_foreign?.Values ?? Preferences.CloudCopy.Values).TryGetValue(key, out value);
    }

    public static void SetString(string key, string value) => Set(key, StoredValue.Of(value));

    public static void Set(string key, StoredValue value)
    {
        // The |= keeps an earlier unsaved change when this call reports none. The value also goes
        // into the foreign document, so that reads show it at once.
        _dirty |= Preferences.CloudCopy.Set(key, value);
        _foreign?.Values[key] = value;
    }

    public static void Remove(string key)
    {
        _dirty |= Preferences.CloudCopy.DeleteKey(key);
        _foreign?.Values.Remove(key);
    }

    /// <summary>Declares the reported changes settled, which lets this device's values go up again.</summary>
    public static void Synchronize()
    {
        if (_foreign is not null)
        {
            // Marking the revision as seen lets the next upload replace that document. A newer one
            // has another revision and is still caught.
            Preferences.Internal.SetString(SeenKey, _foreign.Revision);
            _foreign = null;
            _dirty = true;
            _nextUpload = 0;
        }

        Synchronized?.Invoke(IsStarted);
    }

    internal static void Update()
    {
        if (Interlocked.Exchange(ref _heldBack, 0) == 1)
        {
            _dirty = true;
        }

        if (Interlocked.Exchange(ref _foundWhileUploading, null) is { } found)
        {
            // The upload that found this document wrote nothing, so its values are still due.
            _dirty = true;
            if (!CurrentStamp().Knows(found))
            {
                Receive(found, CloudChangeReason.ServerChange);
            }
        }

        if (_dirty && Clock.PreciseUnscaledTime >= _nextUpload)
        {
            Upload();
        }
    }

    internal static void Stop()
    {
        // The last upload does not wait for the interval, but an unsettled foreign document still
        // blocks it.
        if (_dirty)
        {
            Upload();
        }

        DiskQueue.Drain();
        _path = null;
        _foreign = null;
        _foundWhileUploading = null;
    }

    private static void Upload()
    {
        if (_path is not null && _foreign is null)
        {
            Upload(_path);
        }
    }

    private static void Upload(string path)
    {
        // Cleared before the values are copied, so a later change marks the store dirty again and
        // gets an upload of its own.
        _dirty = false;
        _nextUpload = Clock.PreciseUnscaledTime + SecondsBetweenUploads;
        // Counted before the stamp is taken, so the document and the stamp carry the same number.
        // An upload that is given up still uses its number: after 5 is held back, the next is 6.
        Preferences.Internal.SetInt(UploadKey, Preferences.Internal.GetInt(UploadKey) + 1);
        var stamp = CurrentStamp();
        // The values are copied because the game may change them before the queued step runs.
        var document = new CloudDocument(stamp.Device, stamp.Upload, new(Preferences.CloudCopy.Values));

        // The device's own commit goes first, so the cloud never holds what the device has not stored.
        Preferences.Commit();
        DiskQueue.Enqueue("write the account's values", () =>
        {
            // A save file that refused the commit holds the upload back until it has taken it.
            if (Preferences.FileRefuses)
            {
                Volatile.Write(ref _heldBack, 1);
                return;
            }

            // The file may have changed since Start, so it is checked right before the write.
            if (CloudDocument.Read(path) is { } present && !stamp.Knows(present))
            {
                Volatile.Write(ref _foundWhileUploading, present);
                return;
            }

            document.Write(path);
        });
    }

    private static void Receive(CloudDocument document, CloudChangeReason reason)
    {
        var changed = ChangedKeys(document);
        // A foreign document that changes nothing here is only noted as seen; no event is raised
        // and uploads go on.
        if (changed.Length == 0)
        {
            Preferences.Internal.SetString(SeenKey, document.Revision);
            return;
        }

        _foreign = document;
        ChangedExternally?.Invoke(reason, changed);
    }

    /// <summary>
    /// A key counts as changed if its value differs from the cloud copy, or from a typed preference
    /// of the same name where there is one.
    /// </summary>
    private static string[] ChangedKeys(CloudDocument document) =>
    [
        .. document.Values
            .Where(pair => Preferences.CloudCopy.Values.GetValueOrDefault(pair.Key) != pair.Value
                || (Preferences.Typed.Values.TryGetValue(pair.Key, out var onDevice) && onDevice != pair.Value))
            .Select(pair => pair.Key),
    ];

    /// <summary>
    /// After a damaged file is moved away, null makes Start go on as if there were none, and the
    /// device's values are uploaded afresh. I/O errors go to Start.
    /// </summary>
    private static CloudDocument? ReadOrSetAside(string path)
    {
        try
        {
            return CloudDocument.Read(path);
        }
        catch (FormatException exception)
        {
            var aside = DamagedFiles.FreeName(path);
            File.Move(path, aside);
            Log.Warning($"The account's values are damaged ({exception.Message}) and were set aside as {aside}.");
            return null;
        }
    }

    private static Stamp CurrentStamp()
    {
        if (!Preferences.Internal.HasKey(DeviceKey))
        {
            Preferences.Internal.SetString(DeviceKey, Guid.NewGuid().ToString("N"));
        }

        // A copied profile is another device.
        var identity = $"{Preferences.Internal.GetString(DeviceKey)}|{Environment.MachineName}|{PlatformHost.ProfileFolder}";
        // Twelve bytes of the hash give a device name of 24 hex digits.
        var device = Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(identity)), 0, 12);
        return new Stamp(device, Preferences.Internal.GetInt(UploadKey), Preferences.Internal.GetString(SeenKey));
    }

    /// <summary>
    /// What this device has written and seen. With the counter at 5, its own upload 5 is known, but
    /// its own upload 7 is treated as foreign unless it was marked as seen.
    /// </summary>
    private readonly record struct Stamp(string Device, int Upload, string SeenRevision)
    {
        // An upload of our own that we do not remember means the save fell back to its backup.
        public bool Knows(CloudDocument document) =>
            (document.Writer == Device && document.Upload <= Upload) || document.Revision == SeenRevision;
    }
}
