using Microsoft.Data.Sqlite;

namespace Vesperine.Platform;

/// <summary>Binds the platform services to a profile folder; until then, and after <see cref="Stop"/>, they work in memory.</summary>
public static class PlatformHost
{
    private const string LockName = "profile.lock";

    // The system's error number for a file system mounted read-only, which is the same on Linux and macOS.
    private const int ReadOnlyFileSystem = 30;

    private static readonly List<ProfileNotice> Notices = [];
    private static FileStream? _lock;
    private static bool _hooked;

    /// <summary>The open profile, or null.</summary>
    public static string? ProfileFolder { get; private set; }

    /// <summary>Opens the profile; <paramref name="adjust"/> lays the host's own choices over its settings file.</summary>
    /// <exception cref="ProfileException">The folder is unusable or another game has it open.</exception>
    public static void Start(string profileFolder, Func<PlatformSettings, PlatformSettings>? adjust = null)
    {
        Stop();
        Hook();
        Notices.Clear();
        var folder = Path.GetFullPath(profileFolder);
        try
        {
            Directory.CreateDirectory(folder);
            ProbeWritable(folder);
            _lock = Lock(folder);
            var settings = PlatformSettings.Load(folder);
            PlatformSettings.Current = adjust?.Invoke(settings) ?? settings;
            Preferences.Open(folder);
        }
        catch (Exception exception) when (exception is ProfileException or IOException or UnauthorizedAccessException or SqliteException)
        {
            Stop();
            throw exception as ProfileException
                ?? new ProfileException($"The profile {folder} cannot be used: {exception.Message}", exception);
        }

        ProfileFolder = folder;
    }

    /// <summary>What opening the profile mended and the player has not yet been told; each is given out once.</summary>
    public static List<ProfileNotice> TakeNotices()
    {
        List<ProfileNotice> taken = [.. Notices];
        Notices.Clear();
        return taken;
    }

    internal static void Report(ProfileNotice notice) => Notices.Add(notice);

    /// <summary>Waits until everything written is stored, then releases the profile.</summary>
    public static void Stop()
    {
        PlayerAccount.Close();
        AnalyticsClient.Flush();
        Preferences.Close();
        IdentityKeys.Forget();
        PlatformSettings.Current = new PlatformSettings();
        ProfileFolder = null;
        _lock?.Dispose();
        _lock = null;
    }

    /// <summary>Ties the services to the frame; every service that keeps state calls it on first use.</summary>
    internal static void Hook()
    {
        if (_hooked)
        {
            return;
        }

        _hooked = true;
        GameLoop.On(FramePhase.Commit, EndFrame);
        GameLoop.Quitting += Stop;
        GameLoop.Resetting += Stop;
    }

    private static void EndFrame()
    {
        CloudStore.Update();
        Preferences.Commit();
        AnalyticsClient.Flush();
        DiskQueue.ReportFailures();
    }

    // A folder that refuses a new file would otherwise surface as whichever file the game happened to touch first.
    private static void ProbeWritable(string folder)
    {
        try
        {
            using var probe = new FileStream(Path.Combine(folder, $".writable-{Environment.ProcessId}"), FileMode.Create, FileAccess.Write,
                FileShare.None, 1, FileOptions.DeleteOnClose);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            throw Unwritable(folder, exception);
        }
    }

    private static ProfileException Unwritable(string folder, Exception exception)
    {
        var cause = exception switch
        {
            UnauthorizedAccessException => "it is write-protected",
            IOException { HResult: ReadOnlyFileSystem } when !OperatingSystem.IsWindows() => "it is on a read-only file system",
            _ => exception.Message.TrimEnd('.'),
        };
        return new ProfileException($"The profile {folder} cannot be written: {cause}. Make it writable, or use --profile.", exception);
    }

    private static FileStream Lock(string folder)
    {
        var path = Path.Combine(folder, LockName);
        try
        {
            return new FileStream(path, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            if (File.Exists(path) && HeldByAnother(path))
            {
                throw new ProfileException($"The profile {folder} is in use by another running game. Close it, or use --profile.", exception);
            }

            throw Unwritable(folder, exception);
        }
    }

    // A shared hold on the lock file is refused only while another game holds it whole; a read-only folder lets it through.
    private static bool HeldByAnother(string path)
    {
        try
        {
            using var probe = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite);
            return false;
        }
        catch (IOException)
        {
            return true;
        }
        catch (UnauthorizedAccessException)
        {
            return false;
        }
    }
}
