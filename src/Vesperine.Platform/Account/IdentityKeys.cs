/*
 * Gives each id a lasting P-256 key, held in memory and kept as a PEM file in the profile folder.
 * PrivateKeyFor looks in Loaded first; LoadOrCreate then exchanges files with the account folder,
 * reads the id's file or writes a new one, and exchanges again. Copying only fills gaps, so a key
 * that is already in a folder stays as it is. When storage fails, the new key serves from memory.
 */
using System.Security.Cryptography;
using System.Text;

namespace Vesperine.Platform;

/// <summary>The key pairs that prove a player's ids; a key file is copied freely but never replaced or deleted.</summary>
public static class IdentityKeys
{
    private const string FolderName = "keys";

    /// <summary>
    /// Also keeps a key that could not be stored, so an id gets the same key on each request until
    /// Forget.
    /// </summary>
    private static readonly Dictionary<string, ECDsa> Loaded = [];

    /// <summary>The id's P-256 key in PKCS#8 form, made on first use.</summary>
    public static byte[] PrivateKeyFor(string id)
    {
        if (!Loaded.TryGetValue(id, out var key))
        {
            // Without a profile folder the key lives in memory only.
            Loaded[id] = key = PlatformHost.ProfileFolder is { } profile ? LoadOrCreate(profile, id) : Generate();
        }

        return key.ExportPkcs8PrivateKey();
    }

    /// <summary>Gives each of the two folders the keys that only the other has.</summary>
    internal static void Exchange(string profile, string account)
    {
        // After both passes each folder has the files of the two together; where both hold the
        // same name, each keeps its own.
        CopyMissing(account, profile);
        CopyMissing(profile, account);
    }

    internal static void Forget() => Loaded.Clear();

    private static ECDsa Generate() => ECDsa.Create(ECCurve.NamedCurves.nistP256);

    private static ECDsa LoadOrCreate(string profile, string id)
    {
        // An id can arrive through the account folder, so it never becomes part of a path as it is.
        var name = Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(id))) + ".pem";
        var path = Path.Combine(profile, FolderName, name);
        // Made before any file is touched, so that there is a key to return when the storage
        // fails.
        var key = Generate();
        try
        {
            // Must come before the check for the file: a key made on another device may be waiting
            // in the account folder, and a second one for the same id would not match it.
            Share(profile);
            if (File.Exists(path))
            {
                // Tries the profile's file, then the account's copy. If neither can be read, the
                // exception leads to the temporary key below, and the damaged file stays in place.
                return Read(path) ?? (PlayerAccount.Folder is { } account ? Read(Path.Combine(account, FolderName, name)) : null)
                    ?? throw new IOException($"{path} is damaged.");
            }

            AtomicFile.Write(path, Encoding.ASCII.GetBytes(key.ExportPkcs8PrivateKeyPem()), overwrite: false);
            // Carries the new key to the account folder at once.
            Share(profile);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            Log.Error($"The identity key cannot be kept, so this one lasts only until the game closes: {exception.Message}");
        }

        return key;
    }

    private static ECDsa? Read(string path)
    {
        var key = ECDsa.Create();
        try
        {
            // Text without a usable PEM block throws ArgumentException and bad key data
            // CryptographicException; both become null, while I/O errors reach the caller.
            key.ImportFromPem(File.ReadAllText(path));
            return key;
        }
        catch (Exception exception) when (exception is ArgumentException or CryptographicException)
        {
            key.Dispose();
            return null;
        }
    }

    /// <summary>
    /// Catches its own I/O errors, so that an unreachable account folder does not keep LoadOrCreate
    /// from using the profile's key.
    /// </summary>
    private static void Share(string profile)
    {
        try
        {
            if (PlayerAccount.Folder is { } account)
            {
                Exchange(profile, account);
            }
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            Log.Error($"The identity keys could not be exchanged with the account folder: {exception.Message}");
        }
    }

    private static void CopyMissing(string from, string to)
    {
        // Creates the folder if needed, so a first run lists no files instead of failing.
        var source = Directory.CreateDirectory(Path.Combine(from, FolderName));
        foreach (var file in source.EnumerateFiles("*.pem"))
        {
            var target = Path.Combine(to, FolderName, file.Name);
            if (!File.Exists(target))
            {
                AtomicFile.Write(target, File.ReadAllBytes(file.FullName), overwrite: false);
            }
        }
    }
}
