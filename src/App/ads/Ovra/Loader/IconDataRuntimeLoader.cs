using LittleCity.Ads.Ovra.Data;

namespace LittleCity.Ads.Ovra.Loader;

/// <summary>The category's icon promotion file: cache "OVRA/Crosspromo/CrosspromoIcon.dat".</summary>
public sealed class IconDataRuntimeLoader(Platform platform, Action<IconData?>? successLoadCallback, string? categoryId)
    : AbstractCrosspromoRuntimeLoader<IconData>(LoadPaths.CrosspromoIcon, platform, successLoadCallback, categoryId);
