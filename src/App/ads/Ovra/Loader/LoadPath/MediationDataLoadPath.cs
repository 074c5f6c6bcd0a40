/*
 * Swaps the file name; AppInfoLoadPath and its base build the paths.
 */
namespace LittleCity.Ads.Ovra.Loader.LoadPath;

/// <summary>"P/C/AppsInfo/B/MediationData.json".</summary>
public sealed class MediationDataLoadPath : AppInfoLoadPath
{
    public override string fileName => "MediationData";
}
