using LittleCity.Engine.Composition;
using LittleCity.Framework.Scenes;

namespace LittleCity.Framework.Buttons;

/// <summary>A button that reloads the active scene, behind the loading screen unless switched off.</summary>
public class LevelChangerReloadSceneButton : AbstractButton
{
    [Inject]
    private LevelChanger _levelCanger = null!;

    /// <summary>Whether the reload runs behind the loading screen; on by default.</summary>
    public bool WithLoadScreen { get; init; } = true;

    protected override void ButtonAction() => _levelCanger.StartLoadLevel(_levelCanger.CurrentLevel, WithLoadScreen);
}
