using LittleCity.Ads.Mediation;

namespace LittleCity.Ads.Crosspromo.AdsView;

/// <summary>A single view of one ad type: reports its show, hide and tap to the canvas with the network it was shown for.</summary>
public abstract class AbstractAdTypeSingleView : AbstractAdSingleView
{
    public MediationNetwork MediationNetwork { get; private set; }

    public abstract AdType AdType { get; }

    /// <summary><c>args[0]</c> is the <see cref="Mediation.MediationNetwork"/>.</summary>
    public override void Show(IReadOnlyList<object?> args)
    {
        MediationNetwork = Arg<MediationNetwork>(args, 0);
        base.Show(args);
        AdsViewController.PushShowEvent(AdType, MediationNetwork);
    }

    public override void Hide(bool success)
    {
        base.Hide(success);
        AdsViewController.PushHideEvent(AdType, MediationNetwork, success);
    }

    public override void Click() => AdsViewController.PushClickEvent(AdType, MediationNetwork);
}
