namespace LittleCity.Ads.Ovra;

/// <summary>The last loaded record of each file of the maker's configuration server.</summary>
/// <remarks>Least form: nothing is loaded yet.</remarks>
public sealed class OvraDataHolder
{
}
