using LittleCity.Ads.Crosspromo;
using LittleCity.Ads.Crosspromo.AdsView;
using LittleCity.Engine.Graphics;
using LittleCity.Framework.Scenes;
using LittleCity.Game.Tests.Ads.Ovra;
using Newtonsoft.Json.Linq;

namespace LittleCity.Game.Tests.Ads.Crosspromo;

/// <summary>
/// The app against the local configuration server with promotion pictures the test draws itself: the server's
/// promoted apps are Trucks (back-fill main app and icons), Farm and Trains (back-fill others, Trains featured).
/// </summary>
internal sealed class PromoServerFixture : IDisposable
{
    public const string Trucks = "com.littlecitybuilders.trucks";
    public const string Farm = "com.littlecitybuilders.farm";
    public const string Trains = "com.littlecitybuilders.trains";

    public OvraFixture Ovra { get; } = new();

    public AppFixture App => Ovra.App;

    public CrosspromoController Promo => App.App.Resolve<CrosspromoController>()!;

    public CrosspromoLoadManager Files => App.App.Resolve<CrosspromoLoadManager>()!;

    public CrosspromoAdsViewController Canvas => App.App.Resolve<CrosspromoAdsViewController>()!;

    public static string AppPath(string bundle, string file) => $"Android/{OvraFixture.Category}/AppsInfo/{bundle}/{file}";

    public static string BannerPath(string bundle, string lang = "en") => AppPath(bundle, $"Resources/Banner/Banner_{lang}.png");

    public static string InterstitialPath(string bundle, string lang = "en") => AppPath(bundle, $"Resources/Interstitial/Interstitial_{lang}.png");

    public static string IconPath(string bundle, bool big) => AppPath(bundle, big ? "Resources/IconBig.png" : "Resources/IconSmall.png");

    /// <summary>Serves a small picture of <paramref name="colour"/> for each of <paramref name="bundle"/>'s four promotion files.</summary>
    public PromoServerFixture ServePictures(string bundle, Color32 colour)
    {
        foreach (var path in new[] { BannerPath(bundle), InterstitialPath(bundle), IconPath(bundle, true), IconPath(bundle, false) })
            Serve(path, colour);
        return this;
    }

    public void Serve(string path, Color32 colour)
    {
        var image = new PixelImage(40, 20);
        image.Fill(colour);
        var file = Ovra.ContentFile(path);
        Directory.CreateDirectory(Path.GetDirectoryName(file)!);
        File.WriteAllBytes(file, PngCodec.Encode(image));
    }

    /// <summary>Changes a JSON file of the server's content.</summary>
    public PromoServerFixture Edit(string path, Action<JObject> change)
    {
        var file = Ovra.ContentFile(path);
        var json = JObject.Parse(File.ReadAllText(file));
        change(json);
        File.WriteAllText(file, json.ToString());
        return this;
    }

    /// <summary>Boots, lets the chain and the promotion downloads run and waits for the main menu.</summary>
    public PromoServerFixture Boot()
    {
        Ovra.Boot();
        App.RunUntilScene(nameof(LevelId.MainMenu));
        Ovra.Settle();
        return this;
    }

    /// <summary>Game time passes on the headless clock, every request settling as it goes.</summary>
    public void Play(double seconds, double step = 1)
    {
        for (var t = 0.0; t < seconds - 1e-9; t += step) Ovra.Wait(Math.Min(step, seconds - t));
    }

    /// <summary>Requests the server saw for <paramref name="path"/>.</summary>
    public int Asked(string path) => Ovra.Server.Requests.Count(r => r.Path == path);

    public void Dispose() => Ovra.Dispose();
}
