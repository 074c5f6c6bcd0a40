using LittleCity.Engine.Composition;
using LittleCity.Engine.Hosting;
using LittleCity.Engine.Rendering;
using LittleCity.Engine.Scenes;
using LittleCity.Localization;
using LittleCity.Services.Debug;

namespace LittleCity.Game.Tests.Localization;

/// <summary>
/// A headless runtime with a container over a language service of three small languages (en, de, ar), for
/// components that follow the language; components get their injection before they join an object.
/// </summary>
internal sealed class LocalizedViewFixture : IDisposable
{
    public const string Key = "Test.Title";

    private readonly LanguageFixture _languages = LanguageFixture.WithFiles("en", false, ["en", "de", "ar"],
        ("en", LanguageFixture.LanguageFile("en", (Key, "Hello"), ("Test.Tagged", "<b>Hi</b>"))),
        ("de", LanguageFixture.LanguageFile("de", (Key, "Hallo"), ("Test.Tagged", "<b>Hallo</b>"))),
        ("ar", LanguageFixture.LanguageFile("ar", (Key, "مرحبا"), ("Test.Tagged", "<b>نعم</b>"), ("Test.Broken", "نعم <b"))));

    public LocalizedViewFixture()
    {
        Localization = new GoogleSheetsLocalizationController(_languages.Resources, _languages.Prefs.Store,
            LanguageFixture.Locale("en_US.UTF-8"), _languages.Debug, _languages.Prefs.Log, Host.Runtime);
        Container = new DiContainer(Host.Runtime.Log);
        Container.Bind<ILocalizationController>().FromInstance(Localization);
        Container.Bind<IDebugService>().FromInstance(_languages.Debug);
        Container.Bind<EngineRuntime>().FromInstance(Host.Runtime);
    }

    public HeadlessHost Host { get; } = new(0.05);

    public DiContainer Container { get; }

    public GoogleSheetsLocalizationController Localization { get; }

    /// <summary>The COMMON lines of the debug log, text only.</summary>
    public IEnumerable<string> DebugLines => _languages.CommonLines().Select(l => l.Item1);

    /// <summary>A new object with <paramref name="labels"/> labels under it (as children).</summary>
    public (SceneObject Root, List<Label> Labels) ObjectWithLabels(int labels, string text = "")
    {
        var root = Host.Runtime.CreateObject("Localized");
        var list = new List<Label>();
        for (var i = 0; i < labels; i++)
            list.Add(root.CreateChild($"Label{i}").AddComponent(new Label { Text = text }));
        return (root, list);
    }

    /// <summary>Injects the component, then adds it to the object (it is created and enabled at once).</summary>
    public T Add<T>(SceneObject obj, T component)
        where T : Component
    {
        Container.Inject(component);
        return obj.AddComponent(component);
    }

    public void Dispose()
    {
        Container.Dispose();
        _languages.Dispose();
    }
}
