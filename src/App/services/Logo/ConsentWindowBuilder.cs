using System.Numerics;
using LittleCity.Engine.Scenes;

namespace LittleCity.Services.Logo;

/// <summary>Builds the consent window: the question with a yes and a no, then the page of the answer with the button that closes it.</summary>
public static class ConsentWindowBuilder
{
    public static WindowAskForConsent Build(SceneObject root)
    {
        var window = StartScreenParts.Window(root, "ConsentWindow", "Logo.Consent.Title");
        var consent = new WindowAskForConsent { Window = window };

        var question = StartScreenParts.Text(window, "Logo.Consent.Question", new Vector3(0, 0.7f, 0), 40, 7.6f).SceneObject;
        var yes = StartScreenParts.Button(window, StartScreenParts.AcceptSprite, new Vector3(-1.4f, -1.6f, 0), 1);
        yes.AddComponent(new ButtonConsentResult { WindowAskForConsent = consent, Result = true });
        var no = StartScreenParts.Button(window, StartScreenParts.DeclineSprite, new Vector3(1.4f, -1.6f, 0), 1);
        no.AddComponent(new ButtonConsentResult { WindowAskForConsent = consent, Result = false });
        consent.StartPageObjs.AddRange([question, yes, no]);

        var agreed = StartScreenParts.Text(window, "Logo.Consent.Agreed", new Vector3(0, 0.7f, 0), 40, 7.6f).SceneObject;
        var refused = StartScreenParts.Text(window, "Logo.Consent.Refused", new Vector3(0, 0.7f, 0), 40, 7.6f).SceneObject;
        consent.AgreePageObjs.AddRange([agreed, CloseButton(window, consent)]);
        consent.DisagreePageObjs.AddRange([refused, CloseButton(window, consent)]);

        // The screen lives beside its window: it switches the window off when it is created.
        return root.CreateChild("ConsentScreen").AddComponent(consent);
    }

    // Each page has its own, since a page switch turns every object of the other page off.
    private static SceneObject CloseButton(SceneObject window, WindowAskForConsent consent)
    {
        var close = StartScreenParts.Button(window, StartScreenParts.AcceptSprite, new Vector3(0, -1.6f, 0), 1);
        close.AddComponent(new ButtonAccept { LogoWindow = consent });
        return close;
    }
}
