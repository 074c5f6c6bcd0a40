/*
 * Supplies the file name from which AbstractCrosspromoLoadPath builds its paths.
 */
namespace LittleCity.Ads.Ovra.Loader.LoadPath;

/// <summary>"P/C/Crosspromo/CrosspromoBackFill.json".</summary>
public sealed class CrosspromoBackFillLoadPath : AbstractCrosspromoLoadPath
{
    public override string fileName => "CrosspromoBackFill";
}
