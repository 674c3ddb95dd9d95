/*
 * Passes the arguments and GameRun.Play to CommandLine.Run, whose result becomes the exit code.
 */
using Vesperine.Desktop;

return CommandLine.Run(args, GameRun.Play);
