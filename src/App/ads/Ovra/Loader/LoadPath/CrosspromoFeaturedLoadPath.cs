/*
 * Supplies the file name from which AbstractCrosspromoLoadPath builds its paths.
 */
namespace LittleCity.Ads.Ovra.Loader.LoadPath;

/// <summary>"P/C/Crosspromo/CrosspromoFeatured.json".</summary>
public sealed class CrosspromoFeaturedLoadPath : AbstractCrosspromoLoadPath
{
    public override string fileName => "CrosspromoFeatured";
}
