using LittleCity.Ads.Ovra.Data;

namespace LittleCity.Ads.Ovra.Loader;

/// <summary>The category's featured promotion file: cache "OVRA/Crosspromo/CrosspromoFeatured.dat".</summary>
public sealed class FeaturedDataRuntimeLoader(Platform platform, Action<FeaturedData?>? successLoadCallback, string? categoryId)
    : AbstractCrosspromoRuntimeLoader<FeaturedData>(LoadPaths.CrosspromoFeatured, platform, successLoadCallback, categoryId);
