using System.Numerics;
using LittleCity.Ads.Crosspromo.ParentalControl;
using LittleCity.Engine.Scenes;
using LittleCity.Framework.Scenes;
using LittleCity.Services.ParentalControl;
using static LittleCity.Ads.Crosspromo.AdsView.CrosspromoArt;

namespace LittleCity.Ads.Crosspromo.AdsView;

public static partial class CrosspromoAdsViewTemplate
{
    /// <summary>The answers the gate's tiles offer, left to right.</summary>
    public static readonly IReadOnlyList<int> GateAnswers = [1, 2, 3, 4, 5, 6, 7, 8, 9];

    public const float GateTileSpacing = 1.3f;

    private static OvraParentalControlView ParentalView(SceneObject obj, CrosspromoAdsViewController controller)
    {
        var view = obj.AddComponent(new OvraParentalControlView { AdsViewController = controller });
        Cover(obj, 60, 0.6f);
        var panel = Child(obj, "Panel", new Vector3(0, 0, -0.1f));
        Picture(panel, GatePanel, Vector3.Zero, 61, 1.2f);
        Picture(panel, GateRibbon, new Vector3(0, 3.4f, -0.1f), 62, 1.2f);
        view.TitleLabel = Text(panel, "Title", new Vector3(0, 3.55f, -0.15f), 52, SceneParts.TextLight, 63);
        Picture(panel, GateSlot, new Vector3(0, 1.1f, -0.1f), 62, 1.2f);
        view.QuestionLabel = Text(panel, "Question", new Vector3(0, 1.1f, -0.15f), 80, TextAccent, 63);
        for (var i = 0; i < GateAnswers.Count; i++)
        {
            var x = (i - (GateAnswers.Count - 1) / 2f) * GateTileSpacing;
            var answer = new MathParentalControlCanvasButton { Answer = GateAnswers[i] };
            var tile = Button(panel, GateDigit, new Vector3(x, -1.4f, -0.2f), 64, answer.Click, 0.92f);
            tile.SceneObject.AddComponent(answer);
            tile.SceneObject.Name = "Answer " + GateAnswers[i];
            Text(tile.SceneObject, "Number", new Vector3(0, 0.08f, -0.1f), 64, TextDark, 65).Text = GateAnswers[i].ToString(System.Globalization.CultureInfo.InvariantCulture);
        }
        Button(panel, CloseButton, new Vector3(6.9f, 3.7f, -0.3f), 66, view.Hide, 0.9f);
        obj.SetActive(false);
        return view;
    }
}
