/*
 * Fetches the date from the web and keeps the last good answer in _dateTime. TryUpdateTime starts
 * the Request routine, which polls an HTTP call frame by frame, has ReadReply turn the body into a
 * local time, and then raises OnTimeUpdate. _isRequesting lets one request run at a time. The
 * stored time does not tick on between replies, so Today changes only when a later request
 * succeeds.
 */
using System.Globalization;
using System.Text.Json;
using Vesperine.Protocol;

namespace GameWorld.Services;

/// <summary>The date as the time service reports it, asked for at start-up and on entering each match.</summary>
public sealed class TimeOnlineController : Component
{
    private const string ErrorPrefix = "TimeOnlineController: Error download:";
    private const float TimeoutSeconds = 3;
    private const int CountAttempt = 3;

    private static TimeOnlineController? _instance;

    /// <summary>
    /// Set by the first good reply and not cleared by later failures; until then Today is the date
    /// of DateTime.MinValue.
    /// </summary>
    private bool _isUpdate;
    private bool _isRequesting;
    private DateTime _dateTime = DateTime.MinValue;

    public event Action? OnTimeUpdate;

    public static TimeOnlineController Instance => _instance.IsAlive() ? _instance : ServiceHost.Create<TimeOnlineController>();

    public bool IsUpdateTime => _isUpdate;

    public DateTime Today => _dateTime.Date;

    public void TryUpdateTime()
    {
        if (!_isRequesting)
        {
            _isRequesting = true;
            StartRoutine(Request());
        }
    }

    protected override void OnCreated()
    {
        if (_instance.IsAlive())
        {
            Destroy();
            return;
        }

        _instance = this;
        Entity.SurviveLoads();
        TryUpdateTime();
    }

    protected override void OnEnabled()
    {
        // A duplicate turned away in OnCreated fails this test, so it does not ask for the time on
        // scene changes.
        if (_instance == this)
        {
            Scenes.ActiveChanged += OnActiveSceneChanged;
        }
    }

    protected override void OnDisabled() => Scenes.ActiveChanged -= OnActiveSceneChanged;

    /// <summary>Gives what is wrong with the reply, or null; <paramref name="refused"/> means that asking again is pointless.</summary>
    private static string? ReadReply(string body, out DateTime time, out bool refused)
    {
        time = default;
        refused = false;
        try
        {
            using var reply = JsonDocument.Parse(body);
            if (reply.RootElement.TryGetProperty("error", out var error))
            {
                refused = true;
                return error.ToString();
            }

            var text = reply.RootElement.GetProperty(WebPages.TimeField).GetString() ?? "";
            // A text without an offset is read as UTC. In a UTC+3 calendar zone, 22:30 becomes
            // 01:30 of the next day, which moves Today on by one.
            var moment = DateTimeOffset.Parse(text, CultureInfo.InvariantCulture, DateTimeStyles.AssumeUniversal);
            time = TimeZoneInfo.ConvertTime(moment, Clock.Calendar.LocalTimeZone).DateTime;
            return null;
        }
        catch (Exception exception) when (exception is JsonException or InvalidOperationException or KeyNotFoundException or FormatException)
        {
            return exception.Message;
        }
    }

    private IEnumerator<Wait> Request()
    {
        var refused = false;
        // A transport error or an unreadable reply leaves refused false and uses up one of the
        // three attempts; a reply with an "error" property ends the loop at once.
        for (var attempt = 0; attempt < CountAttempt && !refused; attempt++)
        {
            var request = Http.Get(PlatformSettings.Current.WebAddress.TrimEnd('/') + WebPages.TimePath, TimeoutSeconds);
            do
            {
                yield return Wait.Frame;
            }
            while (!request.IsDone);

            DateTime time = default;
            // ReadReply runs only when the transport reported no error, so time needs its default
            // beforehand.
            if ((request.Error ?? ReadReply(request.Text, out time, out refused)) is { } error)
            {
                Log.Error(ErrorPrefix + error);
                continue;
            }

            _dateTime = time;
            _isUpdate = true;
            // Cleared before the event, so that a handler may call TryUpdateTime again.
            _isRequesting = false;
            OnTimeUpdate?.Invoke();
            yield break;
        }

        _isRequesting = false;
    }

    private void OnActiveSceneChanged(Scene previous, Scene next)
    {
        if (next.Name == SceneNames.Game)
        {
            TryUpdateTime();
        }
    }
}
