/*
 * Fills the IAdBehavior contract with constant answers and empty bodies, holding no state, so
 * calls may come in any order and repeat without effect.
 */
namespace LittleCity.Ads;

/// <summary>An ad behaviour that serves nothing: no ad is ever available and no event is raised.</summary>
public sealed class DummyAdBehavior : IAdBehavior
{
    /// <summary>
    /// Empty accessors discard the handler, so no subscriber is kept alive through this object.
    /// </summary>
    public event Action<string> OnAdvertismentInit { add { } remove { } }

    public event Action<string, AdType> OnLoaded { add { } remove { } }

    public event Action<string, AdType, string> OnFailedLoad { add { } remove { } }

    public event Action<string, AdType> OnClosed { add { } remove { } }

    public event Action<string, AdType> OnFinished { add { } remove { } }

    public event Action<string, AdType, string> OnShowed { add { } remove { } }

    public event Action<string, AdType> OnFailedShowed { add { } remove { } }

    public event Action<string, AdType> OnClicked { add { } remove { } }

    public event Action<string, string> OnRewardRecieved { add { } remove { } }

    /// <summary>
    /// Stays false even after Init, which raises no OnAdvertismentInit either.
    /// </summary>
    public bool Initiated => false;

    public void Init()
    {
    }

    public bool IsAvailable(AdType adType) => false;

    /// <summary>
    /// Returns without OnClosed or OnFailedShowed, so a caller cannot wait for an outcome.
    /// </summary>
    public void Show(AdType adType, string tag)
    {
    }

    public void Hide(AdType adType)
    {
    }

    public void SetBannerPause(bool status)
    {
    }
}
