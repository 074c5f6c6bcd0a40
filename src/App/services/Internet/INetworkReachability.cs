namespace LittleCity.Services.Internet;

/// <summary>The platform's network reachability: whether any network answers now.</summary>
public interface INetworkReachability
{
    /// <summary>True while the latest reachability test got an answer.</summary>
    bool IsReachable { get; }
}
