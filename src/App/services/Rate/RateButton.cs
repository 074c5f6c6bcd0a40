using LittleCity.Engine.Composition;
using LittleCity.Framework.Buttons;

namespace LittleCity.Services.Rate;

/// <summary>Opens the store page behind the gate and the internet check, without touching the offer state.</summary>
public class RateButton : AbstractButton
{
    [Inject]
    private RateController _rateController = null!;

    protected override void ButtonAction() => _rateController.RateNow(ParentalControlSuccess, InternetSuccess);

    protected virtual void ParentalControlSuccess()
    {
    }

    protected virtual void InternetSuccess()
    {
    }
}
