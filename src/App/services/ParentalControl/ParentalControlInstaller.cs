using LittleCity.Engine.Composition;

namespace LittleCity.Services.ParentalControl;

/// <summary>Binds the parental gate and its popup show mode.</summary>
public static class ParentalControlInstaller<T> where T : IParentalControl
{
    /// <summary><typeparamref name="T"/> under its interfaces and own type, single; <see cref="IParentalControlShowMode"/> with id <see cref="ParentalControlShowMode.Popup"/> to <see cref="PopupParentalControl"/>, single.</summary>
    public static void Install(DiContainer container)
    {
        container.BindInterfacesAndSelfTo<T>().AsSingle();
        container.Bind<IParentalControlShowMode>().To<PopupParentalControl>().WithId(ParentalControlShowMode.Popup).AsSingle();
    }
}
