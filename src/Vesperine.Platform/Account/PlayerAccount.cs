namespace Vesperine.Platform;

/// <summary>Reports how a sign-in or sign-out ended.</summary>
public delegate void AccountCompletion(bool success, string error);

/// <summary>The player's account: a folder that holds the cloud store and a copy of the identity keys.</summary>
public static class PlayerAccount
{
    public static bool IsAvailable => PlatformHost.ProfileFolder is not null;

    public static bool IsAuthenticated => Folder is not null;

    public static string Description => Folder is null ? "signed out" : $"account folder {Folder}";

    /// <summary>The account folder while signed in.</summary>
    internal static string? Folder { get; private set; }

    public static void Authenticate(AccountCompletion completed)
    {
        if (PlatformHost.ProfileFolder is not { } profile)
        {
            completed(false, "no profile is open");
            return;
        }

        try
        {
            var folder = Path.GetFullPath(PlatformSettings.Current.AccountFolder, profile);
            Directory.CreateDirectory(folder);
            IdentityKeys.Exchange(profile, folder);
            Folder = folder;
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException or ArgumentException)
        {
            completed(false, exception.Message);
            return;
        }

        completed(true, "");
    }

    public static void SignOut(AccountCompletion completed)
    {
        Close();
        completed(true, "");
    }

    internal static void Close()
    {
        CloudStore.Stop();
        Folder = null;
    }
}
