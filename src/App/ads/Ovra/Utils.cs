using LittleCity.Ads.Ovra.Data;
using LittleCity.Framework.Session;

namespace LittleCity.Ads.Ovra;

/// <summary>The app's identifier and the category a platform file lists an app in.</summary>
public static class Utils
{
    /// <summary>The running app's application identifier.</summary>
    public static string GetBundleId() => ServicesIds.ApplicationIdentifier;

    /// <summary>
    /// The id of the first category, in file order, whose apps list <paramref name="bundleId"/> (exact comparison);
    /// empty when none does, or when that category's id is not a plain name (it would become a server path).
    /// </summary>
    public static string GetCategoryId(List<CategoryData>? categoriesData, string? bundleId)
    {
        var found = categoriesData?.FirstOrDefault(c =>
            c?.AppsList?.Any(a => a is not null && string.Equals(a.BundleId, bundleId, StringComparison.Ordinal)) == true);
        return OvraPathGuard.IsSafeId(found?.CategoryId) ? found!.CategoryId! : "";
    }
}
