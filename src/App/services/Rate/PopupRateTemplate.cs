/*
 * Builds the rate popup's scene tree and wires it for BaseRatePopup. Build creates the popup and
 * window, then both pages on that window, and assigns them to the popup, which listens to their
 * events. Smile and send buttons get their page, so a tap travels from button to page to popup.
 * Each page also lists its labels, sprites and scaled objects, and its Show and Hide animate only
 * what is listed; a new visible part must be added to one of these lists.
 */
using System.Numerics;
using LittleCity.Engine.Input;
using LittleCity.Engine.Physics;
using LittleCity.Engine.Rendering;
using LittleCity.Engine.Scenes;
using LittleCity.Engine.Text;
using LittleCity.Framework.Popups;
using LittleCity.Framework.Scenes;
using LittleCity.Localization;

namespace LittleCity.Services.Rate;

/// <summary>
/// The rate popup's template: the house-style window with its close button; the rate page (title, three stars,
/// the happy and the sad smile) and, hidden at first, the feedback page (title, text field with its hint, send button).
/// </summary>
public static class PopupRateTemplate
{
    public const string Path = "Popups/PopupRate";

    public const string GoodSprite = "Popups/smile_good";
    public const string BadSprite = "Popups/smile_bad";
    public const string StarSprite = "Popups/star";
    public const string SendSprite = "Popups/button_send";
    public const string FieldSprite = "Popups/text_field";

    public const string TitleKey = "Popup.Rate.Title";
    public const string FeedbackTitleKey = "Popup.Rate.FeedbackTitle";
    public const string HintKey = "Popup.Rate.FeedbackHint";

    /// <summary>Colour of text on the panel (palette <c>outline</c>).</summary>
    public static readonly Vector4 DarkText = new(0x3A / 255f, 0x2E / 255f, 0x4F / 255f, 1);

    /// <summary>Colour of the field's hint (palette <c>road</c> light).</summary>
    public static readonly Vector4 HintText = new(0x8A / 255f, 0x90 / 255f, 0xAB / 255f, 1);

    /// <summary>
    /// The smiles mirror each other about the window's centre, 1.7 to either side at the same
    /// height.
    /// </summary>
    public static readonly Vector3 GoodPosition = new(-1.7f, -1.15f, -0.3f);
    public static readonly Vector3 BadPosition = new(1.7f, -1.15f, -0.3f);
    public static readonly Vector3 SendPosition = new(0, -2.05f, -0.3f);
    public static readonly Vector3 FieldPosition = new(0, 0.05f, -0.2f);

    public static void Register(EngineRuntime runtime) => runtime.Templates.Register(Path, Build);

    public static void Build(SceneObject root)
    {
        var popup = root.AddComponent(new PopupRate { CloseButtonShowTime = 0, IsShowSound = true, IsHideSound = true });
        popup.Settings.CameraFit = CameraAutoScale.FitVisible;
        var window = PopupWindowTemplate.AddWindow(root, popup);
        // Both pages exist from the start and share the window; only the feedback page is switched
        // off, so the popup opens on the rate page.
        popup.RatePage = BuildRatePage(window);
        popup.FeedbackPage = BuildFeedbackPage(window);
    }

    private static RatePage BuildRatePage(SceneObject window)
    {
        var obj = window.CreateChild("RatePage");
        var page = obj.AddComponent(new RatePage());
        page.Labels.AddRange(Title(obj, TitleKey).GetComponentsInChildren<Label>());
        // Runs over -1, 0 and 1 to place the stars around the centre: x is -1.25, 0 and 1.25, and
        // the middle one is raised from y 0.75 to 0.95 and made larger, 1.1 against 0.9.
        for (var i = -1; i <= 1; i++)
        {
            var star = SceneParts.Picture(obj, StarSprite, new Vector3(i * 1.25f, 0.75f + (i == 0 ? 0.2f : 0), -0.2f), i == 0 ? 1.1f : 0.9f,
                PopupCamera.PopupLayer, 4);
            page.Sprites.Add(star);
        }
        // Listed as scaled rather than faded, so the page's Hide shrinks the smiles to nothing
        // before the labels and stars fade.
        page.ScaledObjects.Add(Smile(obj, page, "GoodSmile", GoodSprite, GoodPosition, Rate.Good));
        page.ScaledObjects.Add(Smile(obj, page, "BadSmile", BadSprite, BadPosition, Rate.Bad));
        return page;
    }

