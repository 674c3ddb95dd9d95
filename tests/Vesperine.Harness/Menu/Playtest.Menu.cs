using Vesperine.Content;

namespace Vesperine.Harness;

public sealed partial class Playtest
{
    /// <summary>Launches a player who is past the terms and the tutorial, and waits until its menu is ready to play.</summary>
    public Client LaunchToMenu(string? name = null, Action? setUp = null)
    {
        var client = AddClient(name);
        string nickname = client.Name;
        client.Run(() =>
        {
            Preferences.Plain.SetInt(SaveKeys.TOS, 1);
            Preferences.Plain.SetInt(SaveKeys.Tutor, 1);
            if (!SaveDataHelper.HasKey(SaveKeys.Nickname)) SaveDataHelper.SetString(SaveKeys.Nickname, nickname);
        });
        if (setUp is not null) client.Run(setUp);
        client.Run(Launcher.Start);
        WaitForMenu(client);
        return client;
    }

    public void WaitForMenu(Client client) => Until(() => client.Get(() =>
        MenuController.Instance is { HasStarted: true } && RoomClient.InLobby && QuorvoPartyController.Instance!.ChatClient.IsConnected));

    /// <summary>Clicks the widget of that name with the mouse as soon as it is in reach and usable; most buttons are named after their term.</summary>
    public void Press(Client client, string widget, float limit = 10f)
    {
        Until(() => client.Get(() => Scenes.FindAll<Control>()
            .Any(control => control.Entity.Name == widget && control.IsUsable && ScriptedMouse.TryClick(control.Entity))),
            limit, $"{client} can press {widget}");
        Step(3);
    }
}
