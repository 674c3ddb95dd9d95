/*
 * Fetches four sheets side by side, parses them into records and keeps the typed results in static
 * properties. Each sheet has its own loaded flag, so a retry asks only for those still missing. A
 * failed request or an unusable text leads back to loadConfigs, which starts another round until
 * the limit is reached and then falls back. configLoaded turns true in both endings, so it says
 * that loading is over, not that every sheet arrived. The results outlive the component, and Reset
 * clears them when the game loop resets.
 */
using Vesperine.Protocol;
using CsvRecord = System.Collections.Generic.Dictionary<string, System.Collections.Generic.List<string?>>;

namespace GameWorld.Services;

/// <summary>Downloads the four configuration sheets at start-up, and falls back to built-in advert settings without them.</summary>
public sealed class ConfigLoader : Component
{
    public const int MAX_RECCONNECT_TRY = 5;

    private const float TimeoutSeconds = 3;

    private static bool rateUsLoaded;
    private static bool offersLoaded;
    private static bool adsLoaded;
    private static bool dailyOffersLoaded;

    private int curRecconeectTry;
    private bool fellBack;
    private Routine? loadRoutine;

    static ConfigLoader() => GameLoop.Resetting += Reset;

    public static bool configLoaded { get; private set; }

    public static List<RateUsConfigData> RateUsConfigs { get; set; } = [];

    public static List<OfferConfigData> OfferConfigs { get; set; } = [];

    public static List<DailyOfferConfigData> DailyOfferConfigs { get; set; } = [];

    public static AdsConfigData AdsConfig { get; set; } = AdsConfigData.BuiltIn();

    private static string rateUsUrl => SheetUrl(WebPages.RateUsSheet);

    private static string offersUrl => SheetUrl(WebPages.OffersSheet);

    private static string AdsUrl => SheetUrl(WebPages.AdsSheet);

    private static string DailyOfferUrl => SheetUrl(WebPages.DailyOfferSheet);

    /// <summary>A row with a first cell starts a record; the rows without one add further values to its columns.</summary>
    /// <exception cref="FormatException">The text is not such a sheet.</exception>
    public static List<CsvRecord> parseConfig(string csvText)
    {
        var grid = Csv.SplitGrid(csvText);
        if (grid.Length == 0 || !grid[0].Contains("id") || grid[0].Contains(null))
        {
            throw new FormatException("the header row has no id column, or is narrower than another row");
        }

        // Columns without a name are left out, yet each kept one remembers its index in the full
        // row.
        var named = grid[0].Index().Where(column => column.Item != "").ToArray();
        if (named.DistinctBy(column => column.Item).Count() != named.Length)
        {
            throw new FormatException("two columns have the same name");
        }

        var records = new List<CsvRecord>();
        foreach (var row in grid.Skip(1))
        {
            // With the header id,price the rows "1,5" and ",7" give one record, in which id holds
            // "1" and price holds "5" and "7".
            if (!string.IsNullOrEmpty(row[0]))
            {
                records.Add(named.ToDictionary(column => column.Item!, column => new List<string?> { row[column.Index] }));
                continue;
            }

            var record = records.LastOrDefault() ?? throw new FormatException("the first data row has no id");
            // Empty cells are skipped, so the lists of one record may differ in length, and equal
            // positions in two columns need not come from the same row.
            foreach (var (index, name) in named.Where(column => !string.IsNullOrEmpty(row[column.Index])))
            {
                record[name!].Add(row[index]);
            }
        }

        return records;
    }

    /// <summary>
    /// Calls one of the two callbacks, and not before a frame has been waited for, even if the
    /// request is done at once.
    /// </summary>
    public static IEnumerator<Wait> LoadTextFromServer(string url, Action<string> response, Action<string> onError)
    {
        var request = Http.Get(url, TimeoutSeconds);
        do
        {
            yield return Wait.Frame;
        }
        while (!request.IsDone);

        if (request.Error is { } error)
        {
            onError(error);
        }
        else
        {
            response(request.Text);
        }
    }

    protected override void OnCreated()
    {
        if (configLoaded)
        {
            Entity.Destroy();
        }
        else
        {
            Entity.SurviveLoads();
        }
    }

