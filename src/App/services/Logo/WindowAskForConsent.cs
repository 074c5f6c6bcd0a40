using LittleCity.Ads;
using LittleCity.Engine.Composition;
using LittleCity.Engine.Scenes;

namespace LittleCity.Services.Logo;

/// <summary>
/// The consent question: a start page with the question and its answers, then the page of the answer given
/// with a button that closes the window. Shown while the consent service has no answer (never in a premium build).
/// </summary>
public sealed class WindowAskForConsent : AbstractLogoWindow
{
    [Inject]
    private IAskForConsent _askForConsent = null!;

    public SceneObject? Window { get; set; }

    public List<SceneObject> StartPageObjs { get; } = [];

    public List<SceneObject> AgreePageObjs { get; } = [];

    public List<SceneObject> DisagreePageObjs { get; } = [];

    public override bool NeedToShow => !IsPremium && !_askForConsent.ConsentExists;

    public override void Show() => Window?.SetActive(true);

    public override void Hide() => Window?.SetActive(false);

    /// <summary>Turns to the page of <paramref name="result"/> and hands the answer to the consent service.</summary>
    public void ConsentGetResult(bool result)
    {
        SetAll(StartPageObjs, false);
        SetAll(DisagreePageObjs, !result);
        SetAll(AgreePageObjs, result);
        _askForConsent.SetConsentResult(result);
    }

    protected override void OnCreate()
    {
        Window?.SetActive(false);
        SetAll(StartPageObjs, true);
        SetAll(AgreePageObjs, false);
        SetAll(DisagreePageObjs, false);
    }

    private static void SetAll(List<SceneObject> objects, bool active)
    {
        foreach (var obj in objects) obj.SetActive(active);
    }
}
