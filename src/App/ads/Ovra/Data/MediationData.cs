using LittleCity.Ads.Mediation;

namespace LittleCity.Ads.Ovra.Data;

/// <summary>The mediation file: whose waterfall runs, the networks' keys and the zones of each ad type.</summary>
public sealed class MediationData : AbstractOvraData
{
    public MediationMode MediationMode { get; set; }

    /// <summary>Per-network application keys; never written to a log.</summary>
    public MediationAdaptersData? AdaptersData { get; set; }

    public List<MediationAdTypeData>? AdTypesData { get; set; }
}
