using LittleCity.Ads.Crosspromo.AdsView;
using LittleCity.Ads.Crosspromo.ParentalControl;
using LittleCity.Ads.Crosspromo.Video;
using LittleCity.Engine.Composition;
using LittleCity.Framework.BackKey;
using LittleCity.Services.ParentalControl;

namespace LittleCity.Ads.Crosspromo;

/// <summary>Binds the promotion canvas, its back-key listener, its video decoding and the parental gate's canvas show mode.</summary>
public static class CrosspromoViewInstaller
{
    /// <summary>
    /// Binds (each single) the video decoder factory; with a canvas template, <see cref="CrosspromoAdsViewController"/>
    /// from a new copy of it made when first needed, <see cref="IBackButtonListiner"/> with id
    /// <see cref="BackButtonController.CrosspromoAdViewId"/> to that same canvas, and <see cref="IParentalControlShowMode"/>
    /// with id <see cref="ParentalControlShowMode.Ovra"/> to <see cref="OvraParentalControl"/>.
    /// </summary>
    public static void Install(DiContainer container, string? canvasTemplate)
    {
        container.Bind<IVideoDecoderFactory>().To<FfmpegVideoDecoderFactory>().AsSingle();
        if (string.IsNullOrEmpty(canvasTemplate)) return;
        container.Bind<CrosspromoAdsViewController>().FromComponentInNewTemplate(canvasTemplate).AsSingle();
        container.Bind<IBackButtonListiner>().WithId(BackButtonController.CrosspromoAdViewId)
            .FromMethod(ctx => ctx.Container.Resolve<CrosspromoAdsViewController>(), ownsResult: false).AsSingle();
        container.Bind<IParentalControlShowMode>().To<OvraParentalControl>().WithId(ParentalControlShowMode.Ovra).AsSingle();
    }
}
