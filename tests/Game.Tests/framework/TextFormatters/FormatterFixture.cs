using System.Numerics;
using LittleCity.Engine.Rendering;
using LittleCity.Engine.Scenes;
using LittleCity.Engine.Text;
using LittleCity.Framework.Scenes;

namespace LittleCity.Game.Tests.Framework.TextFormatters;

/// <summary>The app booted into a plain scene with its fonts; labels and formatters built live and injected by the app's container.</summary>
internal sealed class FormatterFixture : IDisposable
{
    public AppFixture App { get; } = new AppFixture().Boot(nameof(LevelId.Logo));

    public SceneObject Root { get; }

    public FormatterFixture()
    {
        App.Host.Step();
        Root = App.Runtime.CreateObject("Formatted");
        Root.SetActive(false);
    }

    public Label Label(string text, float x = 0, HorizontalTextAlignment alignment = HorizontalTextAlignment.Center, float boxWidth = 0,
        SceneObject? parent = null)
    {
        var obj = (parent ?? Root).CreateChild("Label " + text);
        obj.LocalPosition = new Vector3(x, 0, 0);
        return obj.AddComponent(new Label { Text = text, FontSize = 48, Alignment = alignment, Width = boxWidth });
    }

    /// <summary>Injects everything under the root, brings it live and runs its first frame.</summary>
    public void Start()
    {
        foreach (var component in Root.GetComponentsInChildren<Component>(includeInactive: true)) App.App.Inject(component);
        Root.SetActive(true);
        App.Host.Step();
    }

    public void Dispose() => App.Dispose();
}
