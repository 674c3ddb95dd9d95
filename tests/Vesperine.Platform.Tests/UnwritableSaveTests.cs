using System.Diagnostics;
using Microsoft.Data.Sqlite;

namespace Vesperine.Platform.Tests;

public sealed class UnwritableSaveTests : ProfileTest
{
    // Big enough that storing it needs pages the file does not yet have.
    private static readonly string Skin = new('s', 20_000);

    /// <summary>
    /// Each row pairs a name that Refuse understands with the cause the game must report; both
    /// kinds of protected file count as read-only.
    /// </summary>
    public static TheoryData<string, SaveFailure> Refusals => new()
    {
        { "full", SaveFailure.DiskFull },
        { "read-only", SaveFailure.ReadOnly },
        { "protected", SaveFailure.ReadOnly },
        { "protected from the start", SaveFailure.ReadOnly },
    };

    [Theory]
    [MemberData(nameof(Refusals))]
    public void ProgressTheSaveRefusesIsToldKeptWholeAndStoredOnceItCanBe(string refusal, SaveFailure cause)
    {
        PlatformHost.Start(Profile);
        Preferences.Typed.SetInt("Soft", 100);
        // Stores the 100 before the refusal begins, as the value that must stay on disk
        // throughout.
        Preferences.Save();
        Refuse(refusal, true);
        try
        {
            // A purchase: the coins and the skin change in one frame.
            Preferences.Typed.SetInt("Soft", 40);
            Preferences.Typed.SetString("Skin", Skin);
            Frames();
            Preferences.Save();

            var problem = Preferences.Problem;
            // The conditional access makes a missing problem fail as a plain mismatch instead of a
            // null reference.
            Assert.Equal((InProfile("save.db"), cause), (problem?.File, problem?.Cause));
            Assert.Contains(problem!.Detail, Assert.Single(Errors).Message);
            Errors.Clear();
            // On a full disk the coins alone might still fit while the skin does not. Seeing (40,
            // false) here would mean that the player had paid and got nothing.
            Assert.Equal((100, false), OnDisk());

            // Retrying, and writing more, neither repeats the news nor applies half of what is owed.
            Preferences.Typed.SetInt("Kills", 3);
            Seconds(5);
            Preferences.Save();
            // Same compares references: a failed retry must keep the first problem object and not
            // raise a new one.
            Assert.Same(problem, Preferences.Problem);
            Assert.Equal((40, 3), (Preferences.Typed.GetInt("Soft"), Preferences.Typed.GetInt("Kills")));
            Assert.Equal((100, false), OnDisk());
        }
        finally
        {
            // Lifted even when an assertion fails, as a file left protected could keep the profile
            // folder from being deleted.
            Refuse(refusal, false);
        }

        // Nothing new is written, yet the game tries again by itself.
        Seconds(3);
        // The retry goes through the disk queue, so the queue is emptied first, and the frames
        // after it let the outcome show in Problem.
        DiskQueue.Drain();
        Frames();
        Assert.Null(Preferences.Problem);
        Assert.Equal((40, true), OnDisk());
        PlatformHost.Stop();

        PlatformHost.Start(Profile);
        // Read after a restart, so these come from the file, including the Kills written during
        // the refusal.
        Assert.Equal((40, Skin, 3), (Preferences.Typed.GetInt("Soft"), Preferences.Typed.GetString("Skin"), Preferences.Typed.GetInt("Kills")));
        Assert.Empty(Errors);
    }

    [Fact]
    public void QuittingWithProgressTheSaveRefusesSaysItIsLost()
    {
        PlatformHost.Start(Profile);
        Preferences.Save();
        // Never lifted: the page limit belongs to the connection and ends with it, so the next
        // start can write again.
        Refuse("full", true);
        Preferences.Typed.SetString("Skin", Skin);
        Preferences.Save();
        // Drops the report of the refused write, so that the single error below is the one made by
        // stopping.
        Errors.Clear();

        PlatformHost.Stop();

        Assert.Contains("lost", Assert.Single(Errors).Message);
        Errors.Clear();
        PlatformHost.Start(Profile);
        Assert.False(Preferences.Typed.HasKey("Skin"));
    }

    [Fact]
    public void TheAccountGetsNoValueThatTheSaveRefusedUntilTheSaveHasIt()
    {
        PlatformHost.Start(Profile);
        PlayerAccount.Authenticate((success, _) => Assert.True(success));
        CloudStore.Start();
        CloudStore.Set("Soft", StoredValue.Of(100));
        Seconds(3);
        Preferences.Save();
        var values = CloudDocument.PathIn(InProfile("account"));
        // The baseline: with nothing refused, the value gets through to the account.
        Assert.Equal(100, CloudDocument.Read(values)!.Values["Soft"].Integer);

        Refuse("read-only", true);
        CloudStore.Set("Soft", StoredValue.Of(40));
        Seconds(3);
        Preferences.Save();
        Errors.Clear();
        // The save refused the 40, so the account must still show 100, though both have had time
        // to be written.
        Assert.Equal(100, CloudDocument.Read(values)!.Values["Soft"].Integer);

        Refuse("read-only", false);
        // Two rounds, as the account may only follow once the save has the value: the first is for
        // the save, the second for the account.
        Seconds(3);
        Preferences.Save();
        Seconds(3);
        Preferences.Save();
        Assert.Equal(40, CloudDocument.Read(values)!.Values["Soft"].Integer);
    }

