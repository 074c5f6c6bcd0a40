namespace LittleCity.Services.DynamicLinks;

/// <summary>Links that opened or reached the app through the SDK's dynamic links.</summary>
public interface IDynamicLinksService
{
    /// <summary>Raised with the received link's address, exactly as received.</summary>
    event Action<string> OnDynamicLinkReceived;
}
