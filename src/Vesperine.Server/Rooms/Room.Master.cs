namespace Vesperine.Server;

// Who may hand the master's role to whom.
internal sealed partial class Room
{
    /// <summary>Members whose refused claim has been logged; one line each is enough to tell a fault from a flood.</summary>
    private readonly HashSet<int> _refusedClaims = [];

    /// <summary>
    /// The master may name anyone. While the room starts (closed, and no scene loaded yet) each member starts it on its own clock,
    /// so any member may then name the one that the hand-over rule picks; otherwise only the master's word counts.
    /// </summary>
    private void SetMaster(Member sender, int number)
    {
        var named = Find(number);
        string? refusal =
            named is null || named.Number == _master || sender.Number == _master ? null
            : _isOpen || _scene != "" ? "only the master names a master outside the room's start"
            : named != HandOver.Pick(_members, member => member.Properties) ? "the hand-over rule picks another player"
            : null;

        if (refusal is null && named is not null && named.Number != _master)
        {
            _formerMasters.Add(_master);
            _master = named.Number;
            Broadcast(writer.Begin(Notice.MasterChanged).Int(_master).Int(sender.Number));
            return;
        }

        if (refusal is not null && _refusedClaims.Add(sender.Number))
            log($"Refused {sender.Connection} naming player {number} master: {refusal}.");

        // The sender has taken its choice for granted, and is told the truth.
        sender.Connection.Send(writer.Begin(Notice.MasterChanged).Int(_master).Int(sender.Number));
    }
}
