/*
 * Keeps a count of keys and the start of the current period in the save, and works out from the
 * clock how many keys have come due. RefilKey is the centre: the first frame, each spent key and
 * the end of each countdown lead to it. It credits finished periods, then either stops at a full
 * stock or starts the countdown. With hpTimer set it also raises the hunt point allowance on the
 * same entity, and with questTimer set it asks the menu for quests.
 */
namespace GameWorld.Progression;

/// <summary>A stock of keys that refills by the calendar, also while the game is closed; it paces hunt points and quests.</summary>
public sealed class KeyTimer_Ctrl : Component
{
    public const string FORMAT_DATE = SavedDates.Format;

    private const int PeriodsThatFillAnyStock = 10;
    private const int SecondsPerHour = 3600;

    public int Keycount;
    public Label TimerText = null!;

    /// <summary>Seconds to a key.</summary>
    public int MaxTime;
    public int Maxcount;
    public MenuController menuController = null!;

    /// <summary>The term of the countdown's sentence, with {0} where the time goes.</summary>
    public string textBeforeTime = "";
    public bool hpTimer;
    public bool questTimer;
    public string keyCount = SaveKeys.KeyCount;
    public string keyTimer = SaveKeys.KeyTimer;

    private DateTime startTime;
    private TimeSpan ts;
    private Routine? countdown;

    private bool IsFull => Keycount >= Maxcount;

    public void KeyUse()
    {
        if (Keycount <= 0)
        {
            Log.Info("No key is left to use");
            return;
        }

        if (IsFull)
        {
            // No period runs while the stock is full, so the saved start may be long past. Without
            // a new start, RefilKey would give the spent key back at once.
            DayCheck();
        }

        SaveCount(Keycount - 1);
        RefilKey();
    }

    /// <summary>Credits the keys that the elapsed time allows, and runs the countdown to the next.</summary>
    public void RefilKey()
    {
        // Only one countdown may run, and spending a key can bring control here while one is
        // going.
        StopRoutine(countdown);
        while (true)
        {
            // The save is read again on each pass, and a value outside the stock's range is pulled
            // back into it.
            Keycount = Math.Clamp(SaveDataHelper.GetInt(keyCount), 0, Maxcount);
            if (hpTimer)
            {
                // Five keys stand for an allowance of 100, so with four keys and 60 points this
                // adds one step of 20.
                Require<HuntPointsTimeReward>().CatchUpWith(Keycount);
            }

            if (IsFull)
            {
                AskForQuests();
                TimerText.Entity.SetActive(false);
                return;
            }

            Time_Load();
            ts = Clock.Now - startTime;
            if (ts.TotalSeconds < MaxTime)
            {
                countdown = StartRoutine(RoutineTimer());
                return;
            }

            AskForQuests();
            Log.Info("keyPlus");
            // The elapsed time is already held in ts, so the new start does not affect the credit
            // below. The unfinished part of a period is dropped: after 2.5 periods two keys are
            // added and the next takes a full period.
            DayCheck();
            OfflineKeyCount();
            SaveCount(Keycount);
        }
    }

    /// <summary>Starts a new period now.</summary>
    public void DayCheck()
    {
        var text = SavedDates.Write(Clock.Now);
        // Reading the text back gives startTime the same value that a later load will find.
        SavedDates.TryRead(text, out startTime);
        SaveDataHelper.SetString(keyTimer, text);
        Log.Info("TimerReset");
    }

    /// <summary>A start that is unreadable, or lies ahead because the clock was set back, becomes the present.</summary>
    public void Time_Load()
    {
        if (!SavedDates.TryRead(SaveDataHelper.GetString(keyTimer), out startTime) || startTime > Clock.Now)
        {
            DayCheck();
        }
    }

    public void OfflineKeyCount()
    {
        var periods = ts.TotalSeconds / MaxTime;
        // The limit is tested before the cast, so a very long absence cannot overflow the int;
        // SaveCount trims any excess.
        Keycount = periods >= PeriodsThatFillAnyStock ? Maxcount : Keycount + (int)periods;
    }

    public void RewardVideo_Key()
    {
        SaveCount(Maxcount);
        StopRoutine(countdown);
        TimerText.Entity.SetActive(false);
    }

    protected override void OnFirstFrame()
    {
        if (SaveDataHelper.HasKey(keyCount))
        {
            // This passes the saved count through the clamp before the elapsed time is credited.
            SaveCount(SaveDataHelper.GetInt(keyCount));
            RefilKey();
            return;
        }

        // A profile without a saved count begins with a full stock.
        SaveCount(Maxcount);
        AskForQuests();
        DayCheck();
        TimerText.Entity.SetActive(false);
    }

    private void SaveCount(int count) => SaveDataHelper.SetInt(keyCount, Keycount = Math.Clamp(count, 0, Maxcount));

    private void AskForQuests()
    {
        if (questTimer)
        {
            menuController.AddQuests();
        }
    }

    private IEnumerator<Wait> RoutineTimer()
    {
        TimerText.Entity.SetActive(true);
        do
        {
            var left = TimeSpan.FromSeconds(MaxTime) - (Clock.Now - startTime);
            // Hours appear only when a whole period lasts an hour or more.
            var hours = MaxTime < SecondsPerHour ? "" : $"{(int)left.TotalHours:D2}:";
            TimerText.Text = Localization.Format(textBeforeTime, $"{hours}{left.Minutes:D2}:{left.Seconds:D2}");
            yield return Wait.RealSeconds(1);
        }
        while ((Clock.Now - startTime).TotalSeconds < MaxTime);

        Log.Info("TimerStop");
        // The field is cleared first so that RefilKey does not stop the routine it is being called
        // from.
        countdown = null;
        RefilKey();
    }
}
