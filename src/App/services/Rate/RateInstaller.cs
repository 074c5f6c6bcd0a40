using LittleCity.Engine.Composition;

namespace LittleCity.Services.Rate;

/// <summary>Binds the rate controller.</summary>
public static class RateInstaller
{
    /// <summary>Binds the in-app review switch, then <see cref="RateController"/> under its interfaces and own type as a component on a new object, single.</summary>
    public static void Install(DiContainer container, bool googleInappReviewActive)
    {
        container.Bind<RateSettings>().FromInstance(new RateSettings(googleInappReviewActive));
        container.BindInterfacesAndSelfTo<RateController>().FromNewComponentOnNewObject().AsSingle();
    }
}
