namespace LittleCity.Services.Feedback;

/// <summary>Whether the city map should offer the feedback request now.</summary>
public interface IFeedbackRequestChecker
{
    bool NeedToShow();
}
