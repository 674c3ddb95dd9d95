using Vesperine.Online.Tests;
using Xunit.Runner.InProc.SystemConsole;

// The tests over real sockets start this same program again as their players.
return args is [Peer.Command, var address, var role] ? Peer.Play(address, role == Peer.Host) : await ConsoleRunner.Run(args);
