/*
 * Checks how a client copes with its outside services: config sheets, online time and adverts. Web
 * replies are faked by replacing Http.Transport inside the client, together with a WebAddress,
 * before the request is started. The playtest then advances the game until retries and fallbacks
 * have run, and the result is read back through Get. Expected errors are tolerated or taken from
 * the log.
 */
using System.Globalization;
using Vesperine.Harness;

namespace Vesperine.Game.Tests;

public sealed class RemoteServicesTests : IDisposable
{
    /// <summary>
    /// Static because assigning to a captured local inside a client lambda has no effect outside.
    /// The client has its own copy of both counters, so they must be read through Get.
    /// </summary>
    private static int _fallbacks;
    private static int _requests;

    private readonly Playtest _playtest = new();
    private readonly Client _client;

    public RemoteServicesTests() => _client = _playtest.AddClient();

    public void Dispose() => _playtest.Dispose();

    [Fact]
    public void SheetsGiveListsFromFollowingRowsAndReadNumbersInAnyCulture()
    {
        var (items, chance) = _client.Get(() =>
        {
            var before = CultureInfo.CurrentCulture;
            // Here the comma is the decimal sign and the point groups digits, so parsing 0.5 by
            // the current culture would give 5.
            CultureInfo.CurrentCulture = new CultureInfo("") { NumberFormat = { NumberDecimalSeparator = ",", NumberGroupSeparator = "." } };
            // Rows without an id add to the row above, and the blank line is skipped: item_id
            // becomes "a,b", "c" and "d", with the quoted comma kept.
            var rows = ConfigLoader.parseConfig("id,item_id,item_count,max_item_count,cost,price_type,change\r\n1,\"a,b\",x,,,gold,0.5\r\n,c\r\n\r\n,d\r\n");
            var record = new DailyOfferConfigData(rows.Single());
            CultureInfo.CurrentCulture = before;
            return (string.Join('|', rows[0]["item_id"]), record.Change);
        });

        Assert.Equal(("a,b|c|d", 0.5f), (items, chance));
        Assert.Equal(1, _client.TakeErrors("Cant parse field 'ItemCount' with key 'item_count' value of 'x'"));
        // Discards the remaining errors, whose number is not part of this test.
        _client.TakeErrors();
    }

    /// <summary>
    /// The cases are a refused request, a page that is not a sheet, a header without rows, a
    /// repeated column, missing columns, a row without an id, and a quote that is never closed.
    /// </summary>
    [Theory]
    [InlineData(null)]
    [InlineData("<html>moved</html>")]
    [InlineData("id,first_math_ads")]
    [InlineData("id,id\n1,2")]
    [InlineData("id\n1,2")]
    [InlineData("id,a\n,2")]
    [InlineData("id,first_math_ads,last_math_ads,force_ads_chance\n0,\"5,1,20\n")]
    public void LoadingEndsWithBuiltInAdvertSettingsWhateverTheSheetHolds(string? ads)
    {
        _playtest.Tolerate("error request");
        _playtest.Tolerate("use ofline configs");
        var requests = new List<string>();
        _client.Run(() =>
        {
            PlatformSettings.Current = PlatformSettings.Current with { WebAddress = "http://sheets" };
            Http.Transport = (uri, _) =>
            {
                // The sheet's name is the last value in the query.
                requests.Add(uri.Query.Split('=')[^1]);
                // The refusal is thrown by the call itself, whereas the next test returns a failed
                // task; the loader has to survive both.
                return Task.FromResult(requests[^1] == "Ads" ? ads ?? throw new HttpRequestException("refused") : "id");
            };
            Entity.Create("Loader").Add<ConfigLoader>();
        });

        _playtest.Until(() => _client.Get(() => ConfigLoader.configLoaded), limit: 1);

        // A bad sheet is asked for five times before the built-in row is used.
        Assert.Equal(5, requests.Count(sheet => sheet == "Ads"));
        Assert.Equal((3, -1, 50),
            _client.Get(() => ConfigLoader.AdsConfig is var row ? (row.FirstMatchAds, row.LastMatchAds, row.ForceAdsChance) : default));
    }

