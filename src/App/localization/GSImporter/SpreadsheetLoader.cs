using System.Collections;
using System.Globalization;
using LittleCity.Engine.Diagnostics;
using LittleCity.Engine.Motion;
using LittleCity.Engine.Platform;
using LittleCity.Framework.Extensions;
using Newtonsoft.Json;

namespace LittleCity.GSImporter;

/// <summary>
/// Fetches one sheet of a shared spreadsheet as the service's visualization-query answer, as a routine that waits one
/// frame at a time. Tooling for building the language files; the running game never calls it.
/// </summary>
/// <remarks>The document id and sheet name are escaped into the address, so neither can add to its path or query.</remarks>
public sealed class SpreadsheetLoader(IHttpClient http, EngineLog log, string serviceRoot = SpreadsheetLoader.DefaultServiceRoot)
{
    public const string DefaultServiceRoot = "https://docs.google.com";

    private const string QueryPath = "/spreadsheets/d/{0}/gviz/tq?tqx=out:json&sheet={1}";
    private const string ResponseStart = "setResponse(";
    private const string ResponseEnd = ");";
    private static readonly TimeSpan RequestTimeout = TimeSpan.FromSeconds(60);

    /// <summary>The request address for a document and sheet.</summary>
    public string GetUrl(string spreadsheetId, string spreadsheetName) =>
        serviceRoot.TrimEnd('/') + string.Format(CultureInfo.InvariantCulture, QueryPath,
            Uri.EscapeDataString(spreadsheetId ?? ""), Uri.EscapeDataString(spreadsheetName ?? ""));

    /// <summary>Run it as a routine; <paramref name="callback"/> gets the sheet name and the sheet, <paramref name="errorCallback"/> an error code.</summary>
    public IEnumerator Load(string spreadsheetId, string spreadsheetName, Action<string, Spreadsheet> callback,
        Action<string>? errorCallback = null)
    {
        var url = GetUrl(spreadsheetId, spreadsheetName);
        var request = http.GetAsync(url, RequestTimeout);
        yield return new WaitUntil(() => request.IsCompleted);

        var answer = request.IsCompletedSuccessfully ? request.Result : HttpResult.Failed(HttpErrorKind.Network, "request failed");
        if (!answer.IsSuccess)
        {
            errorCallback?.Invoke(Errors.LoadFailed);
            Red($"GSImporter error:\nSpreadsheet with URL: {url}\nfailed to load with error: {answer.ErrorMessage ?? answer.Error.ToString()}");
            yield break;
        }

        var body = answer.Text;
        var start = body.IndexOf(ResponseStart, StringComparison.Ordinal);
        var end = body.LastIndexOf(ResponseEnd, StringComparison.Ordinal);
        if (start < 0 || end < start + ResponseStart.Length)
        {
            errorCallback?.Invoke(Errors.FormatError);
            Red("GSImporter error: Responce format error\nВозможно проблемы в неправильной ссылке на документ или же в том что он не открыт для всех в интернете");
            yield break;
        }

        var json = body[(start + ResponseStart.Length)..end];
        Spreadsheet? sheet = null;
        string? problem = null;
        try
        {
            sheet = JsonConvert.DeserializeObject<Spreadsheet>(json);
            if (sheet is null) problem = "the answer is empty";
        }
        catch (JsonException e)
        {
            problem = e.InnerException is { } inner ? $"{e.Message}\n{inner.Message}" : e.Message;
        }
        if (sheet is not null)
        {
            callback(spreadsheetName, sheet);
            yield break;
        }
        Red(problem!);
        errorCallback?.Invoke(Errors.DeserializeError);
        Red("GSImporter error: Responce deserialize error");
    }

    private void Red(string message) => log.Error(message.Color(255, 0, 0));
}
