using LittleCity.Ads.Mediation;

namespace LittleCity.Ads.Crosspromo.Ads;

/// <summary>Base of the back-fill and featured controllers: the three promo ads of one cross-promotion network.</summary>
public abstract class AbstractCrosspromoController
{
    protected abstract MediationNetwork _mediationNetwork { get; }
}