    protected override void OnFirstFrame()
    {
        // Another instance may have finished the loading since OnCreated.
        if (!configLoaded)
        {
            loadConfigs();
        }
    }

    private static string SheetUrl(string sheet)
    {
        var settings = PlatformSettings.Current;
        // The trimmed slash lets the web address be configured with or without one at its end.
        return $"{settings.WebAddress.TrimEnd('/')}/spreadsheets/d/{settings.SheetDocumentId}/gviz/tq?usp=sharing&tqx=out:csv&sheet={sheet}";
    }

    private static void Reset()
    {
        configLoaded = rateUsLoaded = offersLoaded = adsLoaded = dailyOffersLoaded = false;
        RateUsConfigs = [];
        OfferConfigs = [];
        DailyOfferConfigs = [];
        AdsConfig = AdsConfigData.BuiltIn();
    }

    private static void OnRateUs(List<CsvRecord> records)
    {
        // The list is replaced and the flag set only after every record was built, so an exception
        // leaves the sheet marked as missing.
        RateUsConfigs = records.ConvertAll(record => new RateUsConfigData(record));
        rateUsLoaded = true;
    }

    private static void OnOffers(List<CsvRecord> records)
    {
        OfferConfigs = records.ConvertAll(record => new OfferConfigData(record));
        offersLoaded = true;
    }

    private static void OnAds(List<CsvRecord> records)
    {
        // A sheet with a header alone is refused here and fetched again; the other three accept it
        // as an empty list.
        AdsConfig = new AdsConfigData(records.FirstOrDefault() ?? throw new FormatException("the sheet has no data row"));
        adsLoaded = true;
    }

    private static void OnDailyOffers(List<CsvRecord> records)
    {
        DailyOfferConfigs = records.ConvertAll(record => new DailyOfferConfigData(record));
        dailyOffersLoaded = true;
    }

    private void loadConfigs()
    {
        // The count rises with each failed request, not with each round. If all requests fail, the
        // start makes it 1, the first four failures make it 5, and the fifth failure finds it at
        // the limit.
        if (curRecconeectTry >= MAX_RECCONNECT_TRY)
        {
            // The requests of the last tries fail one after another; the game falls back once, at the first of them.
            if (fellBack) return;
            fellBack = true;
            // The three lists keep whatever has arrived, which may be nothing. Requests still
            // under way are not cancelled here, and one that succeeds later still replaces its
            // config.
            AdsConfig = AdsConfigData.BuiltIn();
            configLoaded = true;
            Log.Error("Cant load online configs, use ofline configs");
            return;
        }

        curRecconeectTry++;
        StopRoutine(loadRoutine);
        loadRoutine = StartRoutine(LoadMissingSheets());
    }

    private IEnumerator<Wait> LoadMissingSheets()
    {
        Download(rateUsLoaded, rateUsUrl, OnRateUs);
        Download(offersLoaded, offersUrl, OnOffers);
        Download(adsLoaded, AdsUrl, OnAds);
        Download(dailyOffersLoaded, DailyOfferUrl, OnDailyOffers);
        // Flags set in earlier rounds count too, so the wait ends once the last missing sheet is
        // in.
        while (!(rateUsLoaded && offersLoaded && adsLoaded && dailyOffersLoaded))
        {
            yield return Wait.Frame;
        }

        configLoaded = true;
    }

    private void Download(bool isLoaded, string url, Action<List<CsvRecord>> accept)
    {
        if (!isLoaded)
        {
            StartRoutine(LoadTextFromServer(url, OnResponse, OnError));
        }

        void OnResponse(string text)
        {
            try
            {
                // An unusable text is handled like a failed request: the exception comes before
                // the sheet's flag is set, and OnError logs it and asks for another round.
                accept(parseConfig(text));
            }
            catch (Exception exception) when (exception is FormatException or InvalidDataException or NotSupportedException)
            {
                OnError(exception.Message);
            }
        }

        void OnError(string error)
        {
            Log.Error($"error request [{url}, {error}]");
            loadConfigs();
        }
    }
}
