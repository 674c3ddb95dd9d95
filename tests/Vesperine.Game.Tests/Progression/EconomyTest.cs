/*
 * Gives the economy tests a running game, a player and ways to press its buttons. Start launches
 * the client and waits for the menu, while Launch alone serves tests that must act before the menu
 * is ready. Player is set only there, so one of them has to come before any click or saved value
 * is used. Launching again closes the running client first and carries its save over.
 */
using Vesperine.Harness;

namespace Vesperine.Game.Tests;

/// <summary>One returning player in the menu, who acts through its real buttons.</summary>
public abstract class EconomyTest : IDisposable
{
    protected Playtest Playtest { get; } = new();

    protected Client Player { get; private set; } = null!;

    protected static MenuController Menu => MenuController.Instance!;

    protected static ConfirmPurcahseWindow PurchaseWindow => Menu.Require<Purchaser>().confirmPurchaseWindow;

    protected (int Silver, int Gold) Money => (Saved(SaveKeys.Soft), Saved(SaveKeys.Hard));

    public void Dispose()
    {
        Playtest.Dispose();
        GC.SuppressFinalize(this);
    }

    /// <summary>The shown button whose path holds the text.</summary>
    protected static Entity Named(string path) => Scenes.FindAll<Button>().Select(button => button.Entity)
        .First(entity => $"{entity}/".Contains($"/{path}/") && UserInterface.FindClickPoint(entity) is not null);

    /// <summary>
    /// Writes to the save directly, so it has to run inside the client, as in a setUp action; Saved
    /// and Money enter the client by themselves.
    /// </summary>
    protected static void SetMoney(int silver, int gold)
    {
        SaveDataHelper.SetInt(SaveKeys.Soft, silver);
        SaveDataHelper.SetInt(SaveKeys.Hard, gold);
    }

    /// <summary>Starts the game, after closing it if it runs, without waiting for the menu.</summary>
    protected void Launch(Action? setUp = null)
    {
        Player?.Quit();
        Player = Playtest.Launch("Player", () =>
        {
            // These two are set before setUp runs, so a test can still override them.
            Preferences.Plain.SetInt(SaveKeys.TOS, 1);
            Preferences.Plain.SetInt(SaveKeys.Tutor, 1);
            setUp?.Invoke();
        });
    }

    protected void Start(Action? setUp = null)
    {
        Launch(setUp);
        WaitForMenu();
    }

    protected void WaitForMenu() => Playtest.Until(() => Player.Get(() => MenuController.Instance is { HasStarted: true }));

    protected int Saved(string key) => Player.Get(() => SaveDataHelper.GetInt(key));

    protected void Click(string path) => Click(() => Named(path));

    protected void Click(Func<Entity> button)
    {
        Player.Run(() => ScriptedMouse.Click(button()));
        Playtest.Wait(0.5f);
    }

    /// <summary>Clicks the same spot again and again, as fast as a mouse can.</summary>
    protected void Hammer(Func<Entity> button)
    {
        // The point is looked up once. If the first click hides or moves the button, the later
        // ones land on whatever has taken its place, as a real player's would.
        var point = Player.Get(() => UserInterface.FindClickPoint(button())!.Value);
        for (var click = 0; click < 3; click++)
        {
            Player.Run(() => ScriptedMouse.ClickAt(point));
            Playtest.Step(2);
        }

        Playtest.Wait(0.5f);
    }

    protected void CloseCase()
    {
        Playtest.Wait(1.3f);
        Click(() => Menu.simpleCaseOpenButton);
        Playtest.Wait(0.5f);
    }
}
