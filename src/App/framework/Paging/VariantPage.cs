using System.Numerics;
using LittleCity.Engine.Motion.Tweens;
using LittleCity.Framework.SceneObjects;

namespace LittleCity.Framework.Paging;

/// <summary>
/// A carousel page with an iOS and an Android look; the Android look is used here. Its next button appears
/// <see cref="NextPageButtonShowDelay"/> seconds after the page has arrived and then starts pulsing.
/// </summary>
public sealed class VariantPage : BasePage
{
    private PageVariantData? _currentVariant;

    public float NextPageButtonShowDelay { get; set; } = 3;

    public PageVariantData? IosVariant { get; set; }

    public PageVariantData? AndroidVariant { get; set; }

    /// <summary>The look in use (the Android one once the page exists).</summary>
    public PageVariantData? CurrentVariant => _currentVariant;

    public override void Show(Vector3 point, float moveTime, Ease ease, Action? callback)
    {
        _currentVariant?.NextPageButton?.Hide();
        var delay = NextPageButtonShowDelay;
        if (delay <= 0) ShowNextButton();
        base.Show(point, moveTime, ease, () =>
        {
            if (delay > 0) ShowNextButton();
            callback?.Invoke();
        });
    }

    protected override void OnCreate()
    {
        IosVariant?.Root?.SetActive(false);
        AndroidVariant?.Root?.SetActive(true);
        _currentVariant = AndroidVariant;
    }

    private void ShowNextButton()
    {
        var variant = _currentVariant;
        variant?.NextPageButton?.Show(NextPageButtonShowDelay, () => variant.PulseObject?.PulseStart(0));
    }
}
