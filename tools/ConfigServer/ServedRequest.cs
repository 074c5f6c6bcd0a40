namespace LittleCity.Tools.ConfigServer;

/// <summary>One request as the server saw it: the server label of its host, the path below "/quintar/", and what it got.</summary>
public sealed record ServedRequest(string Server, string Path, string Outcome)
{
    public override string ToString() => $"{Server} {Path} {Outcome}";
}
