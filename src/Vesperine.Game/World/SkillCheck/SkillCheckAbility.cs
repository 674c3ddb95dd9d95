/*
 * Runs from PassiveAct, which drops a lost cage, looks for the nearest one and, for the local
 * player only, offers it and reads input. The activate button starts TryShowSkillCheck, which sets
 * _isActive; from then on short taps go to CheckOpenCage. Enough hits send TryCageOpen to all
 * clients, while a miss, movement or another action ends the attempt through BreakOff. CurCageCode
 * ties the steps together, and an empty code means there is no cage to work on.
 */
namespace GameWorld.Characters;

/// <summary>A hunter's way of freeing a team-mate: it finds the nearest cage, judges the taps and sends the opening.</summary>
public sealed class SkillCheckAbility : Ability<Character>, IPassiveAbility
{
    public const string ActivateButton = "SkillCheckActivate";

    private const float LongestTap = 0.25f;

    public float SkillCheckDistance = 10f;

    /// <summary>The hits in a row that open a cage.</summary>
    public int CountSkillCheak = 5;

    private bool _isActive;
    /// <summary>
    /// Remembers the last value sent through OnCageNearby, so that losing the cage is reported
    /// once.
    /// </summary>
    private bool _isOffered;
    private int _curCountSkillCheck;
    private float _timePress;

    public event Action<bool>? OnCageNearby;

    /// <summary>The code of the cage on offer; empty when there is none.</summary>
    public string CurCageCode { get; private set; } = "";

    public bool CanPlayerAct => Bar.ButtonCageOpen.Entity.ActiveSelf;

    public bool IsPlayerActing => Bar.ObjectSkillCheck.ActiveSelf;

    public bool isMe => Game.myPlayer == Player;

    private GameController Game => field ??= GameController.Instance;

    /// <summary>
    /// The bar belongs to the screen and not to one hunter, which is why callers that change it
    /// check isMe first or run only for the local player.
    /// </summary>
    private SkillCheckUI Bar => field ??= Scenes.Find<SkillCheckUI>(includeInactive: true)!;

    private PlayerController Player => Unit.PlayerController!;

    public void PassiveAct()
    {
        // The order matters: a check stopped here clears _isActive, so the search for a cage can
        // run again in the same pass.
        if (isMe && _isActive) TryStopSkillCheck();
        if (isMe && !_isActive) TryHideButton();
        if (!_isActive && !Player.inCage) TryShowSkillCheckButton();
        if (!isMe) return;

        // However the cage was lost, a saw must hear of it, or it could be spent on nothing.
        if (_isOffered && CurCageCode == "") Offer(false);
        ReadInput();
    }

    public void SkillCheckActivate() => StartRoutine(TryShowSkillCheck());

    public void CageOpen(string cageCode)
    {
        FinishAnimSkillCheck();
        Game.View.Call(RemoteCalls.TryCageOpen, CallTarget.All, cageCode, Player.View.ViewId);
    }

    public void TryCurCageOpen()
    {
        // The code must be sent before CancelSkillCheck empties it.
        CageOpen(CurCageCode);
        CancelSkillCheck();
    }

    /// <summary>
    /// Clears the attempt but leaves the unlocking pose alone; BreakOff ends both.
    /// </summary>
    public void CancelSkillCheck()
    {
        if (isMe) Bar.ResetSkillCheckVisual();
        _isActive = false;
        _curCountSkillCheck = 0;
        CurCageCode = "";
    }

    public void TryCancelSkillCheck()
    {
        if (isMe) BreakOff();
    }

    /// <summary>Offers a caged player its own cage, if it holds a saw.</summary>
    public void TryShowButtonForMe()
    {
        // PassiveAct does not search for cages while the player is caged, so the code is taken
        // from the player here.
        if (!isMe || !Player.inCage || Unit.GetAbility<NeutralItemInventoryAbility>()?.Item is not SawNeutralItem) return;
        CurCageCode = Player.cageCodeForMyPlayer;
        Offer(true);
    }

    public void StartAnimSkillCheck() => SetUnlocking(true);

    public void FinishAnimSkillCheck() => SetUnlocking(false);

    protected override void OnActivated()
    {
        base.OnActivated();
        var input = Unit.RequireAbility<InputBase>();
        input.OnMoveDirection += StopSkillCheckMove;
        input.OnAttack += OnStopSkillCheckAttack;
        input.OnAbility += OnStopSkillCheck;
        input.OnCrouch += OnStopSkillCheck;
    }

    protected override void OnDeactivated()
    {
        base.OnDeactivated();
        // Activation demands the input ability, but here it may already be gone, and then there is
        // nothing to unsubscribe from.
        if (Unit.GetAbility<InputBase>() is not { } input) return;
        input.OnMoveDirection -= StopSkillCheckMove;
        input.OnAttack -= OnStopSkillCheckAttack;
        input.OnAbility -= OnStopSkillCheck;
        input.OnCrouch -= OnStopSkillCheck;
    }

