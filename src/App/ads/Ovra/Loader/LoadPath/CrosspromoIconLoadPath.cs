/*
 * Supplies the file name from which AbstractCrosspromoLoadPath builds its paths.
 */
namespace LittleCity.Ads.Ovra.Loader.LoadPath;

/// <summary>"P/C/Crosspromo/CrosspromoIcon.json".</summary>
public sealed class CrosspromoIconLoadPath : AbstractCrosspromoLoadPath
{
    public override string fileName => "CrosspromoIcon";
}
