/*
 * Closes the match on this client, whichever way it ends. MatchResult freezes play and leads to
 * the result screen, while Leave fades out and disconnects, and OnDisconnected then records the
 * match and loads the menu. ShowResultCanvas, OnDisconnected and OnConnectionLost can each reach
 * PayOut, whose stored rewards keep the match from being paid twice. IsOver joins getGameResult
 * and _leaving, and also ends the opening fade in LoadingCanvases.
 */
namespace GameWorld.Match;

public sealed partial class GameController
{
    public ResultScreen resultScreen = null!;

    private MatchRewards? _rewards;
    private bool _leaving;

    /// <summary>The result is in, or the player is on the way out.</summary>
    public bool IsOver => getGameResult || _leaving;

    /// <summary>Ends the match on this client; only the first call counts.</summary>
    public void MatchResult(bool win)
    {
        if (getGameResult) return;
        gameResultWin = win;
        getGameResult = true;
        Freeze(myPlayer);
        if (win) botList.ForEach(Freeze);
        SaveDataHelper.AddInt(SaveKeys.BattleCount, 1);
        StartRoutine(ShowResultCanvas());
    }

    /// <summary>Fades the display out and the loading screen in, then disconnects, which leads back to the menu.</summary>
    public IEnumerator<Wait> Leave()
    {
        if (_leaving) yield break;
        _leaving = true;
        // A rate of 2 takes full canvases to zero in half a second.
        yield return Wait.For(FadeCanvasesOut(2f));
        loadingCanvas.Entity.SetActive(true);
        loading.Entity.SetActive(true);
        loading.Alpha = 1f;
        yield return Wait.For(loadingCanvas.Require<CanvasGroup>().FadeTo(1f, 1f));
        // A live connection reaches OnDisconnected through the disconnect itself; without one no
        // such callback would come, so it is called directly and the menu still loads.
        if (RoomClient.IsConnected) RoomClient.Disconnect();
        else OnDisconnected();
    }

    protected override void OnDisconnected()
    {
        if (getGameResult)
        {
            PayOut();
        }
        else
        {
            // Without a result nothing is paid: the match is reset and reported as left.
            LevelCharacterController.Instance.ResetMatch();
            ReportFinish("leave");
        }
        SaveDataHelper.SetStringOnLocal(SaveKeys.LastRoom, currRoomName);
        SaveDataHelper.SetBoolOnLocal(SaveKeys.LevelFinish, true);
        ZimbalAdapter.Instance.StepLoading("Game: Game Complete");
        MenuController.IsWinLastMatch = gameResultWin;
        Scenes.Load(SceneNames.Menu);
    }

    protected override void OnConnectFailed(string cause)
    {
        LevelCharacterController.Instance.ResetMatch();
        Log.Error("OnFailedToConnectToQuorvo");
        DisconnectErrorWindow.Instance?.Show(cause);
        ReportFinish("disconnect");
    }

    protected override void OnConnectionLost(string cause)
    {
        DisconnectErrorWindow.Instance?.Show(cause);
        // Payment comes before the reset, because PayOut calls FinishMatch on the same controller.
        if (getGameResult) PayOut();
        LevelCharacterController.Instance.ResetMatch();
    }

    protected override void OnJoinedRoom() => ZimbalAdapter.Instance.UpdateProfileBattlesCount();

    /// <summary>
    /// The controller itself is the key for each deactivator, the same key that ForceStart passes
    /// to RemoveDeactivator. A missing or dead body is skipped.
    /// </summary>
    private void Freeze(PlayerController body)
    {
        if (!body.IsAlive()) return;
        body.character.GetAbility<MoveAbility>()?.AddDeactivator(this);
        body.character.GetAbility<AttackAbility>()?.AddDeactivator(this);
        body.character.GetAbility<RotateAbility>()?.AddDeactivator(this);
    }

