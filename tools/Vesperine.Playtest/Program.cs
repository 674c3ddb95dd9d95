/*
 * Gathers the commands under one root and returns the exit code of the one invoked, which soak
 * reads when it launches this assembly again for a match series.
 */
using System.CommandLine;
using Vesperine.Tools;

var commands = new RootCommand("Plays Vesperine Hunt without a player, and measures it.")
{
    MatchCommand.Create(),
    NewcomerCommand.Create(),
    JoinCommand.Create(),
    SoakCommand.Create(),
    MemoryCommand.Create(),
    TourCommand.Create(),
    DrawingCommand.Create(),
    LoadCommand.Create(),
    AttackCommand.Create(),
    BareRelay.Create(),
    ObserverProcess.Create(),
};
return commands.Parse(args).Invoke();
