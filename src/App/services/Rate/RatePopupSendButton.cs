using LittleCity.Framework.Buttons;

namespace LittleCity.Services.Rate;

/// <summary>The send button of the feedback page.</summary>
public class RatePopupSendButton : AbstractButton
{
    public FeedbackPage? FeedbackPage { get; set; }

    protected override void ButtonAction() => FeedbackPage?.SendFeedback();
}