    [Theory]
    [InlineData("held", "is in use by another running game")]
    [InlineData("read-only", "cannot be written")]
    [InlineData("lock protected", "cannot be written")]
    [InlineData("save is a folder", "save.db is a folder")]
    [InlineData("backup is a folder", "save.backup.db is a folder")]
    public void AProfileThatCannotBeUsedIsRefusedWithItsCause(string state, string cause)
    {
        // Null in the other states, which a using declaration allows; when held, the lock is kept
        // until the test ends.
        using var held = state == "held" ? new FileStream(InProfile("profile.lock"), FileMode.Create, FileAccess.Write, FileShare.None) : null;
        if (state.EndsWith("folder", StringComparison.Ordinal))
        {
            Directory.CreateDirectory(InProfile(state.StartsWith("save", StringComparison.Ordinal) ? "save.db" : "save.backup.db"));
        }

        // "read-only" protects the whole folder, "lock protected" just the lock file; the
        // remaining states do not use this path.
        var protectedPath = state == "read-only" ? Profile : InProfile("profile.lock");
        if (state.EndsWith("protected", StringComparison.Ordinal) || state == "read-only")
        {
            // The lock file has to exist before protection is set: a protected folder takes no new
            // files, and a missing file cannot be protected.
            File.WriteAllText(InProfile("profile.lock"), "");
            Protect(protectedPath, true);
        }

        try
        {
            var message = Assert.Throws<ProfileException>(() => PlatformHost.Start(Profile)).Message;
            Assert.Contains(cause, message);
            // Another game may be blamed only when the lock is really held, not when a file or
            // folder is at fault.
            Assert.True(state == "held" || !message.Contains("another running game"), message);
        }
        finally
        {
            if (state.EndsWith("protected", StringComparison.Ordinal) || state == "read-only")
            {
                Protect(protectedPath, false);
            }
        }
    }

    // Full and read-only are what the database reports for a full disk and a write-protected file; a protected file is refused by
    // the system itself, which only root can arrange for a file that is already open.
    private void Refuse(string refusal, bool refuse)
    {
        switch (refusal)
        {
            case "full":
                // SQLite does not lower this limit below the file's present size, so 1 freezes the
                // file at the pages it has. The large number lets it grow again.
                Preferences.ExecuteOnFile(refuse ? "PRAGMA max_page_count = 1" : "PRAGMA max_page_count = 1073741823");
                break;
            case "read-only":
                // This forbids writing on the game's own connection only and leaves the file as it
                // is.
                Preferences.ExecuteOnFile($"PRAGMA query_only = {(refuse ? 1 : 0)}");
                break;
            case "protected":
                if (Environment.UserName != "root")
                {
                    Assert.Skip("Only root can protect a file that is already open for writing.");
                }

                Protect(InProfile("save.db"), refuse);
                // New writes go to the write-ahead log first, so protecting the database file
                // alone would not stop them.
                Protect(InProfile("save.db-wal"), refuse);
                break;
            default:
                // The game opens a protected file for reading, and has to open it anew once it can be written.
                if (refuse)
                {
                    // The host must be stopped first, so that its next start meets a file that is
                    // already protected. The 100 shows that it can still be read.
                    PlatformHost.Stop();
                    Protect(InProfile("save.db"), true);
                    PlatformHost.Start(Profile);
                    Assert.Equal(100, Preferences.Typed.GetInt("Soft"));
                }
                else
                {
                    Protect(InProfile("save.db"), false);
                }

                break;
        }
    }

    private static void Protect(string path, bool protect)
    {
        if (OperatingSystem.IsWindows())
        {
            Assert.Skip("Protection is set here the way Unix sets it.");
        }
        else if (Environment.UserName != "root")
        {
            // The execute bit stays because the path may be the profile folder, which could not be
            // entered without it.
            File.SetUnixFileMode(path, protect ? UnixFileMode.UserRead | UnixFileMode.UserExecute : UnixFileMode.UserRead | UnixFileMode.UserWrite
                | UnixFileMode.UserExecute);
            return;
        }

        // Permission bits do not stop root, so root sets the immutable flag instead.
        using var chattr = Process.Start("chattr", [protect ? "+i" : "-i", path]);
        chattr.WaitForExit();
        // Only a failure to protect skips the test; a failure to lift the protection is passed
        // over.
        if (chattr.ExitCode != 0 && protect)
        {
            Assert.Skip("This file system cannot protect a file.");
        }
    }

    // What another reader of the file sees: the coins, and whether the skin is there.
    private (int Soft, bool Skin) OnDisk()
    {
        // Without pooling, disposing the connection really closes the file, so no handle lingers
        // between the checks.
        using var connection = new SqliteConnection($"Data Source={InProfile("save.db")};Mode=ReadOnly;Pooling=False");
        connection.Open();
        using var command = connection.CreateCommand();
        command.CommandText = "SELECT key, value FROM preferences WHERE store = 'typed'";
        using var reader = command.ExecuteReader();
        var (soft, skin) = (0, false);
        while (reader.Read())
        {
            // Values are stored as text, hence the parsing. Without a "Soft" row the result stays
            // 0.
            soft = reader.GetString(0) == "Soft" ? int.Parse(reader.GetString(1)) : soft;
            skin |= reader.GetString(0) == "Skin";
        }

        return (soft, skin);
    }
}
