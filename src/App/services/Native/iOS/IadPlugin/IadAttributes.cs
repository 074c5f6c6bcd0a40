/*
 * Holds the values that IadPluginHelper.OnResult reads with Json.NET from the plug-in's answer,
 * reached through IadData.Attributes. Json.NET matches JSON keys to property names, so renaming a
 * property can leave it unfilled.
 */
namespace LittleCity.Services.Native.iOS.IadPlugin;

/// <summary>The attribution facts of the iOS attribution plug-in.</summary>
public sealed class IadAttributes
{
    /// <summary>
    /// DateTime is not nullable, so a date missing from the JSON stays at year 1, while a missing
    /// string stays null.
    /// </summary>
    public DateTime IadPurchaseDate { get; set; }
    public string? IadKeyword { get; set; }
    public string? IadAdgroupId { get; set; }
    public string? IadCreativesetId { get; set; }
    public string? IadCreativesetName { get; set; }
    public string? IadCampaignId { get; set; }
    public string? IadLineitemId { get; set; }
    public string? IadOrgId { get; set; }
    public DateTime IadConversionDate { get; set; }
    public string? IadKeywordId { get; set; }
    public string? IadConversionType { get; set; }
    public string? IadCountryOrRegion { get; set; }
    public string? IadOrgName { get; set; }
    public string? IadCampaignName { get; set; }
    public DateTime IadClickDate { get; set; }
    public string? IadAttribution { get; set; }
    public string? IadAdgroupName { get; set; }
    public string? IadKeywordMatchtype { get; set; }
    public string? IadLineitemName { get; set; }
}
