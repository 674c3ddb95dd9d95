using Vesperine.Desktop;

namespace Vesperine.Tools;

/// <summary>Inside a client: the real window, which shows that client whenever the playtest asks. One is open at a time.</summary>
internal static class Viewfinder
{
    private static GameWindow? _window;

    public static GameWindow Window => _window!;

    public static void Open(int width, int height)
    {
        var window = _window = new GameWindow(new WindowOptions(width, height));

        // As in the game: a language whose letters no font here has is shown in English.
        Localization.CanDisplay = language => window.CanShow(Localization.SampleOf(language));
        GameLoop.Quitting += window.Dispose;
    }
}
