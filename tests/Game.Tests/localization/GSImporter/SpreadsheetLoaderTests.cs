/*
 * Runs the spreadsheet loader against a local sheet service, from the request to the parsed sheet
 * or the error code. Load starts the loader's routine on a headless host and steps frames until it
 * ends; the callbacks leave their results in _loaded and _errors, which the tests then read. The
 * service keeps the request targets, so the tests can also check how the query was written.
 */
using System.Collections;
using LittleCity.Engine.Diagnostics;
using LittleCity.Engine.Hosting;
using LittleCity.Engine.Platform;
using LittleCity.Engine.Scenes;
using LittleCity.GSImporter;

namespace LittleCity.Game.Tests.Localization.GSImporter;

public sealed class SpreadsheetLoaderTests : IDisposable
{
    private const string Document = "1LcBaseTexts_LittleCityBuilders-Localization";

    /// <summary>
    /// The answer has a leading comment and a function call around the JSON, both of which the
    /// loader must get past. The second row ends in a null cell.
    /// </summary>
    private const string TextsAnswer = "/*O_o*/\ngoogle.visualization.Query.setResponse({\"version\":\"0.6\",\"reqId\":\"0\",\"status\":\"ok\"," +
        "\"sig\":\"123\",\"table\":{\"cols\":[{\"id\":\"A\",\"label\":\"Key\",\"type\":\"string\"},{\"id\":\"B\",\"label\":\"ru\",\"type\":\"string\"}]," +
        "\"rows\":[{\"c\":[{\"v\":\"MainMenu.Play\"},{\"v\":\"Играть\",\"f\":\"Играть\"}]},{\"c\":[{\"v\":\"Common.Ok\"},null]}]}});";

    /// <summary>
    /// "Login" has no wrapper at all, while "Broken" has a good wrapper around an array closed by a
    /// brace. "Missing" is left out so that it gets the 404.
    /// </summary>
    private readonly LoopbackSheetService _service = new(new Dictionary<string, string>
    {
        ["Осно"] = TextsAnswer,
        ["A&B"] = TextsAnswer,
        ["Login"] = "<html>Sign in to continue</html>",
        ["Broken"] = "google.visualization.Query.setResponse({\"table\": [1, 2});",
    });

    private readonly HeadlessHost _host = new();
    private readonly HttpGetClient _http;
    private readonly List<string> _errors = [];
    /// <summary>
    /// Stays null unless the success callback runs, which is how the failure test knows that no
    /// sheet was delivered.
    /// </summary>
    private (string Name, Spreadsheet Sheet)? _loaded;

    public SpreadsheetLoaderTests() => _http = new HttpGetClient(_host.Runtime.Log);

    public void Dispose()
    {
        _http.Dispose();
        _service.Dispose();
    }

    private EngineLog Log => _host.Runtime.Log;

    private void Load(string sheetName, string? root = null)
    {
        var loader = new SpreadsheetLoader(_http, Log, root ?? _service.Root);
        var runner = _host.Runtime.CreateObject("Importer").AddComponent(new RoutineRunner());
        var done = false;
        runner.StartRoutine(Finish(loader.Load(Document, sheetName, (name, sheet) => _loaded = (name, sheet), _errors.Add), () => done = true));
        // The answer comes on a worker thread; the routine looks for it once a frame.
        for (var i = 0; i < 4000 && !done; i++)
        {
            _host.Step();
            Thread.Sleep(2);
        }
        Assert.True(done, "the load never finished");
    }

    /// <summary>
    /// Waits for the nested routine to end before calling done, so the flag is set after a failure
    /// as well as after a success.
    /// </summary>
    private static IEnumerator Finish(IEnumerator body, Action done)
    {
        yield return body;
        done();
    }

    [Fact]
    public void A_sheet_arrives_with_its_columns_rows_and_cells()
    {
        Load("Осно");

        Assert.Empty(_errors);
        var (name, sheet) = _loaded!.Value;
        Assert.Equal("Осно", name);
        Assert.Equal(("0.6", "ok", "123"), (sheet.Version, sheet.Status, sheet.Sig));
        Assert.Equal(["Key", "ru"], sheet.Table!.Cols.Select(c => c.Label));
        Assert.Equal("Играть", sheet.Table.Rows[0].C[1]!.V);
        // An empty cell stays as null in its place, so cell indexes keep matching the column
        // indexes.
        Assert.Null(sheet.Table.Rows[1].C[1]);
        // Each of the four Cyrillic letters is two UTF-8 bytes, hence eight escapes; the first
        // letter becomes %D0%9E.
        Assert.Equal($"/spreadsheets/d/{Document}/gviz/tq?tqx=out:json&sheet=%D0%9E%D1%81%D0%BD%D0%BE", Assert.Single(_service.Requests));
    }

    [Fact]
    public void A_sheet_name_cannot_add_to_the_query()
    {
        Load("A&B");

        Assert.NotNull(_loaded);
        // Left as it is, the ampersand would start a new query parameter; escaped as %26 it
        // remains part of the name.
        Assert.EndsWith("&sheet=A%26B", Assert.Single(_service.Requests));
    }

    [Theory]
    // No such sheet (the service's error page), and a server that is not there at all.
    [InlineData("Missing", false, Errors.LoadFailed, "failed to load with error")]
    [InlineData("Osno", true, Errors.LoadFailed, "failed to load with error")]
    // An answer that is not the query's JSONP (a sign-in page for a document not shared).
    [InlineData("Login", false, Errors.FormatError, "Responce format error")]
    // JSONP around text that does not read as a sheet.
    [InlineData("Broken", false, Errors.DeserializeError, "Responce deserialize error")]
    public void Failures_give_their_error_code_and_a_red_log_line(string sheetName, bool noServer, string code, string logged)
    {
        // The noServer case points at a local port where no server is expected, so the connection
        // itself fails. It must give the same code as the 404.
        Load(sheetName, noServer ? "http://127.0.0.1:1" : null);

        Assert.Null(_loaded);
        Assert.Equal([code], _errors);
        Assert.Contains(Log.Entries, e => e.Message.StartsWith("<color=#FF0000>", StringComparison.Ordinal) && e.Message.Contains(logged));
    }

    /// <summary>
    /// Code "04" is not a known one and gets the fallback text instead of an exception.
    /// </summary>
    [Theory]
    [InlineData("01", "Ошибка загрузки Google таблицы, возможно нет интернета, неверная ссылка или нет доступа к файлу")]
    [InlineData("02", "Ошибка формата Google таблицы")]
    [InlineData("03", "Ошибка десериализации Google таблицы")]
    [InlineData("04", "error code not found")]
    public void Error_codes_have_their_messages(string code, string message) => Assert.Equal(message, Errors.GetErrorText(code));

    /// <summary>
    /// Adds nothing to Component; it only gives the loader's routine an object to run on.
    /// </summary>
    private sealed class RoutineRunner : Component;
}
