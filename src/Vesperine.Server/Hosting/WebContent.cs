using System.Globalization;
using System.Text.Json.Nodes;
using System.Web;

namespace Vesperine.Server;

/// <summary>What the server answers over HTTP: the configuration sheets and the time.</summary>
/// <param name="dataFolder">A sheet's file here, such as Offers.csv, replaces the built-in one.</param>
public sealed class WebContent(string? dataFolder, Func<DateTimeOffset> now)
{
    /// <summary>The media type and body for a path and query, or null when there is no such page.</summary>
    public (string MediaType, string Body)? Get(string path, string query)
    {
        if (path == WebPages.TimePath)
        {
            string time = now().ToUniversalTime().ToString("O", CultureInfo.InvariantCulture);
            return ("application/json", new JsonObject { [WebPages.TimeField] = time }.ToJsonString());
        }

        bool isSheet = path.Split('/') is ["", "spreadsheets", "d", _, "gviz", "tq"];
        string? name = HttpUtility.ParseQueryString(query)["sheet"];
        return isSheet && WebPages.Sheets.Contains(name) && Read($"{name}.csv") is { } csv ? ("text/csv; charset=utf-8", csv) : null;
    }

    private string? Read(string file)
    {
        if (dataFolder is not null && File.Exists(Path.Combine(dataFolder, file)))
            return File.ReadAllText(Path.Combine(dataFolder, file));
        using var builtIn = typeof(WebContent).Assembly.GetManifestResourceStream(file);
        return builtIn is null ? null : new StreamReader(builtIn).ReadToEnd();
    }
}
