using LittleCity.Engine.Composition;
using LittleCity.Framework.Data;
using LittleCity.Framework.Scenes;

namespace LittleCity.Framework.Buttons;

/// <summary>A button that loads the scene of its <see cref="LevelId"/>, behind the loading screen unless switched off.</summary>
/// <remarks>The load starts after the click sound; a press while a load runs is dropped by the level changer.</remarks>
public class LevelChangerButton : AbstractButton
{
    [Inject]
    private LevelChanger _levelCanger = null!;

    private LevelId _levelId;

    private bool _withLoadScreen = true;

    /// <summary>The scene this button loads; set on the scene object.</summary>
    public LevelId LevelId
    {
        get => _levelId;
        init => _levelId = value;
    }

    /// <summary>Whether the load runs behind the loading screen; on by default.</summary>
    public bool WithLoadScreen
    {
        get => _withLoadScreen;
        init => _withLoadScreen = value;
    }

    protected LevelChanger LevelChanger => _levelCanger;

    protected override void ButtonAction() => LoadLevel();

    /// <summary>Starts the load; a subclass may replace it while the button action stays the same.</summary>
    protected virtual void LoadLevel() => _levelCanger.StartLoadLevel(_levelId, _withLoadScreen);
}
