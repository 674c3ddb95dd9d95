/*
 * Checks that a process killed at a random moment leaves a profile made of whole frames. The test
 * starts its own assembly again with WriterArgument and the folder, which Program passes to
 * WriteUntilKilled. That prints a frame's number only after Save has returned, so a printed number
 * is a promise the test can hold it to. Once the writer is dead, the test opens the same profile
 * itself, and the next round goes on from there.
 */
using System.Diagnostics;

namespace Vesperine.Platform.Tests;

public sealed class KilledWriterTests : ProfileTest
{
    public const string WriterArgument = "--write-until-killed";

    private const int Keys = 30;
    private const int Kills = 20;

    /// <summary>Each frame raises every key to the same new number, and now and then announces one as safely stored.</summary>
    public static int WriteUntilKilled(string profile)
    {
        PlatformHost.Start(profile);
        for (var (frame, start) = (1, Preferences.Plain.GetInt("frame")); frame < 1_000_000; frame++)
        {
            Preferences.Plain.SetInt("frame", start + frame);
            for (var key = 0; key < Keys; key++)
            {
                Preferences.Typed.SetString($"key{key}", Payload(start + frame));
            }

            GameLoop.Step();
            // True for frames 1, 21, 41 and so on; the first frame prints, so the test's ReadLine
            // gets its number early.
            if (frame % 20 == 1)
            {
                Preferences.Save();
                Console.WriteLine(start + frame);
            }
        }

        return 1;
    }

    [Fact]
    public void AKilledWriterLeavesWholeFramesAndEverythingItHadSaved()
    {
        for (var kill = 0; kill < Kills; kill++)
        {
            var arguments = new[] { typeof(KilledWriterTests).Assembly.Location, WriterArgument, Profile };
            var host = Environment.GetEnvironmentVariable("DOTNET_HOST_PATH") ?? "dotnet";
            using var writer = Process.Start(new ProcessStartInfo(host, arguments) { RedirectStandardOutput = true })!;
            var saved = int.Parse(writer.StandardOutput.ReadLine()!);
            Thread.Sleep(Chance.Range(0, 60));
            writer.Kill();
            writer.WaitForExit();

            PlatformHost.Start(Profile);
            var frame = Preferences.Plain.GetInt("frame");
            // Frames after the announced one may have been stored too, so the number may be higher
            // but never lower.
            Assert.True(frame >= saved);
            Assert.Equal(Enumerable.Repeat(Payload(frame), Keys), Preferences.Typed.Values.Values.Select(value => value.Text));
            Assert.Empty(Directory.GetFiles(Profile, "*damaged*"));
            PlatformHost.Stop();
        }
    }

    private static string Payload(int frame) => $"{frame}".PadRight(500, '.');
}
