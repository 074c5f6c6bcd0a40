using LittleCity.Engine.Composition;

namespace LittleCity.Services.Rate;

/// <summary>Binds the rate controller.</summary>
public static class RateInstaller
{
    /// <summary>Stores the in-app review switch, then binds <see cref="RateController"/> under its interfaces and own type as a component on a new object, single.</summary>
    public static void Install(DiContainer container, bool googleInappReviewActive)
    {
        RateController.GoogleInappReviewActive = googleInappReviewActive;
        container.BindInterfacesAndSelfTo<RateController>().FromNewComponentOnNewObject().AsSingle();
    }
}