    private IEnumerator<Wait> ShowResultCanvas()
    {
        // The blow that ended the match may still earn experience in this frame.
        yield return Wait.EndOfFrame;
        var rewards = PayOut();
        // Checked only after paying: a player who left during this frame keeps the rewards, and
        // Leave runs its own fade without the result screen competing.
        if (_leaving) yield break;

        resultScreen.Entity.SetActive(true);
        yield return Wait.For(FadeCanvasesOut(1f));
        loadingCanvas.Entity.SetActive(true);
        yield return Wait.For(loadingCanvas.Require<CanvasGroup>().FadeTo(1f, 1f));
        yield return Wait.For(resultScreen.CountUp(rewards));
    }

    /// <summary>Stores everything the match earned, once and before any of it is shown, so that leaving early loses nothing.</summary>
    private MatchRewards PayOut()
    {
        // A second run would advance the quests and double the counters again.
        if (_rewards is not null) return _rewards;
        bool monster = myPlayer.monster;
        // Quests advance before the doubling below, while the counters still hold their plain
        // values.
        for (int slot = 0; slot < currQuests.Length; slot++)
        {
            currQuests[slot].Advance(slot, CurrentCharacterId, monster, gameResultWin);
            if (monster && currQuests[slot].IsMonsterQuest) countForKill = GameQuests.KillsPerMatch;
        }

        // Offerings are not doubled. A hunter with 1 cage and 2 totems goes on with 2 and 4; a
        // monster with 2 cages and 1 kill goes on with 4 and 2.
        countForCage *= 2;
        if (monster) countForKill *= 2;
        else countForTotem *= 2;
        // The argument order follows the result rows in MatchTerms: cages, offerings, kills for
        // the monster, and totems, offerings, cages for a hunter.
        _rewards = monster
            ? MatchRewards.Grant(gameResultWin, monster, countForCage, countForOffering, countForKill)
            : MatchRewards.Grant(gameResultWin, monster, countForTotem, countForOffering, countForCage);

        ReportFinish("normal", _rewards.HuntPoints + _rewards.Bonus);
        LevelCharacterController.Instance.FinishMatch(gameResultWin);
        // Saved last, so that the quests, the grant and the finished match are already in place.
        SaveDataHelper.ForcedLocalSave();
        return _rewards;
    }

    private void ReportFinish(string reason, int huntPoints = 0)
    {
        // A hunter has no kill counter here, so a win is reported as 1 and a loss as 0.
        int kills = LocalPlayerIsMonster ? countForKill : gameResultWin ? 1 : 0;
        // Totems lost are those placed at the start minus those standing, so 5 placed and 2
        // standing give 3. EnableTotem can lift the standing count above the placed one, which the
        // lower bound of 0 absorbs.
        ZimbalAdapter.Instance.BattleFinishAction(currRoomName, countOfDamage, incomeDamage, (int)(Clock.Time - _loadedAt), reason, kills,
            LevelIds.SceneOf(levelId).ToLowerInvariant(), gameResultWin ? "win" : "lose", huntPoints, "kills", 0, Team, countForCage,
            countOfAbility, countOfBarrels, Math.Max(0, _placedTotems - countOfTotems), countForTotem, countOfChat, countForOffering);
    }

    private void SetCanvasesTouchable(bool touchable)
    {
        foreach (var canvas in canvases) canvas.BlocksPointer = touchable;
    }

    private IEnumerator<Wait> FadeCanvasesOut(float rate)
    {
        // Input goes off first, so nothing can be pressed while the canvases fade.
        SetCanvasesTouchable(false);
        canvasController.menuLayer.SetActive(false);
        canvasController.waitingStartPlayersText.Entity.SetActive(false);
        // The first canvas decides when the fade ends, so the array must not be empty.
        while (canvases[0].Alpha > 0f)
        {
            foreach (var canvas in canvases) canvas.MoveAlpha(0f, rate * Clock.Delta);
            yield return Wait.Frame;
        }
    }
}
