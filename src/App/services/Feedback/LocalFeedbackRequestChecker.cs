using LittleCity.Engine.Composition;
using LittleCity.Framework.Saves;
using LittleCity.Services.Rate;

namespace LittleCity.Services.Feedback;

/// <summary>The rate offer: first after the fourth finished house, then after every second one, until the player rated or wrote.</summary>
public sealed class LocalFeedbackRequestChecker : IFeedbackRequestChecker
{
    [Inject]
    private ISavesService _savesService = null!;

    [Inject]
    private RateController _rateController = null!;

    [Inject]
    private FeedbackController _feedbackController = null!;

    /// <summary>True at 4, 6, 8, … completed cycles.</summary>
    public bool CheckFeedbackRequest()
    {
        var cycles = _savesService.CompletedSmallCycles;
        return cycles == 4 || (cycles >= 5 && cycles % 2 == 0);
    }

    public bool NeedToShow() =>
        _rateController.IsVotingAvailibale && !_feedbackController.FeedbackRequestSuccess && CheckFeedbackRequest();
}
