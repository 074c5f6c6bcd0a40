using Newtonsoft.Json;

namespace LittleCity.Ads.Ovra.Data;

/// <summary>The cool-down, show limit and click limit of one promotion kind.</summary>
public abstract class AbstractAdTypeSettings
{
    public int CooldownTimer { get; set; }

    public int LimitShow { get; set; }

    public int ClickDisable { get; set; }

    /// <summary>The promotion kind's name in upper case.</summary>
    [JsonIgnore]
    public virtual string AdvertismentType => "";
}