    private void SetUnlocking(bool unlocking)
    {
        Player.anim.SetBool(AnimatorParameters.UnlockCage, unlocking);
        // The weapon is hidden for as long as the unlocking pose lasts.
        Player.MainWeapon.body?.SetActive(!unlocking);
        foreach (var model in Player.MainWeapon.otherModels) model.OrNull()?.SetActive(!unlocking);
    }

    private void Offer(bool offered)
    {
        _isOffered = offered;
        OnCageNearby?.Invoke(offered);
    }

    private void BreakOff()
    {
        CancelSkillCheck();
        FinishAnimSkillCheck();
    }

    private void TryStopSkillCheck()
    {
        // A player caged during an attempt may go on only if the code is that of its own cage. If
        // the cage itself no longer exists, the next branch ends the pose too.
        if (CurCageCode == "" || (Player.inCage && Player.cageCodeForMyPlayer != CurCageCode)) CancelSkillCheck();
        else if (Game.FindCage(CurCageCode) is null) BreakOff();
    }

    private void TryHideButton()
    {
        if (CurCageCode == "") return;
        // Exactly SkillCheckDistance still keeps the offer, though a new one needs a smaller
        // distance.
        if (Game.FindCage(CurCageCode) is { } cage && DistanceTo(cage) <= SkillCheckDistance) return;
        CancelSkillCheck();
        Offer(false);
    }

    private void TryShowSkillCheckButton()
    {
        // Starts from the full range on each pass, so the choice moves as the player walks: with
        // cages at 8 and 4 metres, 8 is taken first and 4 replaces it.
        float nearest = SkillCheckDistance;
        foreach (var cage in Game.cages)
        {
            float distance = DistanceTo(cage);
            if (distance < nearest) (nearest, CurCageCode) = (distance, cage.cageCode);
        }

        if (CurCageCode == "" || !isMe) return;
        // Repeats on each pass while a cage is on offer, so listeners must accept true several
        // times in a row.
        Offer(true);
        Bar.TryShowButton();
    }

    private float DistanceTo(CageController cage) => Vector3.Distance(cage.Entity.Position, Player.Entity.Position);

    private void ReadInput()
    {
        // Grows all the time and is zeroed by a press, so at release it holds the length of the
        // tap; one held for 0.3 seconds is not judged.
        _timePress += Clock.Delta;
        if (UniversalInputManager.GetButtonUp(ActivateButton)) SkillCheckActivate();
        else if (!_isActive) return;
        else if (Input.WasPressed(Key.MouseLeft)) _timePress = 0f;
        else if (Input.WasReleased(Key.MouseLeft) && _timePress < LongestTap) CheckOpenCage();
    }

    private IEnumerator<Wait> TryShowSkillCheck()
    {
        if (_isActive || CurCageCode == "" || Player.inCage) yield break;
        // Leaves the crouch while _isActive is still false, so an OnCrouch raised by it cannot
        // break off the attempt being started.
        if (Unit.RequireAbility<MoveAbility>().IsInCrouch) Unit.RequireAbility<InputBase>().Crouch();
        yield return Wait.Frame;
        // Checked again because the cage may be lost, or the player caged, during the frame of
        // waiting.
        if (CurCageCode == "" || Player.inCage) yield break;

        Bar.ShowSkillCheck();
        StartAnimSkillCheck();
        _isActive = true;
    }

    private void CheckOpenCage()
    {
        bool hit = Bar.CheckIntersections();
        Bar.ShowVerdict(hit);
        if (hit)
        {
            Bar.RiseDifficulty(++_curCountSkillCheck);
            // The count has just been raised, so by default the fifth hit passes; TryCurCageOpen
            // then sets it back to zero.
            if (_curCountSkillCheck != CountSkillCheak) return;
            TryCurCageOpen();
            Unit.GetAbility<AddExpAbility>()?.BreakCage();
        }
        else if (Game.tutorial)
        {
            // In the tutorial a miss costs only the streak, and the check stays open.
            _curCountSkillCheck = 0;
            Bar.ResetForTutor();
        }
        else
        {
            BreakOff();
        }
    }

    private void StopSkillCheckMove(Vector3 direction)
    {
        // Small inputs, up to a length of 0.1, do not count as movement.
        if (direction.Length() > 0.1f) OnStopSkillCheck();
    }

    private void OnStopSkillCheckAttack(bool held)
    {
        if (held) OnStopSkillCheck();
    }

    private void OnStopSkillCheck()
    {
        // Once the player is caged its own actions no longer end the check; TryStopSkillCheck
        // decides by the cage code instead.
        if (_isActive && !Player.inCage) BreakOff();
    }
}
