using LittleCity.Engine.Resources;
using LittleCity.Engine.Scenes;

namespace LittleCity.Engine.Composition;

/// <summary>
/// Binding sources that come from scenes and resources: new component on a new object, component in a new
/// template (registered or resource), configuration asset, scene instance.
/// </summary>
/// <remarks>
/// Objects made for the app-wide container live in the persistent root for the run; objects made for a scene
/// container live in that scene. Every made component is injected before it goes live.
/// </remarks>
public static class SceneBindingExtensions
{
    /// <summary>A new object named after the type carrying a new component of the bound type.</summary>
    public static BindingBuilder FromNewComponentOnNewObject(this BindingBuilder binding)
    {
        var type = binding.ConcreteType;
        return binding.FromMethod(ctx =>
        {
            var runtime = ctx.Container.Resolve<EngineRuntime>();
            if (runtime is null) return null;
            if (Activator.CreateInstance(type) is not Component component)
            {
                runtime.Log.Error($"{type.Name} is not a component with a public parameterless constructor.");
                return null;
            }
            var obj = runtime.CreateDetached(type.Name);
            obj.AddComponent(component);
            ctx.Container.Inject(component);
            Attach(runtime, ctx.Container, obj);
            return component;
        });
    }

    /// <summary>The component of the bound type in a new instance of the template registered at <paramref name="path"/>.</summary>
    public static BindingBuilder FromComponentInNewTemplate(this BindingBuilder binding, string path)
    {
        var type = binding.ConcreteType;
        return binding.FromMethod(ctx =>
        {
            var runtime = ctx.Container.Resolve<EngineRuntime>();
            var root = runtime?.Templates.Build(path);
            if (runtime is null || root is null) return null;
            var components = root.DepthFirst().SelectMany(o => o.Components).ToList();
            ctx.Container.InjectAll(components, null, $"template '{path}'");
            Attach(runtime, ctx.Container, root);
            var found = root.DepthFirst().Select(o => o.GetComponent(type)).FirstOrDefault(c => c != null);
            if (found is null) runtime.Log.Error($"Template '{path}' has no {type.Name}.");
            return found;
        });
    }

    /// <summary>Same as <see cref="FromComponentInNewTemplate"/>: templates and resource templates share one registry by path.</summary>
    public static BindingBuilder FromResourceTemplate(this BindingBuilder binding, string path) =>
        binding.FromComponentInNewTemplate(path);

    /// <summary>A configuration asset: the JSON resource at <paramref name="path"/> read into the bound type.</summary>
    public static BindingBuilder FromResourceAsset(this BindingBuilder binding, string path)
    {
        var type = binding.ConcreteType;
        return binding.FromMethod(ctx => ctx.Container.Resolve<ResourceStore>()?.LoadJson(path, type));
    }

    /// <summary>An object that already stands in the scene; the container never disposes it.</summary>
    public static BindingBuilder FromSceneInstance(this BindingBuilder binding, object instance) =>
        binding.FromInstance(instance);

    private static void Attach(EngineRuntime runtime, DiContainer container, SceneObject obj)
    {
        if (container.Parent is not null && runtime.Scenes.Current is { } scene) scene.AddRoot(obj);
        else runtime.Scenes.KeepAcrossScenes(obj);
    }
}