    private static FeedbackPage BuildFeedbackPage(SceneObject window)
    {
        var obj = window.CreateChild("FeedbackPage");
        var page = obj.AddComponent(new FeedbackPage());
        page.Labels.AddRange(Title(obj, FeedbackTitleKey).GetComponentsInChildren<Label>());

        var field = obj.CreateChild("TextField");
        field.LocalPosition = FieldPosition;
        var fieldPicture = field.AddComponent(new SpriteRenderer { Sprite = field.Engine.Render.Sprites.Get(FieldSprite), SortingOrder = 4 });
        page.Sprites.Add(fieldPicture);
        // The touch area follows the picture's own size; 7 by 2.3 stands in when the sprite is
        // missing, so the field can still be tapped.
        field.AddComponent(new BoxHitArea { Size = fieldPicture.Sprite?.WorldSize ?? new Vector2(7, 2.3f) });
        field.AddComponent<UiItem>();
        var text = TextLabel(field, "Text", new Vector3(0, 0, -0.05f), 30);
        // Lies exactly on the text label, and its object is given to the input as the display for
        // an empty field.
        var hint = TextLabel(field, "Hint", new Vector3(0, 0, -0.05f), 30);
        hint.Color = HintText;
        hint.SceneObject.AddComponent(new LocalizationLabel { Key = HintKey }).Labels.Add(hint);
        var input = field.AddComponent(new FeedbackTextField { InputField = text, EmptyDisplayText = hint.SceneObject, ClickSound = "" });
        // Both labels are listed whichever is showing, so the page's fades reach text and hint
        // alike.
        page.Labels.Add(text);
        page.Labels.Add(hint);
        // SendFeedback reads the text through this property; left unset, it would send an empty
        // string.
        page.TextLabelInput = input;

        var send = SceneParts.Button(obj, SendSprite, SendPosition, 1, PopupCamera.PopupLayer, 8).SceneObject;
        send.AddComponent(new RatePopupSendButton { FeedbackPage = page });
        // Show sets listed objects to zero scale and grows them to exactly 1, so the send button
        // ends at that scale.
        page.ScaledObjects.Add(send);
        // Switched off last, once the page is complete. AbstractRatePopupPage.Show turns it on
        // again after the bad smile.
        obj.SetActive(false);
        return page;
    }

    /// <summary>
    /// The rate value is what sets the two smiles apart: each button carries its own answer and the
    /// shared page to report it to.
    /// </summary>
    private static SceneObject Smile(SceneObject parent, RatePage page, string name, string sprite, Vector3 position, Rate rate)
    {
        var obj = PopupWindowTemplate.RoundButton(parent, name, sprite, position, 0.95f);
        obj.AddComponent(new RatePopupSmileButton { RatePage = page, Rate = rate });
        return obj;
    }

    private static SceneObject Title(SceneObject parent, string key) =>
        SceneParts.Title(parent, key, new Vector3(0, 2.05f, -0.2f), 52, PopupCamera.PopupLayer, 10, maxWidth: 7.6f);

    /// <summary>
    /// Wraps at a fixed width, so long feedback or a long translated hint runs on to further lines
    /// instead of past the field's sides.
    /// </summary>
    private static Label TextLabel(SceneObject parent, string name, Vector3 position, float size)
    {
        var obj = parent.CreateChild(name);
        obj.LocalPosition = position;
        return obj.AddComponent(new Label
        {
            FontSize = size,
            Alignment = HorizontalTextAlignment.Center,
            VerticalAlignment = VerticalTextAlignment.Middle,
            Color = DarkText,
            Width = 540,
            WordWrap = true,
            SortingOrder = 10,
        });
    }
}
