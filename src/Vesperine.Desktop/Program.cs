using Vesperine.Desktop;

return CommandLine.Run(args, GameSession.Play);
