/*
 * Gives menu tests one client with the profile "Ada" and the steps they share: launch, restart,
 * click and read the save. Launch has to come first, because Player is null until then.
 */
using Vesperine.Harness;

namespace Vesperine.Game.Tests;

/// <summary>One player in the menu, who works it with the mouse.</summary>
public abstract class MenuTest : IDisposable
{
    protected Playtest Playtest { get; } = new();

    protected Client Player { get; set; } = null!;

    protected static MenuController Menu => MenuController.Instance!;

    public void Dispose()
    {
        Playtest.Dispose();
        GC.SuppressFinalize(this);
    }

    protected void Launch(Action? setUp = null) => Player = Playtest.LaunchToMenu("Ada", setUp);

    protected void Restart()
    {
        Player.Quit();
        Launch();
    }

    protected void Press(params string[] widgets)
    {
        foreach (var widget in widgets)
        {
            Playtest.Press(Player, widget);
            Playtest.Wait(0.3f);
        }
    }

    /// <summary>
    /// Being usable is not enough: a control without a free point to click, such as one behind a
    /// window, counts as out of reach.
    /// </summary>
    protected bool CanPress(string widget) => Player.Get(() => Scenes.FindAll<Control>()
        .Any(control => control.Entity.Name == widget && control.IsUsable && UserInterface.FindClickPoint(control.Entity) is not null));

    protected int Saved(string key) => Player.Get(() => SaveDataHelper.GetInt(key));
}
