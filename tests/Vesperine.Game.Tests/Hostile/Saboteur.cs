/*
 * Produces random traffic for the tests of misbehaving clients: remote calls, acts reserved to a
 * master, and chat messages. Everything is drawn through Chance from short lists that mix ordinary
 * values with extreme ones, and Value builds an argument for any parameter type it knows. The
 * methods run inside the client that sends, so Sent has to be read there too.
 */
using System.Text.Json.Nodes;
using static GameWorld.Menu.QuorvoPartyController;

namespace Vesperine.Game.Tests;

/// <summary>Inside a client: sends the others whatever the wire lets through, with plausible, extreme and wrongly typed values.</summary>
public static class Saboteur
{
    private static readonly int[] Ints = [int.MinValue, -1, 0, 1, 2, 3, 4, 7, 12, 40, 900, 99001, 950001, int.MaxValue];
    private static readonly float[] Floats =
        [float.NegativeInfinity, -1e30f, -5, 0, 1e-30f, 0.5f, 3, 40, 1e30f, float.PositiveInfinity, float.NaN];
    private static readonly string[] Texts = ["", "bot", "{0}{9", "<color=red>", "line\nbreak", "\ud83d\ude00\u202e", new('W', 2000)];
    private static readonly Type[] Kinds =
        [typeof(int), typeof(float), typeof(bool), typeof(string), typeof(Vector3), typeof(int[]), typeof(string[])];

    /// <summary>The names of all calls sent so far.</summary>
    public static HashSet<string> Sent { get; } = [];

    /// <summary>
    /// Views without an id are left out, since a call or transfer could not name them.
    /// </summary>
    private static List<NetworkView> Views => Scenes.FindAll<NetworkView>(includeInactive: true).FindAll(view => view.ViewId != 0);

    public static void SendCall()
    {
        // Groups the handlers found on all views by name. Choosing a name first and a view second
        // gives a handler on a single view the same chance as one found on thirty.
        var calls = Views.SelectMany(view => view.Entity.GetAllInChildren<Component>(includeInactive: true)
            .SelectMany(component => CallHandler.Of(component.GetType())).Select(handler => (View: view, Handler: handler)))
            .ToLookup(call => call.Handler.Name);
        for (int i = 0; i < 8; i++)
        {
            var (view, handler) = Chance.Pick(Chance.Pick(calls.ToList()).ToList());
            // Each argument has a 3% chance of a type drawn from Kinds, which may happen to be the
            // right one.
            object?[] arguments = [.. handler.Parameters.Select(type => Value(Chance.Value < 0.03f ? Chance.Pick(Kinds) : type))];
            view.Call(handler.Name, CallTarget.Others, arguments);
            Sent.Add(handler.Name);
        }
    }

    /// <summary>What only a master may do, or what nobody expects: any member can name itself.</summary>
    public static void Meddle()
    {
        var view = Chance.Pick(Views);
        switch (Chance.Range(0, 7))
        {
            case 0: RoomClient.SetMaster(Chance.Value < 0.7f ? RoomClient.LocalPlayer : Chance.Pick(RoomClient.Players)); break;
            case 1: view.TransferOwnership(Chance.Pick(RoomClient.Players)); break;
            // If the guard fails, no other case matches and this turn does nothing.
            case 2 when view.ViewId is > 1000 and not 99001: RoomClient.Destroy(view.Entity); break;
            case 3: RoomClient.Instantiate(Chance.Pick([.. NetworkTemplates.Names]), Place(), default, Value(typeof(string))); break;
            case 4: RoomClient.CurrentRoom!.SetProperties(new() { [RoomKeys.HasMonster] = Chance.Pick(Ints) }); break;
            case 5: RoomClient.SetLocalPlayer(Chance.Pick(Texts), new() { [RoomKeys.PlayerType] = true }); break;
            case 6: view.Entity.Position = Place(); break;
        }
    }

    /// <summary>A true message of a random type with one member replaced, to the victim and to the party.</summary>
    public static void SendChat(string victim)
    {
        var own = Instance!;
        var message = JsonNode.Parse(Message.Write((MessageType)Chance.Range(-1, 9), own.Self, own.Party))!;
        // The damage can hit the message itself, its sender, the sender's character info or the
        // party info, each one time in four.
        var parent = Chance.Pick([message, message["Sender"]!, message["Sender"]!["CharacterInfo"]!, message["PartyInfo"]!]).AsObject();
        // One existing member is overwritten, so the rest stays valid and the reader gets past it
        // to the bad value. Drawing the root's Sender, for example, can replace that whole object
        // with a number.
        parent[Chance.Pick(parent.ToList()).Key] =
            Chance.Pick<JsonNode?>([null, Chance.Pick(Ints), Chance.Pick(Texts), true, new JsonArray(null, 1), new JsonObject()]);
        own.ChatClient.SendPrivate(victim, message.ToJsonString());
        if (own.Party is { } party) own.ChatClient.Publish(party.ChanelName, message.ToJsonString());
    }

    /// <summary>
    /// One place in four is the exact origin, two use a scale of 30 and one lies far out.
    /// </summary>
    private static Vector3 Place() => Chance.InBall() * Chance.Pick([0, 30, 30, 9e5f]);

    /// <summary>
    /// Takes the five plain types or an array of them; for any other type there is no element type
    /// to go on with.
    /// </summary>
    private static object Value(Type type)
    {
        // Half of the numbers are ids of real views, so that many calls get past the lookup of
        // their target. This needs at least one view.
        if (type == typeof(int)) return Chance.Value < 0.5f ? Chance.Pick(Ints) : Chance.Pick(Views).ViewId;
        if (type == typeof(float)) return Chance.Pick(Floats);
        if (type == typeof(bool)) return Chance.Value < 0.5f;
        if (type == typeof(string)) return Chance.Pick(Texts);
        if (type == typeof(Vector3)) return Place();

        var element = type.GetElementType()!;
        // Arrays of text have at most 5 elements instead of 300, as a single text can be 2000
        // characters long.
        var array = Array.CreateInstance(element, Chance.Pick([0, 1, 2, 5, element == typeof(string) ? 3 : 300]));
        for (int i = 0; i < array.Length; i++) array.SetValue(Value(element), i);
        return array;
    }
}
