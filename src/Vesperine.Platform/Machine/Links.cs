using System.ComponentModel;
using System.Diagnostics;

namespace Vesperine.Platform;

/// <summary>Opens https and mailto links with the system's handler.</summary>
public static class Links
{
    /// <summary>What a checked link is handed to; a host without a desktop puts its own here.</summary>
    public static Action<Uri> Handler { get; set; } = OpenWithSystem;

    /// <summary>False for a link that is not configured or not allowed; its button should be hidden.</summary>
    public static bool CanOpen(string? link) => Uri.TryCreate(link, UriKind.Absolute, out var uri) && uri.Scheme is "https" or "mailto";

    public static void Open(string? link)
    {
        if (CanOpen(link))
        {
            Handler(new Uri(link!));
        }
        else
        {
            Log.Warning($"The link '{link}' was not opened: only https and mailto links are.");
        }
    }

    private static void OpenWithSystem(Uri link)
    {
        // On Windows this asks for the scheme's registered handler; no command interpreter is involved anywhere.
        var start = OperatingSystem.IsWindows()
            ? new ProcessStartInfo(link.AbsoluteUri) { UseShellExecute = true }
            : new ProcessStartInfo(OperatingSystem.IsMacOS() ? "open" : "xdg-open", [link.AbsoluteUri]);
        try
        {
            Process.Start(start)?.Dispose();
        }
        catch (Win32Exception exception)
        {
            Log.Warning($"No program could open {link}: {exception.Message}");
        }
    }
}
