using LittleCity.Ads.Crosspromo;
using LittleCity.Engine.Diagnostics;
using LittleCity.Engine.Platform;

namespace LittleCity.Ads.Social;

/// <summary>Opens a link that leads out of the app, a store link in its web form on a desktop.</summary>
public static class OutsideLink
{
    public static void Open(IUrlOpener opener, EngineLog log, string? url)
    {
        if (StoreLinks.ForDesktop(url) is { } link) opener.Open(link);
        else log.Warning("Social: refused a store link of an unknown kind.");
    }
}
