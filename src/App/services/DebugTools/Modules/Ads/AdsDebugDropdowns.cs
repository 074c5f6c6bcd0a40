using LittleCity.Ads;
using LittleCity.Ads.Mediation;

namespace LittleCity.Services.DebugTools;

/// <summary>The zone view's filters: by ad type or by network, with the choice of each.</summary>
public sealed class AdsDebugDropdowns
{
    /// <summary>The ad types the filter offers, in option order.</summary>
    public static readonly AdType[] AdTypes = [AdType.Banner, AdType.Interstitial];

    /// <summary>The networks the filter offers, in option order.</summary>
    public static readonly MediationNetwork[] Networks =
    [
        MediationNetwork.CrosspromoFeatured, MediationNetwork.CrosspromoBackFill, MediationNetwork.AdMob,
        MediationNetwork.UnityAds, MediationNetwork.IronSource, MediationNetwork.IronSourceMediation,
    ];

    private DebugBaseDropDown? _viewDropdown;
    private DebugBaseDropDown? _adTypeDropdown;
    private DebugBaseDropDown? _networkDropdown;

    /// <summary>Raised after every choice and when the view choice is applied.</summary>
    public event Action OnPickValue = delegate { };

    public AdsDebugModule.View CurrentView { get; private set; } = AdsDebugModule.View.AdTypes;

    public AdType CurrentAdType { get; private set; } = AdType.Banner;

    public MediationNetwork CurrentNetwork { get; private set; } = MediationNetwork.CrosspromoFeatured;

    public DebugBaseDropDown? ViewDropdown => _viewDropdown;

    public DebugBaseDropDown? AdTypeDropdown => _adTypeDropdown;

    public DebugBaseDropDown? NetworkDropdown => _networkDropdown;

    /// <summary>
    /// Makes the three dropdowns on <paramref name="module"/>'s page (view, ad type, network; the last one in the ad
    /// type's slot, since only one of the two shows), then applies the view choice once.
    /// </summary>
    public void Init(AdsDebugModule module)
    {
        _viewDropdown = module.AddDropDown(Enum.GetValues<AdsDebugModule.View>().Select(v => Option(v.ToString(), ReadView)));
        _adTypeDropdown = module.AddDropDown(AdTypes.Select(t => Option(t.ToString(), () => Pick(() => CurrentAdType = t))));
        _networkDropdown = module.AddDropDown(Networks.Select(n => Option(n.ToString(), () => Pick(() => CurrentNetwork = n))), sameSlotAsLast: true);
        ApplyView();
    }

    private void ReadView()
    {
        CurrentView = (AdsDebugModule.View)(_viewDropdown?.Value ?? 0);
        ApplyView();
    }

    private void ApplyView()
    {
        _adTypeDropdown?.SceneObject.SetActive(CurrentView == AdsDebugModule.View.AdTypes);
        _networkDropdown?.SceneObject.SetActive(CurrentView == AdsDebugModule.View.Networks);
        OnPickValue();
    }

    private void Pick(Action set)
    {
        set();
        OnPickValue();
    }

    private static KeyValuePair<string, Action> Option(string text, Action action) => new(text, action);
}
