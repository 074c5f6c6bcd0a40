using LittleCity.Engine.Composition;

namespace LittleCity.Services.Feedback;

/// <summary>
/// Binds the initialise hook and <see cref="FeedbackController"/> to <typeparamref name="T"/> as one single
/// instance; then <typeparamref name="U"/> under its interfaces and own type, single.
/// </summary>
public sealed class FeedbackInstaller<T, U> : Installer
    where T : FeedbackController
    where U : IFeedbackRequestChecker
{
    public override void InstallBindings()
    {
        Container.Bind(typeof(IInitializable), typeof(FeedbackController)).To<T>().AsSingle();
        Container.BindInterfacesAndSelfTo<U>().AsSingle();
    }
}
