/*
 * Checks what the menu tells the player when progress cannot be written, and when a save was lost
 * before the start. The first test drives a real menu through a refused write, a later successful
 * one and a restart, reading the notice window after each disk step. The theory calls only the
 * text builder, with no menu launched.
 */
namespace Vesperine.Game.Tests;

public sealed class SaveProblemTests : MenuTest
{
    [Fact]
    public void APurchaseTheSaveRefusesIsToldAtOnceWithItsCauseAndAgainOnceItIsStored()
    {
        Playtest.Tolerate("does not take the progress");
        Launch(() => SaveDataHelper.SetInt(SaveKeys.Soft, 1300));
        var save = Path.Combine(Player.Profile, "save.db");
        Assert.Equal((false, ""), Notice());

        Press("TitleHunters", "Character 2", "TitleSkins", "Skin 4", "TitleAllSkins", "Skin 4");
        // SQLite rejects writes on a connection in query_only mode, so the purchase succeeds in
        // the game while its write fails.
        Player.Run(() => Preferences.ExecuteOnFile("PRAGMA query_only = 1"));
        Player.Run(() => Menu.OnBuyItem(hard: false));
        // Frames here take no real time, so the test waits for the disk instead of the clock.
        Playtest.Step();
        Player.Run(() => DiskQueue.Drain());
        Playtest.Step(2);
        Assert.Equal((true, $"Your progress cannot be stored in {save}: the file or its folder is write-protected. The game keeps it and "
            + "stores it as soon as the file can be written again; if you quit before then, it is lost."), Notice());
        // 1300 less the price of 1200: the purchase stands although the file refused it.
        Assert.Equal(100, Saved(SaveKeys.Soft));

        Press("TitleOk");
        Assert.False(Notice().Shown);
        Player.Run(() => Preferences.ExecuteOnFile("PRAGMA query_only = 0"));
        Playtest.Wait(2.5f);
        Player.Run(() => DiskQueue.Drain());
        Playtest.Step(2);
        Assert.Equal((true, $"Your progress has been stored in {save}. Nothing was lost."), Notice());

        // Only a restart shows that the purchase reached the disk and not just memory.
        Restart();
        Assert.Equal((100, 1), (Saved(SaveKeys.Soft), Saved(SaveKeys.WeaponSkin(2))));
    }

    [Theory]
    [InlineData(ProfileProblem.SaveLost, "Your save and its backup could not be read, so the game starts afresh. The damaged files are kept as a, b.")]
    [InlineData(ProfileProblem.SaveLostWithoutBackup, "Your save could not be read and there was no backup of it, so the game starts afresh. "
        + "The damaged file is kept as a.")]
    [InlineData(ProfileProblem.BackupLost, "Your save was missing and its backup could not be read, so the game starts afresh. "
        + "The damaged backup is kept as a.")]
    public void ALostSaveIsToldByWhatWasSetAside(ProfileProblem problem, string told)
    {
        string[] kept = problem == ProfileProblem.SaveLost ? ["a", "b"] : ["a"];
        Assert.Equal(told, Playtest.AddClient().Get(() => ProfileNoticeWindow.Describe([new ProfileNotice(problem, "save.db", [], kept)])));
    }

    /// <summary>
    /// Single() demands exactly one notice window, which exists even while hidden; before any
    /// problem it reads (false, "").
    /// </summary>
    private (bool Shown, string Text) Notice() => Player.Get(() =>
        Scenes.FindAll<SaveProblemWindow>().Select(notice => (notice.window.Entity.ActiveInHierarchy, notice.window.DescText.Text)).Single());
}
