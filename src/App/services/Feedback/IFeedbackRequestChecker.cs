namespace LittleCity.Services.Feedback;

/// <summary>Whether the city map should offer the rate popup now.</summary>
public interface IFeedbackRequestChecker
{
    /// <summary>The cycle rule alone.</summary>
    bool CheckFeedbackRequest();

    /// <summary>Offer the rate popup now.</summary>
    bool NeedToShow();
}
