/*
 * Becomes the writer that KilledWriterTests kills, or else runs the tests.
 */
using Vesperine.Platform.Tests;

return args is [KilledWriterTests.WriterArgument, var profile]
    ? KilledWriterTests.WriteUntilKilled(profile)
    : await Xunit.Runner.InProc.SystemConsole.ConsoleRunner.Run(args);
