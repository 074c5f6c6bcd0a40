namespace LittleCity.Ads.Mediation;

/// <summary>Reports the SDK version of each network adapter, for the app-info page of the debug tools.</summary>
public interface IAdvertismentVersionHolder
{
    Dictionary<string, string> GetAdaptersVersions();
}
