/*
 * Lets the player keep either the progress on this device or that in the cloud. TryOpenConflict
 * fills both columns and waits until cloudSaveView is hidden. ChangeFromSet picks a side and shows
 * the confirmation, BackToChangeProgress returns to the choice, and OnSetProgress applies it and
 * hides the view, which ends the wait. currFromProgressId carries the choice between these steps,
 * so ChangeFromSet must come before OnSetProgress.
 */
namespace GameWorld.Menu;

public sealed partial class MenuController
{
    private const int DeviceSide = 0;
    private const int CloudSide = 1;

    public CanvasGroup cloudSaveCanvas = null!;
    public Entity cloudSaveView = null!;

    /// <summary>The device's column, then the cloud's.</summary>
    public List<ProgressColumn> cloudSaveButtons = [];

    public Entity cloudSaveOptionButton = null!;
    public Entity cloudSaveAtentionText = null!;
    public Entity cloudSaveTitleText = null!;
    public CanvasGroup cloudSaveBtuttonsParent = null!;

    private int currFromProgressId;

    /// <summary>Shows the progress on this device beside that in the cloud, and waits for the player to keep one.</summary>
    public IEnumerator<Wait> TryOpenConflict()
    {
        cloudSaveCanvas.Entity.SetActive(true);
        cloudSaveCanvas.Alpha = 1f;
        // An earlier choice ends at the confirmation with one column hidden, so the view is reset
        // before it is shown again.
        BackToChangeProgress();
        cloudSaveButtons[DeviceSide].Show(key => SaveDataHelper.GetIntOnLocal(key), charactersSettings.Count);
        cloudSaveButtons[CloudSide].Show(GetCloudValues, charactersSettings.Count);
        cloudSaveView.SetActive(true);
        yield return Wait.For(WithoutWaitingNote(() => !cloudSaveView.ActiveSelf));
    }

    public int GetCloudValues(string keyId) => SaveDataHelper.GetIntOnServer(keyId);

    public void ChangeFromSet(int id)
    {
        currFromProgressId = id;
        cloudSaveOptionButton.SetActive(true);
        // Stops taps on the columns while the confirmation is open, so the side can be changed
        // only by going back.
        cloudSaveBtuttonsParent.BlocksPointer = false;
        // Hides the side that was not picked: id 0 leaves the device's column and id 1 the
        // cloud's.
        cloudSaveButtons[id == DeviceSide ? CloudSide : DeviceSide].body.SetActive(false);
        cloudSaveTitleText.SetActive(id == DeviceSide);
        cloudSaveAtentionText.SetActive(id == CloudSide);
    }

    public void BackToChangeProgress()
    {
        cloudSaveButtons.ForEach(column => column.body.SetActive(true));
        cloudSaveTitleText.SetActive(true);
        cloudSaveOptionButton.SetActive(false);
        cloudSaveAtentionText.SetActive(false);
        cloudSaveBtuttonsParent.BlocksPointer = true;
    }

    public void OnSetProgress()
    {
        Preferences.Plain.SetInt(SaveKeys.LocalProgress, currFromProgressId == DeviceSide ? 1 : 0);
        if (currFromProgressId == DeviceSide)
        {
            GameServiceController.Instance.ConflictResolutionOnLocal();
        }
        else
        {
            GameServiceController.Instance.ConflictResolutionOnServer();
            // Must follow the restore above, as it reads the new save. Keeping the device's side
            // needs no such step, because what the menu has read still holds.
            AdoptRestoredProgress();
        }

        cloudSaveView.SetActive(false);
        cloudSaveCanvas.Alpha = 0f;
        cloudSaveCanvas.Entity.SetActive(false);
    }

    // Whatever was read from the replaced save must be read again, or it would later be written over the restored one.
    private void AdoptRestoredProgress()
    {
        QuorvoPartyController.Instance?.ReloadSelf();
        RestoreIdentity();
        PreStartSettings();
        questTimer.RefilKey();
        // The steps below renew what a running menu has already loaded and shown, so a menu that
        // has not started skips them.
        if (!HasStarted)
            return;

        RoomClient.Disconnect();
        UpdateAllChar();
        StartSettings();
        RestoreNickname();
        RestoreBalances();
        ShowSavedCharacter();
        CheckNewPerks();
    }
}
