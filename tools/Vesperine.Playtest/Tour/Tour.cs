using Vesperine.Content;

namespace Vesperine.Tools;

/// <summary>One chapter of the tour: a player with the real window, stepped on the fast clock and drawn only for its pictures.</summary>
internal sealed partial class Tour(string prefix, int width, int height, string language) : IDisposable
{
    public static readonly (string Name, Action<Tour> Visit)[] Chapters =
    [
        ("start", tour => tour.FirstStart()),
        ("menu", tour => tour.MenuScreens()),
        ("characters", tour => tour.Characters()),
        ("shop", tour => tour.Shop()),
        ("notices", tour => tour.Notices()),
        ("friends", tour => tour.Friends()),
        .. Levels.All.Select(level => (level.Name.ToLowerInvariant(), (Action<Tour>)(tour => tour.Walk(level.Name)))),
        ("hunter", tour => tour.AsHunter()),
        ("monster", tour => tour.AsMonster()),
        ("hardships", tour => tour.Hardships()),
        ("powers", tour => tour.Powers()),
    ];

    private readonly Playtest _playtest = new();
    private Client _player = null!;
    private int _pictures;

    private static MenuController Menu => MenuController.Instance!;

    public void Dispose() => _playtest.Dispose();

    /// <summary>Starts the game in the window, after closing it if it runs. The profile stays the same throughout a chapter.</summary>
    private void Launch(Action? setUp = null, bool returning = true)
    {
        _player?.Quit();
        var (across, down, code) = (width, height, language);
        _player = _playtest.Launch("Ada", () =>
        {
            Viewfinder.Open(across, down);
            Localization.CurrentLanguageCode = code;
            if (returning) RunningMatch.Prepare(RunningMatch.Grenadier, SceneNames.Farm);
            SaveDataHelper.SetString(SaveKeys.Nickname, "Ada");
            setUp?.Invoke();
        });
    }

    private void LaunchToMenu(Action? setUp = null)
    {
        Launch(setUp);
        _playtest.WaitForMenu(_player);
    }

    private void Until(Func<bool> inClient, float limit = 60f,
        [System.Runtime.CompilerServices.CallerArgumentExpression(nameof(inClient))] string what = "") =>
        _playtest.Until(() => _player.Get(inClient), limit, what);

    private void Press(params string[] widgets)
    {
        foreach (string widget in widgets)
        {
            _playtest.Press(_player, widget);
            _playtest.Wait(0.4f);
        }
    }

    private void Click(Func<Entity> widget)
    {
        Until(() => ScriptedMouse.TryClick(widget()), what: $"picture {_pictures + 1}'s button can be clicked");
        _playtest.Wait(0.4f);
    }

    /// <summary>Lets what is moving settle, and saves the window's picture.</summary>
    private void Shot(string name, float settle = 0.8f)
    {
        _playtest.Wait(settle);

        // Particles live only where they are drawn, so they need a frame's start.
        _player.Run(() => Viewfinder.Window.Draw());
        _playtest.Step(5);
        string path = $"{prefix}-{++_pictures:00}-{name}.png";
        _player.Run(() => Viewfinder.Window.Screenshot(path));
        Console.WriteLine(path);
    }
}
