using LittleCity.Services.ParentalControl;

namespace LittleCity.Ads.Social;

/// <summary>The publisher's page, always behind the popup gate.</summary>
public sealed class PublisherButton : AbstractPublisherPageButton
{
    protected override ParentalControlShowMode ShowMode => ParentalControlShowMode.Popup;

    protected override string LogLine => "Переход по ссылке на издателя";
}
