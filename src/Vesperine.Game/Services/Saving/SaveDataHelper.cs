/*
 * Puts each value on the device first and then, through Set, in the cloud. The typed setters all
 * lead to Set, which asks GameServiceController whether a conflict holds the cloud write back; the
 * OnLocal setters stop at the device. Plain reads use only the device, and the OnServer getters
 * only the cloud. A null or empty key is refused: setters do nothing and getters give their
 * default.
 */
using System.Diagnostics.CodeAnalysis;

namespace GameWorld.Services;

/// <summary>The game's persistent values: kept on the device and mirrored to the cloud unless a conflict is pending.</summary>
public static class SaveDataHelper
{
    public static void SetInt(string key, int value) => Set(key, StoredValue.Of(value));

    public static void SetFloat(string key, float value) => Set(key, StoredValue.Of(value));

    public static void SetBool(string key, bool value) => Set(key, StoredValue.Of(value));

    public static void SetString(string key, string? value)
    {
        // The key is tested first, so a call with both arguments bad logs one error. A null text
        // is not stored, and the old value stays.
        if (IsValid(key) && IsText(value))
        {
            Set(key, StoredValue.Of(value));
        }
    }

    /// <summary>Adds to a counter that starts at 0, and gives its new value.</summary>
    public static int AddInt(string key, int amount)
    {
        // Added as long and clamped, so a full counter stays put: 2147483647 plus 1 gives
        // 2147483647, where an int sum would wrap to -2147483648.
        var sum = (int)Math.Clamp((long)GetInt(key) + amount, int.MinValue, int.MaxValue);
        SetInt(key, sum);
        return sum;
    }

    public static int GetInt(string key, int defaultValue = 0) => IsValid(key) ? Preferences.Typed.GetInt(key, defaultValue) : defaultValue;

    public static float GetFloat(string key, float defaultValue = 0) =>
        IsValid(key) ? Preferences.Typed.GetFloat(key, defaultValue) : defaultValue;

    public static bool GetBool(string key, bool defaultValue = false) =>
        IsValid(key) ? Preferences.Typed.GetBool(key, defaultValue) : defaultValue;

    /// <summary>
    /// A null default is turned into "", so the result is not null for a missing key or a bad one.
    /// </summary>
    public static string GetString(string key, string? defaultValue = "") =>
        IsValid(key) ? Preferences.Typed.GetString(key, defaultValue ?? "") : defaultValue ?? "";

    /// <summary>
    /// Bypasses the conflict check as well, so the key is not remembered for the resolution.
    /// </summary>
    public static void SetIntOnLocal(string key, int value) => SetOnLocal(key, StoredValue.Of(value));

    public static void SetFloatOnLocal(string key, float value) => SetOnLocal(key, StoredValue.Of(value));

    public static void SetBoolOnLocal(string key, bool value) => SetOnLocal(key, StoredValue.Of(value));

    public static void SetStringOnLocal(string key, string? value)
    {
        if (IsValid(key) && IsText(value))
        {
            SetOnLocal(key, StoredValue.Of(value));
        }
    }

    /// <summary>
    /// Same read as GetInt, since that does not look at the cloud either.
    /// </summary>
    public static int GetIntOnLocal(string key, int defaultValue = 0) => GetInt(key, defaultValue);

    public static float GetFloatOnLocal(string key, float defaultValue = 0) => GetFloat(key, defaultValue);

    public static bool GetBoolOnLocal(string key, bool defaultValue = false) => GetBool(key, defaultValue);

    public static string GetStringOnLocal(string key, string? defaultValue = "") => GetString(key, defaultValue);

    /// <summary>
    /// A missing key, a value of another kind and a stored 0 all give 0, so the result alone cannot
    /// tell them apart.
    /// </summary>
    public static int GetIntOnServer(string key) => (int)(OnServer(key, StoredKind.Int)?.Integer ?? 0);

    public static float GetFloatOnServer(string key) => (float)(OnServer(key, StoredKind.Float)?.Real ?? 0);

    /// <summary>
    /// A bool is held in Integer, with 0 for false; a missing value fails the pattern and also
    /// gives false.
    /// </summary>
    public static bool GetBoolOnServer(string key) => OnServer(key, StoredKind.Bool) is { Integer: not 0 };

    public static string GetStringOnServer(string key) => OnServer(key, StoredKind.Text)?.Text ?? "";

    public static bool HasKey(string key) => IsValid(key) && Preferences.Typed.HasKey(key);

    /// <summary>
    /// The cloud removal is made at once, without the conflict check that Set makes.
    /// </summary>
    public static void DeleteKey(string key)
    {
        if (IsValid(key))
        {
            Preferences.Typed.DeleteKey(key);
            CloudStore.Remove(key);
        }
    }

    public static void DeleteKeyOnServer(string key)
    {
        if (IsValid(key))
        {
            CloudStore.Remove(key);
        }
    }

    public static void ForcedLocalSave() => Preferences.Save();

    internal static void Set(string key, StoredValue value)
    {
        // The order matters. A bad key ends the call before the conflict check, and a deferred key
        // needs its value on the device already, because the resolution reads it from there.
        if (SetOnLocal(key, value) && !GameServiceController.TryDeferMirroring(key))
        {
            CloudStore.Set(key, value);
        }
    }

    private static bool SetOnLocal(string key, StoredValue value)
    {
        if (!IsValid(key))
        {
            return false;
        }

        Preferences.Typed.Set(key, value);
        return true;
    }

    /// <summary>
    /// Tests the key without logging, unlike IsValid. A kind mismatch counts as absent, so the
    /// getters do not read the wrong member of the value.
    /// </summary>
    private static StoredValue? OnServer(string key, StoredKind kind) =>
        !string.IsNullOrEmpty(key) && CloudStore.TryGet(key, out var value) && value.Kind == kind ? value : null;

    private static bool IsValid(string key)
    {
        if (string.IsNullOrEmpty(key))
        {
            Log.Error("SaveDataHelper: Key is null or Empty");
            return false;
        }

        return true;
    }

    /// <summary>
    /// The attribute tells the compiler that value is not null after a true answer, so callers can
    /// pass it on without a further check.
    /// </summary>
    private static bool IsText([NotNullWhen(true)] string? value)
    {
        if (value is null)
        {
            Log.Error("SaveDataHelper: Value is null");
        }

        return value is not null;
    }
}
