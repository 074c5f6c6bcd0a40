using LittleCity.Engine.Composition;

namespace LittleCity.Ads.Mediation.Simulation.View;

/// <summary>Makes the simulated ads' view when the first simulated ad comes on screen, and keeps it in line every frame.</summary>
public sealed class SimulatedAdsPresenter : ITickable
{
    [Inject]
    private SimulatedAdNetwork _network = null!;

    [Inject]
    private DiContainer _container = null!;

    /// <summary>The view; none until a simulated ad was first on screen.</summary>
    public SimulatedAdsView? View { get; private set; }

    public void Tick()
    {
        if (View == null)
        {
            if (_network.Fullscreen == null && _network.Banner == null) return;
            View = _container.Resolve<SimulatedAdsView>();
        }
        View?.Refresh();
    }
}
