using LittleCity.Engine.Diagnostics;

namespace LittleCity.Services.Rate;

/// <summary>The first page: two smiles, good or bad.</summary>
public class RatePage : AbstractRatePopupPage
{
    /// <summary>Raised with true for the good smile, false for the bad one.</summary>
    public event Action<bool> OnRateResult = delegate { };

    public void RateResult(bool result) => SafeEvents.Raise(this, OnRateResult, result, nameof(OnRateResult));
}
