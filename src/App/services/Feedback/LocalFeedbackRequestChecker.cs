namespace LittleCity.Services.Feedback;

/// <summary>The feedback-request rule of this build.</summary>
/// <remarks>Least form: without the saved cycle count there is no cycle to offer it in, so it is never needed.</remarks>
public sealed class LocalFeedbackRequestChecker : IFeedbackRequestChecker
{
    public bool NeedToShow() => false;
}
