using LittleCity.Engine.Diagnostics;
using LittleCity.Framework.TextInput;

namespace LittleCity.Services.Rate;

/// <summary>The second page: a text field and the send button.</summary>
public class FeedbackPage : AbstractRatePopupPage
{
    public event Action<string> OnFeedbackSend = delegate { };

    public TextLabelInput? TextLabelInput { get; set; }

    /// <summary>Sends the field's current text.</summary>
    public void SendFeedback() => SafeEvents.Raise(this, OnFeedbackSend, TextLabelInput?.Text ?? "", nameof(OnFeedbackSend));
}
