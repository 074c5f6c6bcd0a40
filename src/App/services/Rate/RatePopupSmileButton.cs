/*
 * Turns a smile button's action into the page's good-or-bad result.
 */
using LittleCity.Framework.Buttons;

namespace LittleCity.Services.Rate;

/// <summary>A smile of the rate page.</summary>
public class RatePopupSmileButton : AbstractButton
{
    public RatePage? RatePage { get; set; }

    public Rate Rate { get; set; }

    /// <summary>
    /// Any value but Good sends false; with no page set, nothing happens.
    /// </summary>
    protected override void ButtonAction() => RatePage?.RateResult(Rate == Rate.Good);
}
