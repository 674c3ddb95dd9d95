using System.Runtime.InteropServices;

namespace Vesperine.Platform;

/// <summary>Facts about the machine and the running build.</summary>
public static class Device
{
    private const string PowerSupplies = "/sys/class/power_supply";

    private static readonly Lazy<string?> BatteryFile = new(() => Directory.Exists(PowerSupplies)
        ? Directory.EnumerateDirectories(PowerSupplies, "BAT*").Select(battery => Path.Combine(battery, "capacity"))
            .FirstOrDefault(File.Exists)
        : null);

    public static string AppVersion { get; } = typeof(Device).Assembly.GetName().Version!.ToString(3);

    public static string Name => Environment.MachineName;

    public static string Model => $"{RuntimeInformation.OSDescription} {RuntimeInformation.OSArchitecture}";

    /// <summary>Settable, so that a host running several clients can tell them apart.</summary>
    public static int SystemMemoryMegabytes { get; set; } = (int)(GC.GetGCMemoryInfo().TotalAvailableMemoryBytes >> 20);

    /// <summary>Whether a battery is known; without one <see cref="BatteryLevel"/> reads as full.</summary>
    public static bool HasBattery => BatteryFile.Value is not null;

    /// <summary>From 0 to 1.</summary>
    public static float BatteryLevel
    {
        get
        {
            try
            {
                return BatteryFile.Value is { } file && int.TryParse(File.ReadAllText(file), out var percent) ? percent / 100f : 1;
            }
            catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
            {
                return 1;
            }
        }
    }
}
