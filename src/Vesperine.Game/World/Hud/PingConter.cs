namespace GameWorld.World;

/// <summary>Shows the ping, and stores its highest and mean value for the menu's report on the match.</summary>
public sealed class PingConter : Component
{
    private int _shown = -1;
    private int _maxPing;
    private long _rawDataForAvg;
    private int _countMetering;

    protected override void OnEnabled() => Store();

    protected override void OnDisabled() => Store();

    protected override void OnFrame()
    {
        int ping = RoomClient.Ping;
        if (ping != _shown) Require<Label>().Text = $"{_shown = ping} ms";
        _rawDataForAvg += ping;
        _maxPing = Math.Max(_maxPing, ping);
        _countMetering++;
    }

    private void Store()
    {
        SaveDataHelper.SetIntOnLocal(SaveKeys.MaxPing, _maxPing);
        if (_countMetering > 0) SaveDataHelper.SetIntOnLocal(SaveKeys.AvgPing, (int)(_rawDataForAvg / _countMetering));
    }
}
