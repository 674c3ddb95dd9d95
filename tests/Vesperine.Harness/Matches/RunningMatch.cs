namespace Vesperine.Harness;

/// <summary>The clients of one match, and what a test does to all of them.</summary>
public sealed class RunningMatch(Playtest playtest, IReadOnlyList<Client> clients)
{
    public const int Grenadier = 0;
    public const int Butcher = 4;

    /// <summary>Inside a client: its match.</summary>
    public static GameController Game => GameController.Instance;

    /// <summary>Inside a client: its own body.</summary>
    public static PlayerController Me => Game.myPlayer;

    /// <summary>Those that are still running.</summary>
    public IReadOnlyList<Client> Clients => [.. clients.Where(client => client.IsRunning)];

    public Client Master => Clients.First(client => client.Get(() => RoomClient.IsMaster));

    public IReadOnlyList<Client> Hunters => [.. Clients.Where(client => client.Get(() => Game.LocalPlayerIsHunter))];

    public Client Monster => Clients.Single(client => client.Get(() => Game.LocalPlayerIsMonster));

    /// <summary>Inside a client: the body with that view id.</summary>
    public static PlayerController Body(int viewId) => NetworkView.Find(viewId)!.Require<PlayerController>();

    /// <summary>Inside a client: makes its save that of a player who is past the tutorial and has chosen a character.</summary>
    public static void Prepare(int character, string? level)
    {
        Preferences.Plain.SetInt(SaveKeys.TOS, 1);
        Preferences.Plain.SetInt(SaveKeys.Tutor, 1);
        SaveDataHelper.SetInt(SaveKeys.CurrCharId, character);
        LevelCharacterController.Instance.SetCurChar(character);
        GameController.LevelOverride = level is null ? null : LevelIds.Scenes.ToList().IndexOf(level);
    }

    /// <summary>Steps until the match has started everywhere and the display has faded in.</summary>
    public void WaitForStart() =>
        playtest.Until(() => Everywhere(() => GameController.Current is { HasStarted: true, loadingCanvas.IsActiveAndEnabled: false }), 60f);

    /// <summary>Everyone leaves by the display's way out: from the results once they have been counted, else through its menu.</summary>
    public void ReturnToMenu()
    {
        playtest.Until(() => Everywhere(() => !Game.getGameResult || Game.resultScreen.exitButtonLayer.BlocksPointer));
        foreach (var client in Clients)
        {
            if (client.Get(() => Game.getGameResult)) client.Run(() => ScriptedMouse.Click(Game.resultScreen.exitButtonLayer.Entity));
            else client.Run(() => Game.canvasController.OnQuit());
        }
        playtest.Until(() => Everywhere(() => Scenes.Active.Name == SceneNames.Menu));
    }

    public bool Everywhere(Func<bool> condition) => Clients.All(client => client.Get(condition));

    /// <summary>Stops every bot where it stands and removes the creatures, so that only the test makes things happen.</summary>
    public RunningMatch Calm()
    {
        Master.Run(() =>
        {
            foreach (var bot in Game.botList)
            {
                bot.character.GetAbility<MoveAbility>()?.AddDeactivator(typeof(RunningMatch));
                bot.character.GetAbility<AttackAbility>()?.AddDeactivator(typeof(RunningMatch));
            }
            foreach (var creature in Scenes.FindAll<NPCAbility>()) RoomClient.Destroy(creature.Unit.Entity);
        });
        playtest.Wait(0.2f);
        return this;
    }
}
