using LittleCity.Engine.Composition;

namespace LittleCity.Play.Bubble;

/// <summary>Scene installer that hands the scene's wrong-drop executor to every bubble item the container makes.</summary>
public sealed class DranAndDropFromBubbleWrongDragExecutorInstaller : ComponentInstaller
{
    /// <summary>The scene's executor.</summary>
    public DranAndDropFromBubbleWrongDragExecutor? WrongActionsExecutor { get; set; }

    public override void InstallBindings()
    {
        if (WrongActionsExecutor == null)
        {
            Runtime.Log.Error($"{nameof(DranAndDropFromBubbleWrongDragExecutorInstaller)} on '{Name}' has no executor to bind");
            return;
        }
        Container.Bind<DranAndDropFromBubbleWrongDragExecutor>().FromInstance(WrongActionsExecutor);
    }
}
