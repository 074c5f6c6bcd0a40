using LittleCity.Engine.Composition;
using LittleCity.Framework.Saves;

namespace LittleCity.Services.Notifications;

/// <summary>The notification request rule: only while notifications are unavailable, at 3, 5, 7, … completed cycles.</summary>
/// <remarks>Notifications are always available here, so the request is never offered.</remarks>
public sealed class LocalPushRequestChecker : IPushRequestChecker
{
    [Inject]
    private ISavesService _savesService = null!;

    [Inject]
    private PushController _pushController = null!;

    public bool CheckPushRequest()
    {
        var cycles = _savesService.CompletedSmallCycles;
        return cycles >= 3 && cycles % 2 == 1;
    }

    public bool NeedToShow() => !_pushController.IsAvailable && CheckPushRequest();
}
