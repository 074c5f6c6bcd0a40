using LittleCity.Engine.Composition;
using LittleCity.Framework.Scenes;

namespace LittleCity.Services.DebugTools;

/// <summary>The "Scenes" page: a button per scene; a press loads it without the loading screen and closes the panel.</summary>
public sealed class ScenesDebugModule : AbstractDebugModule
{
    [Inject]
    private LevelChanger _levelChanger = null!;

    public override string ModuleName => "Scenes";

    protected override void InitInner()
    {
        foreach (var level in Enum.GetValues<LevelId>())
            CreateButton(level.ToString(), () =>
            {
                _levelChanger.StartLoadLevel(level, false);
                Panel?.SetState(false);
            });
    }
}