    [Fact]
    public void WithNoServerTheLoaderFallsBackOnceAfterItsLastTry()
    {
        _playtest.Tolerate("error request");
        _playtest.Tolerate("use ofline configs");
        _client.Run(() =>
        {
            (_fallbacks, _requests) = (0, 0);
            Log.Written += entry =>
            {
                if (entry.ToString().Contains("use ofline configs", StringComparison.Ordinal)) _fallbacks++;
            };
            PlatformSettings.Current = PlatformSettings.Current with { WebAddress = "http://sheets" };
            Http.Transport = (_, _) =>
            {
                _requests++;
                return Task.FromException<string>(new HttpRequestException("refused"));
            };
            Entity.Create("Loader").Add<ConfigLoader>();
        });

        _playtest.Wait(2);
        // The wait goes on past the last try, so a second fallback or a late request would change
        // the counts.
        Assert.Equal((true, 1, 20), (_client.Get(() => ConfigLoader.configLoaded), _client.Get(() => _fallbacks), _client.Get(() => _requests)));
    }

    /// <summary>
    /// Unreadable replies are tried three times, but a reply that states an error ends the update
    /// at once. The number is checked through the logged errors, one for each try.
    /// </summary>
    [Theory]
    [InlineData("not json", 3)]
    [InlineData("[]", 3)]
    [InlineData("""{ "utc_datetime": "noon" }""", 3)]
    [InlineData("""{ "error": "unknown zone" }""", 1)]
    public void ABadTimeReplyDoesNotBlockTheNextUpdate(string reply, int expectedRequests)
    {
        _playtest.FailsOnError = false;
        Answer(reply);
        Assert.Equal(expectedRequests, _client.TakeErrors("Error download:"));
        // If this flag stayed set after a failure, the update below could not start.
        Assert.False(_client.Get(() => TimeOnlineController.Instance.IsUpdateTime));

        Answer("""{ "utc_datetime": "2027-03-01T23:30:00.5+00:00" }""");
        // The reply is half an hour before midnight in UTC, so a shift to a zone one hour ahead
        // would give the wrong day.
        Assert.Equal(new DateTime(2027, 3, 1), _client.Get(() => TimeOnlineController.Instance.Today));
    }

    [Theory]
    [InlineData(2, "")]
    [InlineData(9, "earned daily_offer")]
    public void ARewardedAdvertPaysOnlyWhenWatchedToItsEnd(float seconds, string expected)
    {
        var calls = new List<string>();
        _client.Run(() =>
        {
            AdvertClient.CardRequested += _ => { };
            AdWrapper.Instanse.TryShowRewardedAd(AdPlacements.DailyOffer, place => calls.Add("earned " + place), _ => calls.Add("failed"));
        });
        Assert.False(_client.Get(() => AdWrapper.Instanse.IsRewardedAdReady));

        _playtest.Wait(seconds);
        _client.Run(AdvertClient.Close);

        // Closing after 2 seconds calls neither callback: leaving early earns nothing but is not
        // reported as a failure either.
        Assert.Equal(expected, string.Concat(calls));
        Assert.True(_client.Get(() => AdWrapper.Instanse.IsRewardedAdReady));
    }

    /// <summary>In a match the level, not the match's own scene, is the active one.</summary>
    [Fact]
    public void AnAdvertThatFailsToShowInAMatchIsLoadedAgainOnlyInTheMenu()
    {
        var player = _playtest.StartMatch().Clients[0];
        _playtest.Tolerate("Kelvra SDK error code");
        player.Run(() =>
        {
            // The card is taken by a rewarded advert, so the interstitial cannot show.
            AdvertClient.CardRequested += _ => { };
            AdWrapper.Instanse.TryShowRewardedAd(AdPlacements.DailyOffer, null, null);
            AdWrapper.Instanse.TryShowInterstitial(AdPlacements.LeaveBattle);
        });
        _playtest.Wait(1);
        // A whole second passes in the match without a reload; the interstitial becomes ready
        // again only after the return to the menu.
        Assert.Equal((false, false), player.Get(() => (Scenes.Active.Name == SceneNames.Game, AdWrapper.Instanse.IsReadyInterstitial)));

        player.Run(RoomClient.Disconnect);
        _playtest.Until(() => player.Get(() => Scenes.Active.Name == SceneNames.Menu));
        Assert.True(player.Get(() => AdWrapper.Instanse.IsReadyInterstitial));
    }

    /// <summary>
    /// Gives the same reply to all requests of one update, and steps ten frames so that its retries
    /// are over on return.
    /// </summary>
    private void Answer(string reply)
    {
        _client.Run(() =>
        {
            PlatformSettings.Current = PlatformSettings.Current with { WebAddress = "http://time" };
            Http.Transport = (_, _) => Task.FromResult(reply);
            TimeOnlineController.Instance.TryUpdateTime();
        });
        _playtest.Step(10);
    }
}
