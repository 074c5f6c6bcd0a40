using LittleCity.Engine.Composition;
using LittleCity.Framework.Data;

namespace LittleCity.Framework.Popups;

/// <summary>Binds the <see cref="PopupFactory"/> of the context it stands in: itself and its interfaces, single.</summary>
/// <remarks>Popups are then injected from that context's container.</remarks>
public class CommonPopupInstaller : ComponentInstaller
{
    public override void InstallBindings() => Container.BindInterfacesAndSelfTo<PopupFactory>().AsSingle();
}
