using System.Globalization;

namespace LittleCity.Tools.ConfigServer;

/// <summary>One row of the fault table: what to do to answers of one server for one path.</summary>
/// <param name="FailFirst">Applies only to the first so many requests of that server and path (0: to every one).</param>
public sealed record Fault(FaultKind Kind, int Status = 500, int DelayMilliseconds = 0, string From = "", string To = "", int FailFirst = 0)
{
    /// <summary>
    /// Reads "kind[:argument][*N]": "status:404", "empty", "truncated", "wrongjson", "replace:AdMob>Martian", "delay:200",
    /// "hang", "reset"; "*N" fails only the first N requests ("status:503*2").
    /// </summary>
    public static Fault Parse(string text)
    {
        var failFirst = 0;
        var star = text.LastIndexOf('*');
        if (star >= 0)
        {
            failFirst = int.Parse(text[(star + 1)..], CultureInfo.InvariantCulture);
            text = text[..star];
        }
        var colon = text.IndexOf(':');
        var kind = (colon < 0 ? text : text[..colon]).ToLowerInvariant();
        var argument = colon < 0 ? "" : text[(colon + 1)..];
        return kind switch
        {
            "status" => new Fault(FaultKind.Status, Status: int.Parse(argument, CultureInfo.InvariantCulture), FailFirst: failFirst),
            "empty" => new Fault(FaultKind.EmptyBody, FailFirst: failFirst),
            "truncated" => new Fault(FaultKind.Truncated, FailFirst: failFirst),
            "wrongjson" => new Fault(FaultKind.WrongJson, FailFirst: failFirst),
            "replace" when argument.Split('>') is [var from, var to] => new Fault(FaultKind.Replace, From: from, To: to, FailFirst: failFirst),
            "delay" => new Fault(FaultKind.Delay, DelayMilliseconds: int.Parse(argument, CultureInfo.InvariantCulture), FailFirst: failFirst),
            "hang" => new Fault(FaultKind.Hang, FailFirst: failFirst),
            "reset" => new Fault(FaultKind.Reset, FailFirst: failFirst),
            _ => throw new FormatException($"Unknown fault '{text}'."),
        };
    }
}
