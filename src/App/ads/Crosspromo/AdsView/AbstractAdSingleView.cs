using LittleCity.Engine.Scenes;

namespace LittleCity.Ads.Crosspromo.AdsView;

/// <summary>
/// One view of the promotion canvas that shows one promotion: shown while its object is active; its back button
/// is disabled by every show and enabled by the view when it may be left.
/// </summary>
public abstract class AbstractAdSingleView : AbstractAdView
{
    private bool _backButtonEnabled;

    /// <summary>The canvas controller; set by the canvas when it is made.</summary>
    public CrosspromoAdsViewController AdsViewController { get; set; } = null!;

    public override bool IsShowed => SceneObject.ActiveSelf;

    /// <summary>Whether the back key (and the view's close control) may leave the view now.</summary>
    public bool BackButtonEnabled
    {
        get => _backButtonEnabled;
        protected set => _backButtonEnabled = value;
    }

    public override void Hide(bool success)
    {
        SceneObject.SetActive(false);
        AdsViewController.RefreshState();
    }

    /// <summary>What the back key does once the back button is enabled.</summary>
    public virtual void BackButtonAction() { }

    /// <summary>Shows the promotion given by <paramref name="args"/>, taken by position.</summary>
    public virtual void Show(IReadOnlyList<object?> args)
    {
        SceneObject.SetActive(true);
        AdsViewController.RefreshState();
        BackButtonEnabled = false;
    }

    /// <summary>A tap on the promotion.</summary>
    public abstract void Click();

    /// <summary>The template's close control: <see cref="BackButtonAction"/> while the back button is enabled.</summary>
    public void BackButtonClick()
    {
        if (BackButtonEnabled) BackButtonAction();
    }

    /// <summary>Argument <paramref name="index"/> as <typeparamref name="T"/>, or its default when absent or of another type.</summary>
    protected static T? Arg<T>(IReadOnlyList<object?> args, int index) => index < args.Count && args[index] is T value ? value : default;
}
