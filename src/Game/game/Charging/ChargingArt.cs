using System.Numerics;
using LittleCity.Engine.Graphics;
using LittleCity.Engine.Rendering;
using LittleCity.Engine.Scenes;
using LittleCity.Game.Houses;
using LittleCity.Game.Popups;

namespace LittleCity.Game.Charging;

/// <summary>The pictures of the charging scene ("Charging" atlas) and the small helpers that hang them on objects.</summary>
public static class ChargingArt
{
    public const string Atlas = "Charging/";

    public const string Background = Atlas + "charging_background";
    public const string SpeechBubble = Atlas + "speech_bubble";
    public const string Plug = Atlas + "plug";
    public const string PlugInSocket = Atlas + "plug_in_socket";
    public const string Socket = Atlas + "socket";
    public const string BarFrame = Atlas + "bar_frame";
    public const string BarFill = Atlas + "bar_fill";
    public const string Lightning = Atlas + "lightning";
    public const string LightningGlow = Atlas + "lightning_glow";
    public const string Spark = Atlas + "spark";
    public const string Burst = Atlas + "burst";
    public const string Star = Atlas + "star";

    /// <summary>The broken, sleeping vehicle shown while its parts are missing.</summary>
    public static string Broken(Wheelbys wheelby) => $"{Atlas}{Key(wheelby)}_broken";

    /// <summary>The awake vehicle without charge.</summary>
    public static string Tired(Wheelbys wheelby) => $"{Atlas}{Key(wheelby)}_tired";

    /// <summary>The awake, charged and cheering vehicle.</summary>
    public static string Happy(Wheelbys wheelby) => $"{Atlas}{Key(wheelby)}_happy";

    /// <summary>A vehicle part's picture.</summary>
    public static string Part(VehiclePart part) => $"{Atlas}part_{Name(part)}";

    /// <summary>The dashed outline of a part's empty place.</summary>
    public static string Outline(VehiclePart part) => $"{Atlas}outline_{Name(part)}";

    /// <summary>A balloon kind's picture.</summary>
    public static string Balloon(string kind) => $"{Atlas}balloon_{kind}";

    /// <summary>A sprite by key; none where nothing draws.</summary>
    public static Sprite? Sprite(SceneObject anyObject, string key) => ProgressPopupArt.Get(anyObject, key);

    /// <summary>A picture on a new child of <paramref name="parent"/>.</summary>
    public static SpriteRenderer Picture(SceneObject parent, string name, string sprite, Vector3 position, int order)
    {
        var obj = parent.CreateChild(name);
        obj.Layer = parent.Layer;
        obj.LocalPosition = position;
        return obj.AddComponent(new SpriteRenderer { Sprite = Sprite(parent, sprite), SortingOrder = order });
    }

    /// <summary>Colour of a palette hex value, opaque.</summary>
    public static Vector4 Color(uint rgb) => new(((rgb >> 16) & 0xFF) / 255f, ((rgb >> 8) & 0xFF) / 255f, (rgb & 0xFF) / 255f, 1);

    private static string Key(Wheelbys wheelby) => wheelby.ToString().ToLowerInvariant();

    // Both wheels share one picture.
    private static string Name(VehiclePart part) => part == VehiclePart.RearWheel ? "wheel" : part.ToString().ToLowerInvariant();
}
