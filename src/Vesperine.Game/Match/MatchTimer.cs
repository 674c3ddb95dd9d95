namespace GameWorld.Match;

/// <summary>The match clock. When it runs out the monster sees the hunters through walls and its blows become deadly.</summary>
public sealed class MatchTimer : Component
{
    private const float DeadlyDamage = 10000f;

    public int matchMaxSeconds = 300;
    public Label text = null!;
    public Color timeOutColor;

    /// <summary>Effects of the display that are switched on at the time-out: one that stays, and one flash.</summary>
    public Entity? timeOutEffect;
    public Entity? onTimeOutEffect;

    private GameController _game = null!;
    private Routine? _countdown;

    public bool IsTimedOut { get; private set; }

    public void StartTimer()
    {
        StopRoutine(_countdown);
        if (_game.tutorial) Entity.SetActive(false);
        else _countdown = StartRoutine(Timer(matchMaxSeconds));
    }

    public void ActivateMonsterWallSeePerk()
    {
        IsTimedOut = true;
        foreach (var hunter in _game.hunterPlayers.FindAll(hunter => hunter.IsAlive()))
        {
            hunter.View.Call(RemoteCalls.ViewThroughtWall, CallTarget.All, float.PositiveInfinity, false);
            // On the monster's own client the hunter is outlined at once, beside the mark that every client receives.
            if (_game.LocalPlayerIsMonster) hunter.GetInChildren<EffectController>(true)?.ViewThroughtWall(float.PositiveInfinity, true);
        }
    }

    protected override void OnCreated()
    {
        _game = GameController.Instance;
        Show(matchMaxSeconds);
    }

    protected override void OnEnabled() => _game.onGameStart += StartTimer;

    protected override void OnDisabled() => _game.onGameStart -= StartTimer;

    private void Show(int seconds) => text.Text = $"{seconds / 60 % 60:D2}:{seconds % 60:D2}";

    private IEnumerator<Wait> Timer(int seconds)
    {
        // Each tick is aimed at its own moment, so that slow frames do not add up and clients stay together.
        float end = Clock.Time + seconds;
        for (int remaining = seconds - 1; remaining >= 0; remaining--)
        {
            Show(remaining);
            yield return Wait.Seconds(end - remaining - Clock.Time);
        }
        if (_game.getGameResult) yield break;

        text.Text = Localization.Translate(MatchTerms.TimeOut);
        Get<Image>()?.Color = timeOutColor;
        timeOutEffect?.SetActive(true);
        onTimeOutEffect?.SetActive(true);
        ActivateMonsterWallSeePerk();
        if (_game.monsterPlayer.OrNull()?.character.GetAbility<AttackAbility>() is { } attack)
            attack.minDamage = attack.maxDamage = DeadlyDamage;
    }
}
