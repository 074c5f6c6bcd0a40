using LittleCity.Engine.Scenes;
using LittleCity.Framework.Popups;
using LittleCity.Framework.Scenes;
using LittleCity.Services.Rate;
using LittleCity.Tools.Framework;

namespace LittleCity.Tools.Services;

/// <summary>
/// Tool scenes with the rate popup (its first page, or turned to the feedback page with a sample text) and the
/// notification request popup over the city map.
/// </summary>
public static class PlayerServicesPreviewScenes
{
    public const string RatePopupPreview = "RatePopupPreview";

    public const string RateFeedbackPreview = "RatePopupPreview_feedback";

    public const string PushPopupPreview = "PushPopupPreview";

    /// <summary>The text written into the feedback page's field in the preview.</summary>
    public const string SampleFeedback = "More fire trucks, please!";

    public static void Register(EngineRuntime runtime)
    {
        PopupPreviewScenes.Register(runtime, RatePopupPreview, LevelId._010_CityMap, PopupId.Rate, _ => []);
        PopupPreviewScenes.Register(runtime, PushPopupPreview, LevelId._010_CityMap, PopupId.Push, _ => []);
        PopupPreviewScenes.Register(runtime, RateFeedbackPreview, LevelId._010_CityMap, PopupId.Rate, r =>
        {
            r.Scenes.CreatePersistent(RateFeedbackPreview + " turner").AddComponent(new FeedbackTurner());
            return [];
        });
    }

    // Answers the bad smile once the popup is there and writes the sample into the field, then goes.
    private sealed class FeedbackTurner : Component
    {
        protected override void OnUpdate()
        {
            if (Runtime.Find<BaseRatePopup>() is not { IsShown: true } popup || popup.RatePage == null) return;
            popup.RatePage.RateResult(false);
            if (popup.FeedbackPage?.TextLabelInput is { } field) field.Text = SampleFeedback;
            Runtime.Destroy(SceneObject);
        }
    }
}
