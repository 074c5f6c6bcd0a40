using LittleCity.Ads.Ovra.Data;

namespace LittleCity.Ads.Ovra.Loader;

/// <summary>The category's backfill promotion file: cache "OVRA/Crosspromo/CrosspromoBackFill.dat".</summary>
public sealed class BackFillDataRuntimeLoader(Platform platform, Action<BackFillData?>? successLoadCallback, string? categoryId)
    : AbstractCrosspromoRuntimeLoader<BackFillData>(LoadPaths.CrosspromoBackFill, platform, successLoadCallback, categoryId);
