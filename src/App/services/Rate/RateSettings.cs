namespace LittleCity.Services.Rate;

/// <summary>How the rate offer reaches the store, chosen when the rate controller is bound.</summary>
/// <param name="GoogleInappReviewActive">Whether the store's in-app review is used.</param>
public sealed record RateSettings(bool GoogleInappReviewActive);
